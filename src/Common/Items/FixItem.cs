namespace LaneRunner.Common;

/// <summary>Maps a retired item id to the id that replaces it.</summary>
public sealed class FixItem
{
    public int oldId;
    public int newId;
}
