namespace LaneRunner.Game.UI.Run;

// Tester's commands; the game calls neither.
public sealed partial class GameUI_RiderEffect
{
    private const float TestSeconds = 3;

    public void test() => PlayRiderSkillEffect(0, TestSeconds);

    public void test2() => PlayRiderSkillEffect(1, TestSeconds);
}
