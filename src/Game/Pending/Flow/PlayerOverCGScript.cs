namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The closing sequence of a won level. Once it has played, it shows the result.</summary>
public sealed class PlayerOverCGScript : Script
{
    protected override void OnEnable() => ShowOverUI();

    public void ShowOverUI() => GameRunTargetUI.ShowResultUI();
}
