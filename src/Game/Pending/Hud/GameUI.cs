namespace LaneRunner.Game.UI.Run;

/// <summary>The heads-up display.</summary>
public sealed class GameUI : Script
{
    public static GameUI? instance;

    public ShowSkillCD SkillCd;

    public void ShowRiderGuide() { }
}
