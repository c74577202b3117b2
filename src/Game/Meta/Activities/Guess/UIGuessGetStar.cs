namespace LaneRunner.Game.Meta.Activities;

/// <summary>The star that a won bet lights; its animation's shake call is left without effect.</summary>
public sealed class UIGuessGetStar : Script
{
    public void CallShakeScreen() { }
}
