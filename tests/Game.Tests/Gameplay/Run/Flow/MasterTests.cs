namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class MasterTests
{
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

            Master.RestPause();
            Assert.Equal(PauseState.对话, Master.pauseState);
            Master.RestPause();
            Assert.Equal(PauseState.None, Master.pauseState);
        });
}
