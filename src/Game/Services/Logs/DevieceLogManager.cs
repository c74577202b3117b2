namespace LaneRunner.Game.Services;

/// <summary>Hooks at the steps of a launch. Nothing is reported from them.</summary>
public static class DevieceLogManager
{
    public static bool NeedSendStep() => false;

    public static void sendStepLog(int step) { }

    public static void SendEnterGameStep() { }

    public static void SendLoadingStart() { }

    public static void SendLoadingFinish() { }

    public static void SendFinish() { }

    public static void SendLoadingGameStep() { }

    public static void SendStartGameStep() { }
}
