namespace LaneRunner.Game.Gameplay.Level;

/// <summary>Where the ground chain takes its next piece from.</summary>
public enum GroundType
{
    /// <summary>The sequencer.</summary>
    Normal,

    /// <summary>The road that carries the player while the theme changes.</summary>
    IsLoading,
    Rainbow,

    /// <summary>The boss roads, over and over.</summary>
    Boss,

    /// <summary>Nowhere, until the tutorial's roads are done.</summary>
    Tutorial,
}
