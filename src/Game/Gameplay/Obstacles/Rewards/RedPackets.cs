namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The entries of the run's reward slot.</summary>
public static class RedPackets
{
    /// <summary>What the player has won in this run.</summary>
    public const int Won = 0;

    /// <summary>What the run has offered so far.</summary>
    public const int Offered = 1;

    /// <summary>The first rival's purse in a race; phone credit keeps its laid total here.</summary>
    public const int FirstRival = 2;

    /// <summary>A racer's red packets, by its reward entry.</summary>
    public static int Of(CharacterControl racer) => GameDataManager.getVali(G_DataType.红包, racer.rewardId);
}
