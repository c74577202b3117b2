namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Drives a figure through its cut-scene, game and ride clips, by a mode.</summary>
public sealed class HumansAnims : Script
{
    /// <summary>The mode in which the figure's clips are chosen.</summary>
    public enum humansState
    {
        RideShark = 3,
    }

    public humansState HumansState;
}
