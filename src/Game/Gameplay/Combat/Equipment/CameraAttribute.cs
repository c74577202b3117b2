namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The look of a camera that the equipment show changes and restores.</summary>
public struct CameraAttribute
{
    public Color backgroundColor;
    public LayerMask cullingMask;
    public float fieldOfView;
}
