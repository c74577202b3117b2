namespace LaneRunner.Game.Meta.Shop;

/// <summary>The gift pushes, from the tables "pushCfg" and "pushNoticeCfg".</summary>
public static class PushManager
{
    public static void Initialize() { }
}
