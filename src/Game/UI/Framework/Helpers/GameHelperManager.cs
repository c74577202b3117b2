namespace LaneRunner.Game.UI.Framework;

/// <summary>Holds the way from the shared helpers to the screens.</summary>
public sealed class GameHelperManager : Script
{
    public static GameHelperManager instance;

    /// <summary>Installed by the data hub at the start.</summary>
    public GameHelperInterface burloUIInf { get; set; }

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    public void SetUIInterface(GameHelperInterface inf) => burloUIInf = inf;
}
