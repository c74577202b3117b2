namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A track node, and a distance along the segment that starts there.</summary>
public sealed class TrackIndexAndOffset
{
    public int curIndex;
    public float deltaDistance;

    /// <summary>Copies the other record into this one.</summary>
    public void Clone(TrackIndexAndOffset other) =>
        (curIndex, deltaDistance) = (other.curIndex, other.deltaDistance);
}
