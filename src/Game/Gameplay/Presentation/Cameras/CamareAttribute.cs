namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>One way for the boat camera to follow: how far behind, how high, where it looks and how far aside.</summary>
public sealed class CamareAttribute
{
    /// <summary>The designer's label.</summary>
    public string? info;
    public float distance;
    public float height;
    public float lookAtHeight;

    /// <summary>A sideways distance, despite its name.</summary>
    public float shiftAngle;
}
