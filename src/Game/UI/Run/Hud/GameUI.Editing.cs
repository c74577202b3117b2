/*
 * Plays the HUD's scene fade and its rider skill effect on demand, for three seconds each.
 */
namespace LaneRunner.Game.UI.Run;

// Tester's commands; the game calls neither.
public sealed partial class GameUI
{
    private const float FadeTestSeconds = 3;
    private const float RiderTestSeconds = 3;

    public void test() => PlayFadeSeceneEffect(FadeTestSeconds);

    public void test2() => RiderEffect.PlayRiderSkillEffect(0, RiderTestSeconds);
}
