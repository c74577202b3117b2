namespace LaneRunner.Game.UI.Run;

/// <summary>The button of the mount's skill, with its cooldown.</summary>
public sealed class ShowSkillCD : Script
{
    /// <summary>Raised when the mount dies.</summary>
    public static readonly Signal OnRiderDieEvent = new();

    public Button SkillBtton;

    public void IsShowRiderBtn(bool isShown) { }
}
