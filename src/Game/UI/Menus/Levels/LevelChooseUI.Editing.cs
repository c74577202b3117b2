namespace LaneRunner.Game.UI.Menus;

// A tester's command; the game never calls it.
public sealed partial class LevelChooseUI
{
    public void Debug_ResetPosFun() => ResetPos(targetLevelid);
}
