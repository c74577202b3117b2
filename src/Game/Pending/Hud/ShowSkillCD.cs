namespace LaneRunner.Game.UI.Run;

/// <summary>The button of the mount's skill, with its cooldown.</summary>
public sealed class ShowSkillCD : Script
{
    public Button SkillBtton;
}
