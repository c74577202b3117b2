namespace LaneRunner.Game.Services;

/// <summary>Logs the steps of the first start on a device.</summary>
public static class DevieceLogManager
{
    public static void SendStartGameStep() { }
}
