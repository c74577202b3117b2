namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The settings of the volley that goes out next.</summary>
public sealed class ShotConfigVO
{
    public ShotType type;

    /// <summary>Shots per volley.</summary>
    public int count;
    public float speed;

    /// <summary>Seconds between volleys.</summary>
    public float sendTime;
    public ShotClass shotClass;
}
