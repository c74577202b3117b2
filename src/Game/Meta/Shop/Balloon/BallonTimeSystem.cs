namespace LaneRunner.Game.Meta.Shop;

/// <summary>The countdown on the balloon gift panel: 150 s of waiting, then 300 s ready.</summary>
public sealed class BallonTimeSystem() : PhaseTimer("ballonTime", "ballonTime0")
{
    private static BallonTimeSystem? s_instance;

    public static BallonTimeSystem instance => s_instance ??= new BallonTimeSystem();
}
