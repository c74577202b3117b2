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

    /// <summary>
    /// Leaves the pause in force. The interface resumes the run even if an earlier one is held, but not under a
    /// panel that holds the run: that resume waits until the last such panel lets go.
    /// </summary>
    public static void RestPause()
    {
        pauseState = prePauseState;
        prePauseState = PauseState.None;
        if (panelHolds > 0)
        {
            isResumeOwed = true;
            TolvaneLog.Log(PauseChange, StateChange, "held by a panel");
            return;
        }

        Resume();
        TolvaneLog.Log(PauseChange, StateChange);
    }

    private static void Resume()
    {
        if (pauseState == PauseState.None)
            GameState = PreGameState;

        WexoUIInterface.instance.OrNull()?.ResumeGame();
    }

    /// <summary>
    /// The panels that hold the run paused while they are open, whoever paused it: a show that ends beneath them
    /// leaves its resume to the last of them.
    /// </summary>
    private static int panelHolds;

    private static bool isResumeOwed;

    public static bool IsHeldByPanel => panelHolds > 0;

    public static void HoldForPanel() => panelHolds++;

    /// <summary>
    /// Lets go of a panel's hold. The last hold resumes the run if the panel paused it itself, or if a show's
    /// resume waited for it; a death or a finished level stays as it is.
    /// </summary>
    public static void ReleasePanel(bool hasPaused)
    {
        panelHolds = Math.Max(0, panelHolds - 1);
        if (panelHolds > 0)
            return;

        bool isOwed = isResumeOwed;
        isResumeOwed = false;
        if (isOwed)
            Resume();
        else if (hasPaused && GameState == GameState.Pause)
            WexoUIInterface.instance.OrNull()?.ResumeGame();
    }

    /// <summary>
    /// Puts a revived runner back on the road. Under a panel that holds the run, as an offer opened while the
    /// runner fell, the run waits paused until the last such panel lets go.
    /// </summary>
    public static void RunOnAfterRevive()
    {
        if (panelHolds == 0)
        {
            GameState = GameState.Running;
            return;
        }

        PreGameState = GameState.Running;
        GameState = GameState.Pause;
        isResumeOwed = true;
        TolvaneLog.Log(StateChange, "revived, held by a panel");
    }

    /// <summary>A new run starts with no panel holding it.</summary>
    public static void ForgetPanelHolds() => (panelHolds, isResumeOwed) = (0, false);
}
