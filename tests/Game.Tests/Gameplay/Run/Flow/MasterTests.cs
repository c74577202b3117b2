/*
 * Tests how Master keeps and gives back the game state and the pause state when pauses overlap.
 * They need a world but no stage, and call SetPause, RestPause and the panel hold in different
 * orders. What matters is which earlier state is remembered, since a resume returns to that one.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class MasterTests
{
    /// <summary>
    /// Two pauses followed by two resumes still end in Pause, so the running state does not survive
    /// a second pause.
    /// </summary>
    [Theory]
    [InlineData(1, GameState.Running)]
    [InlineData(2, GameState.Pause)]
    public void Without_an_interface_only_a_single_pause_returns_to_the_run(int pauses, GameState expected) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Master.GameState = GameState.Running;

            for (int i = 0; i < pauses; i++)
                Master.SetPause(PauseState.UI);
            Assert.True(Master.isPause);
            for (int i = 0; i < pauses; i++)
                Master.RestPause();

            Assert.Equal(expected, Master.GameState);
        });

    [Fact]
    public void Only_one_earlier_pause_is_remembered() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Master.SetPause(PauseState.UI);
            Master.SetPause(PauseState.对话);
            Master.SetPause(PauseState.人物技能);

            // The third pause remembers 对话 in place of UI. The first resume therefore gives 对话 and
            // the second None, not UI.
            Master.RestPause();
            Assert.Equal(PauseState.对话, Master.pauseState);
            Master.RestPause();
            Assert.Equal(PauseState.None, Master.pauseState);
        });

    /// <summary>
    /// The show may begin before the panel or under it with the same result. The Die row shows that
    /// release returns to the state from before, not simply to Running.
    /// </summary>
    [Theory]
    [InlineData(GameState.Running, true, GameState.Running)]
    [InlineData(GameState.Running, false, GameState.Running)]
    [InlineData(GameState.Die, false, GameState.Die)]
    public void A_show_that_ends_under_a_panel_leaves_the_run_paused_until_the_panel_lets_go(
        GameState before,
        bool isShowFirst,
        GameState after
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            Master.GameState = before;
            if (isShowFirst)
                Master.SetPause(PauseState.坐骑技能);
            Master.HoldForPanel();
            if (!isShowFirst)
                Master.SetPause(PauseState.坐骑技能);

            Master.RestPause();
            // Read between the end of the show and the release, as the release changes it. Here
            // the panel alone keeps the game in Pause.
            GameState underPanel = Master.GameState;
            Master.ReleasePanel(hasPaused: false);

            Assert.Equal(GameState.Pause, underPanel);
            Assert.Equal(after, Master.GameState);
            Assert.False(Master.IsHeldByPanel);
        });
}
