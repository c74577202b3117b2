namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Lays phone credit on the road ahead of a player who has died.</summary>
public sealed class PlayerTelephoneFare : Script
{
    public void CreateAllTelephoneFare(IReadOnlyList<int> amounts) { }

    public void ClearAll() { }
}
