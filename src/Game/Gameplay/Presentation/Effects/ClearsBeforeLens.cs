namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Fades a sheet out as the camera comes up to it and goes through it, as a fall of water that the boat rows
/// under: that near the lens, a sheet would fill the whole picture with its one colour.
/// </summary>
public sealed class ClearsBeforeLens : Script
{
    public MeshRenderer sheet;

    /// <summary>Nearer than this to the sheet's box, in metres, the lens sees nothing of it.</summary>
    public float clearWithin = 2f;

    /// <summary>From this far on, the sheet shows whole.</summary>
    public float wholeFrom = 6f;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } lens)
            return;

        Vector3 eye = lens.Owner.Position;
        float distance = Vector3.Distance(eye, sheet.Bounds.ClosestPoint(eye));
        float alpha = Scalar.Clamp01((distance - clearWithin) / (wholeFrom - clearWithin));
        if (alpha != sheet.OwnMaterial.Alpha)
            sheet.OwnMaterial.Alpha = alpha;
        sheet.IsEnabled = alpha > 0;
    }
}
