namespace LaneRunner.Game.Meta.Missions;

/// <summary>Hooks for page and button logs of the level screens. Nothing is sent.</summary>
public static class ModelLeveLDebugLog
{
    public static void SendPageLog(int pageId) { }

    public static void SendButtonLog(int buttonId) { }
}
