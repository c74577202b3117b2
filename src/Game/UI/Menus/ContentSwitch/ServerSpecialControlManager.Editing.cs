using static LaneRunner.Game.UI.Menus.ServerSpecialControlType;

namespace LaneRunner.Game.UI.Menus;

// Tester's commands: switches from a text of their own, and the saved switches cleared. The game calls neither.
public sealed partial class ServerSpecialControlManager
{
    public void TestInitialize() => Rebuild(m_testStr);

    public void TestClearData() => PlayerUtils.Save(SavedListKey, "");
}
