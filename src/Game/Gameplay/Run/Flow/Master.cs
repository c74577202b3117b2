namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// The switch that all gameplay reads before it moves. Nothing resets it between runs: a run start writes
/// the game state, while the pause kinds and the movement mode carry over.
/// </summary>
public static class Master
{
    public static GameMode gameMode = GameMode.NormalRun;
    public static PauseState pauseState;

    /// <summary>The one earlier pause that is remembered beneath <see cref="pauseState"/>.</summary>
    public static PauseState prePauseState;

    public static GameState GameState
    {
        get;
        set
        {
            TolvaneLog.Log("set GameState:", field, value);
            field = value;
        }
    }

    /// <summary>The state to return to after a pause.</summary>
    public static GameState PreGameState
    {
        get;
        set
        {
            TolvaneLog.Log("set PreGameState:", field, value);
            field = value;
        }
    } = GameState.Pause;

    public static bool IsGameRun => GameState == GameState.Running;
    public static bool isPause => GameState == GameState.Pause;

    /// <summary>Runners also move between reaching a level's goal and its finish.</summary>
    public static bool AreRunnersMoving => GameState is GameState.Running or GameState.LevelComplete;

    /// <summary>
    /// The level's goal is reached and the runner runs on to the finish without control, so that no fall may
    /// take the win away.
    /// </summary>
    public static bool IsLevelWon => GameState == GameState.LevelComplete;

    private static string PauseChange => $"{prePauseState}->{pauseState}";
    private static string StateChange => $"{PreGameState}->{GameState}";

    public static void SetPause(PauseState kind)
    {
        if (pauseState != PauseState.None)
            prePauseState = pauseState;
        pauseState = kind;
        PreGameState = GameState;
        GameState = GameState.Pause;

        WexoUIInterface.instance.OrNull()?.PauseGame(false);
        TolvaneLog.Log("Master::SetPause", PauseChange, StateChange);
    }

    /// <summary>Leaves the pause in force. The interface resumes the run even if an earlier one is held.</summary>
    public static void RestPause()
    {
        pauseState = prePauseState;
        prePauseState = PauseState.None;
        if (pauseState == PauseState.None)
            GameState = PreGameState;

        WexoUIInterface.instance.OrNull()?.ResumeGame();
        TolvaneLog.Log(PauseChange, StateChange);
    }
}
