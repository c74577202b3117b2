/*
 * Tests how a run's score grows and how many shields it allows. The scoring tests work on a staged
 * player and compare the totals in DynamicData before and after a combo or a change of place; the
 * shield test needs only a bare PlayerDate.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class PlayerDateTests
{
    [Fact]
    public void A_combo_grows_to_a_thousand_and_starts_anew_after_three_seconds() =>
        ControlStage.Play(stage =>
        {
            // The score is read after the wait, so points gained while waiting do not mix with
            // those of the combo.
            float ScoreAfter(float seconds)
            {
                stage.World.Wait(seconds);
                float before = DynamicData.RunScore;
                stage.Player.characterData.onGotComboObj(ComboType.Hit);
                return DynamicData.RunScore - before;
            }

            // A pause of 2.9 seconds keeps the combo, which goes on to 200, while 3.1 seconds
            // drops it from 1000 to 100. The two hits at 1000 show the cap.
            float[] pauses = [0f, 2.9f, 0f, 0f, 0f, 0f, 0f, 3.1f];
            Assert.Equal(
                [100f, 200f, 300f, 500f, 800f, 1000f, 1000f, 100f],
                pauses.Select(ScoreAfter).ToList()
            );
        });

    [Fact]
    public void The_road_scores_a_point_a_unit_but_not_in_the_start_flight_or_across_a_break() =>
        ControlStage.Play(stage =>
        {
            float DistanceAt(float percent)
            {
                // The piece is 100 long, so going from 0.1 to 0.3 adds 20 points. The first place
                // itself adds nothing.
                stage.Player.running.curTrackInfo.percent = percent;
                stage.World.Step();
                Assert.Equal(DynamicData.RunDistance, DynamicData.RunScore);
                return MathF.Round(DynamicData.RunDistance);
            }

            Assert.Equal([0f, 20f], [DistanceAt(0.1f), DistanceAt(0.3f)]);
            // While this flag is set, the 20 units from 0.3 to 0.5 are not counted.
            GameControl.instance.delayShowGameUI = true;
            Assert.Equal(20f, DistanceAt(0.5f));
            GameControl.instance.delayShowGameUI = false;
            // On a new piece the percent drops from 0.5 to 0 without changing the distance; the
            // next tenth adds 10 again.
            GroundManager.Instance.curGround = ControlStage.AddPiece();
            Assert.Equal([20f, 30f], [DistanceAt(0f), DistanceAt(0.1f)]);
        });

    [Fact]
    public void Each_run_allows_thirty_shields()
    {
        var data = new PlayerDate();
        // Forty requests go past the limit, so exactly 30 are granted. Starting a run makes the
        // next request succeed again.
        Assert.Equal(30, Enumerable.Range(0, 40).Count(_ => data.isCanUseShield()));
        data.onStartGame();
        Assert.True(data.isCanUseShield());
    }
}
