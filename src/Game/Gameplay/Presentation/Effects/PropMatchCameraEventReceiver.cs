namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Blacks out the main camera's background for a moment, when a clip or a scene message asks.</summary>
public sealed class PropMatchCameraEventReceiver : Script
{
    private const float FlashSeconds = 0.3f;
    private const string FlashRoutine = "ScreenFlash";

    public CameraClear camFlags = CameraClear.Color;

    private bool isFlashing;

    public void playScreenFlash()
    {
        if (Camera.Main is not { } camera)
            return;

        // A flash within a flash keeps the mode from before the first, or the background would stay black.
        if (!isFlashing)
            camFlags = camera.Clear;
        StopRoutines(FlashRoutine);
        StartRoutine(Flash(camera), FlashRoutine);
    }

    /// <summary>A routine cut short with its object gives the camera back its mode.</summary>
    protected override void OnDisable()
    {
        if (isFlashing && Camera.Main is { } camera)
            camera.Clear = camFlags;
        isFlashing = false;
    }

    private IEnumerator<Wait> Flash(Camera camera)
    {
        isFlashing = true;
        (camera.Clear, camera.BackgroundColor) = (CameraClear.Color, Color.Black);
        yield return Wait.Seconds(FlashSeconds);
        camera.Clear = camFlags;
        isFlashing = false;
    }
}
