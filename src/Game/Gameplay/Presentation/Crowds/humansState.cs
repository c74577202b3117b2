namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>What a figure of the crowd is doing.</summary>
public enum humansState
{
    CG,
    Game,

    /// <summary>The run is over: nothing plays.</summary>
    Over,
    RideShark,
}
