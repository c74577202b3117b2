using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// While its object is shown, the run's lens clears to the sky; once the fog hides it, to its background colour,
/// which the fog has made its own.
/// </summary>
public sealed class SkyDome : Script
{
    public Camera lens;

    protected override void OnEnable() => lens.Clear = CameraClear.Sky;

    protected override void OnDisable() => lens.Clear = CameraClear.Color;
}
