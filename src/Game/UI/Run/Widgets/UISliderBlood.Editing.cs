using System.Globalization;

namespace LaneRunner.Game.UI.Run;

// Tester's commands; the game calls neither.
public sealed partial class UISliderBlood
{
    public void test0() => init(5, 100, 100, 0);

    public void test1() => hurtBlood(50);
}
