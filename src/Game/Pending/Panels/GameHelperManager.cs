namespace LaneRunner.Game.UI.Framework;

/// <summary>Holds the way from the shared helpers to the screens.</summary>
public sealed class GameHelperManager : Script
{
    public static GameHelperManager instance;

    public GameHelperInterface burloUIInf;

    protected override void OnWake() => instance = this;
}
