namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class PlayerDateTests
{
    [Fact]
    public void A_combo_grows_to_a_thousand_and_starts_anew_after_three_seconds() =>
        ControlStage.Play(stage =>
        {
            float ScoreAfter(float seconds)
            {
                stage.World.Wait(seconds);
                float before = DynamicData.RunScore;
                stage.Player.characterData.onGotComboObj(ComboType.Hit);
                return DynamicData.RunScore - before;
            }

            float[] pauses = [0f, 2.9f, 0f, 0f, 0f, 0f, 0f, 3.1f];
            Assert.Equal(
                [100f, 200f, 300f, 500f, 800f, 1000f, 1000f, 100f],
                pauses.Select(ScoreAfter).ToList()
            );
        });

    [Fact]
    public void Each_run_allows_thirty_shields()
    {
        var data = new PlayerDate();
        Assert.Equal(30, Enumerable.Range(0, 40).Count(_ => data.isCanUseShield()));
        data.onStartGame();
        Assert.True(data.isCanUseShield());
    }
}
