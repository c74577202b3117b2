namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>On a pickup group: its pickups fly to a player who comes within <see cref="activeDis"/>.</summary>
public sealed class AbsorbCoins : Component
{
    public int activeDis;
}
