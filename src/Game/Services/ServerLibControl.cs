namespace LaneRunner.Game.Services;

/// <summary>Chooses each service's implementation, device or editor, on first use and keeps it.</summary>
public static class ServerLibControl
{
    private static IPay? mPayImpl;
    private static ICompetition? mCompetitionImpl;
    private static IServerData? mServerDataImpl;
    private static ILog? mLogImpl;
    private static IZorv? mZorvImpl;

    private static bool IsInEditor => World.Current.IsInEditor;

    public static IPay getPay() => mPayImpl ??= IsInEditor ? new PAY_Editor() : new PAY_GP();

    public static IServerData getServerData() =>
        mServerDataImpl ??= IsInEditor ? new ServerData_Editor() : new ServerData_GP();

    /// <summary>Competitions have no device implementation.</summary>
    public static ICompetition getCompetition() => mCompetitionImpl ??= new Competition_Editor();

    public static ILog getLog() => mLogImpl ??= IsInEditor ? new Log_Editor() : new Log_GP();

    public static IZorv getZorv() => mZorvImpl ??= IsInEditor ? new Zorv_Editor() : new Zorv_GP();
}
