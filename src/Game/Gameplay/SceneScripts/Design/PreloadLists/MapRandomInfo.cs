namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>A sequencer for which to write a preload list.</summary>
public sealed class MapRandomInfo
{
    public MapRandom mapRandom;

    /// <summary>Count builds for each pair of pieces on its own.</summary>
    public bool buildStatic = true;
}
