namespace LaneRunner.Game.Gameplay.Level;

/// <summary>How many copies of a piece to build before a run.</summary>
public sealed class LoadMapInfo(int mapID, int num)
{
    public readonly int mapID = mapID;

    /// <summary>2 for a piece that can follow itself, else 1.</summary>
    public int num = num;
}
