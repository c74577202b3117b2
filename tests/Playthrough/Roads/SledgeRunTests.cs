using LaneRunner.Common;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Mountain;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The mountain's sledge run, by autopilot: tilted ice, then the run rolled down as a snowball.</summary>
public sealed class SledgeRunTests
{
    [Fact]
    public void The_runner_stays_a_snowball_between_the_gates_and_runs_on_foot_after_them() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Mountain,
                    Pace.Hard.Fastest,
                    new PieceCode(HamletRoads.SledgeRunPiece, 3, DecorationId: 1)
                )
            );
            bool wasBalancing = false;
            run.PilotWhile(
                () =>
                {
                    wasBalancing |= run.Player.isBalanceShift;
                    return !run.Player.character.isSnowing;
                },
                atMostSeconds: 40
            );

            // The stretch is 130 long: most of it, at the top speed, is rolled.
            float rolledFrom = Time.Now;
            run.PilotWhile(() => run.Player.character.isSnowing, atMostSeconds: 10);
            Assert.InRange(Time.Now - rolledFrom, 2.5f, 5);
            run.Pilot(1);

            Assert.True(wasBalancing);
            Assert.Null(run.Player.characterModelCtrl.snowModel);
            Assert.Equal(0, run.Deaths);
            Assert.False(run.Player.isBalanceShift || run.Player.character.isSnowing);
            Assert.True(run.Player.isDirKey && run.Player.character.isCanControl);
        });
}
