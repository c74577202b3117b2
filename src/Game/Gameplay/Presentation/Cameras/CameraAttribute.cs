namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>The look of the main camera, kept while a show changes it.</summary>
public sealed class CameraAttribute
{
    public Color backgroundColor;
    public LayerMask cullingMask;
    public float fieldOfView;
}
