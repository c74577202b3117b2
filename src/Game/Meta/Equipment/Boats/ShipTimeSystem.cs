namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The timer behind the hub's boat reward: 150 s of waiting, then 300 s in which the reward is ready.</summary>
public sealed class ShipTimeSystem() : PhaseTimer("shipTime", "shipTime0")
{
    private static ShipTimeSystem? s_instance;

    public static ShipTimeSystem instance => s_instance ??= new ShipTimeSystem();
}
