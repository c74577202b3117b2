namespace LaneRunner.Game.Gameplay.Run;

/// <summary>What the run as a whole is doing.</summary>
public enum GameState
{
    /// <summary>No run has started yet.</summary>
    None,

    /// <summary>The world is loading, or the start cut-scene or the fly-in is playing.</summary>
    Start,
    Pause,
    Running,
    Die,
    Resume,

    /// <summary>The level's goal is reached, and the runner goes on to the finish.</summary>
    LevelComplete,
}
