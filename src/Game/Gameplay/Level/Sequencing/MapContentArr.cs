namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A scene of a road sequence: a row of entries in one theme.</summary>
public sealed class MapContentArr
{
    public MapContent[] mapContents = [];

    /// <summary>The theme.</summary>
    public int SceneID = 1;
}
