namespace LaneRunner.Game.Meta.Shop;

/// <summary>Keeps the phone credit that the player has won.</summary>
public static class CallsManager
{
    public static void AddReserveCount(int count) { }
}
