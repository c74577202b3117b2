/*
 * Both tests lay a breather before the cave, wait until skills can be used, and take off there, so
 * that the flight is under way when the cave comes. The first times the flight and measures how
 * far the runner goes before flying is allowed again, then checks that the run is back to usual.
 * The second follows the swoop by its own flag, which is set and cleared within the flight, and
 * measures its depth, its length and the landing after it.
 */
using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Playthrough.Skills;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// The sea cave takes a flight down in a swoop to its mouth, ends it there and allows one again past its end, where
/// the autopilot runs on.
/// </summary>
public sealed class FlightGateTests
{
    private const int FirstAircraft = 2500;
    private const float Speed = SkillRun.Speed;

    private static readonly PieceCode Breather = new(11, 1, DecorationId: 1);

    /// <summary>Its flight gates stand 4 outside the rock, which is 192 long.</summary>
    private static readonly PieceCode SeaCave = new(6, 1, DecorationId: 1);
    /// <summary>
    /// From gate to gate is 4 + 192 + 4 = 200, the most that the first test allows between the
    /// flight's end and the lifting of the ban. Its least is 192, which leaves 8 for the bends.
    /// </summary>
    private const float CaveLength = 192;

    [Fact]
    public void A_flight_ends_at_the_cave_mouth_none_is_allowed_inside_and_the_run_goes_on_as_usual() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, Breather).Lay(Theme.Seaside, Speed, SeaCave),
                prepare: SkillRun.LoadSkillTables
            );
            run.World.WaitUntil(() => SkillManager.Instance.canUseSkill, 10);
            // Read before take-off, to be compared exactly after the cave.
            CameraFollow camera = CameraFollow.Instance;
            (float distance, float height) = (camera.distance, camera.height);
            FlyEquipmentManager.instance.CurFlyEquipment = FirstAircraft;
            float flightSeconds = FlyEquipmentManager.instance.GetFlyTimeValueByID(0);

            Assert.True(SkillManager.Instance.UseFlySkill());
            run.World.WaitUntil(() => run.Flags().isFly, 1);
            // Timed from the moment the flag is set, not from the call, so that any delay before
            // it does not count as flight.
            float takeOff = Time.Now;
            run.PilotWhile(() => run.Flags().isFly, atMostSeconds: 20);
            (float flown, float endedAt) = (Time.Now - takeOff, run.Position.Z);
            // Read as soon as the flight ends. If flying were never forbidden, the next wait would
            // end at once, and this flag is what shows it.
            bool forbidden = !run.Player.canUseFlyEquipment;
            run.PilotWhile(() => !run.Player.canUseFlyEquipment, atMostSeconds: 20);
            float freedAt = run.Position.Z;
            run.Pilot(1f);

            // Ending more than a second short of the aircraft's full time shows that the cave
            // ended the flight and not the clock.
            Assert.True(forbidden && flown < flightSeconds - 1, $"{flown} s of {flightSeconds} s flown");
            // Forward of the world, which the cave's bends shorten a little.
            Assert.InRange(freedAt - endedAt, CaveLength, CaveLength + 8);
            Assert.Equal(ModeGates.FreeFlightHeight, run.Skills().targetFlyHeight);
            Assert.Equal(0, run.Deaths);
            Assert.Equal(1f, Time.Scale);
            Assert.True(camera.isFollowTarget && camera.Enable);
            Assert.Equal((distance, height), (camera.distance, camera.height));
            Assert.True(run.Player.currentSpeed >= Speed);
            Assert.True(
                run.Player.isDirKey
                    && run.Player.character.isCanControl
                    && run.Player.characterState.canControl
            );
        });

    [Fact]
    public void A_flight_that_comes_in_swoops_down_over_the_hazards_and_lands_at_the_cave_mouth() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, Breather).Lay(Theme.Seaside, Speed, SeaCave),
                prepare: SkillRun.LoadSkillTables
            );
            run.World.WaitUntil(() => SkillManager.Instance.canUseSkill, 10);
            FlyEquipmentManager.instance.CurFlyEquipment = FirstAircraft;
            Assert.True(SkillManager.Instance.UseFlySkill());
            run.World.WaitUntil(() => run.Flags().isFly, 1);
            run.PilotWhile(() => !run.Flags().isFlySpline, atMostSeconds: 20);
            // The height at the poll that first sees the swoop. It also seeds the minimum, which
            // can only fall from there.
            float cruising = run.Position.Y;
            (float lowest, float swoopStart) = (cruising, run.Position.Z);
            run.PilotWhile(
                () =>
                {
                    lowest = MathF.Min(lowest, run.Position.Y);
                    return run.Flags().isFlySpline;
                },
                atMostSeconds: 5
            );
            float swoopEnd = run.Position.Z;
            run.PilotWhile(() => run.Flags().isFly, atMostSeconds: 5);
            float landedAt = run.Position.Z;
            run.Pilot(1f);

            Assert.InRange(cruising, ModeGates.FreeFlightHeight - 1.5f, ModeGates.FreeFlightHeight + 1.5f);
            // The swoop must come down well below the cruising height and yet stay at least 3.5
            // up.
            Assert.InRange(lowest, 3.5f, 5.5f);
            // From a little before the trigger to its gate, which stands 4 before the rock.
            Assert.InRange(swoopEnd - swoopStart, 28, 40);
            // The flight may outlast the swoop by 6 at most; 0 means that both flags were cleared
            // by the same poll.
            Assert.InRange(landedAt - swoopEnd, 0, 6);
            Assert.Equal(0, run.Deaths);
            // Checked after another second of running, so the ban must outlast the flight itself.
            Assert.False(run.Player.canUseFlyEquipment);
        });
}
