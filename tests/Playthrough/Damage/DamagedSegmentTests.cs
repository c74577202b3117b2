/*
 * Plays courses against a copy of the assets in which one road segment is cut in half or has its
 * way points collapsed onto one spot, and checks that the loss is logged, that a straight road
 * takes the segment's place and that the pilot gets over it without a death. The copy is damaged
 * first, because the run is given its folder when it is made; the log and the death count are read
 * at the end.
 */
using LaneRunner.Common;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Playthrough.Skills;

namespace LaneRunner.Playthrough.Damage;

public sealed class DamagedSegmentTests
{
    [Theory]
    [InlineData("cut")]
    [InlineData("collapsed")]
    public void A_damaged_equipment_road_is_reported_and_a_straight_road_with_the_gate_stands_in(
        string damage
    ) =>
        Isolated.Run(() =>
        {
            using DamagedAssets assets =
                damage == "cut"
                    ? new DamagedAssets().Cut("Segments/Road_1_2.bytes")
                    : new DamagedAssets().Collapse("Segments/Road_1_2.bytes");
            Course course = new Course()
                .Lay(Theme.Meadow, SkillRun.Speed, new PieceCode(1, ObstacleId: 0))
                .EquipmentRoad(Theme.Meadow, SkillRun.Speed)
                .Lay(Theme.Meadow, SkillRun.Speed, new PieceCode(1, ObstacleId: 0))
                .RepeatFrom(3);
            using TestRun run = TestRun.On(
                course,
                prepare: () => GameDataManager.setVal(G_DataType.Weapon_Id, 0),
                assets: assets.Path
            );
            // Set by the event itself, so the piloting below stops once the equipment has been
            // created and not after a fixed distance.
            bool equipped = false;
            GameEventDispatcher.addListener(EquipCreatedEvent.Name, (_, _) => equipped = true);

            run.World.WaitUntil(() => GroundManager.Instance.isEquipRoad, 30);
            run.PilotWhile(() => !equipped, 20);

            string[] errors =
            [
                .. run.World.Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message),
            ];
            // The two kinds of damage come to light at different steps: a cut file can't be read
            // at all, while a collapsed one still reads as a segment and fails on its chunk's
            // length. Hence the two messages, of which only a part has to match.
            Assert.Contains(errors, error =>
                error.Contains(
                    damage == "cut"
                        ? "The road segment Road_1_2.bytes is damaged, and can't be laid."
                        : "A chunk of the segment Road_1_2 has no length, so the segment makes no road.",
                    StringComparison.Ordinal
                )
            );
            Assert.Contains("A straight road stands in for the segment Road_1_2.", errors);
            Assert.Equal(0, run.Deaths);
        });

    [Theory]
    [InlineData("cut")]
    [InlineData("collapsed")]
    public void A_damaged_piece_to_start_on_is_reported_and_a_straight_road_stands_in(string damage) =>
        Isolated.Run(() =>
        {
            using DamagedAssets assets =
                damage == "cut"
                    ? new DamagedAssets().Cut("Segments/Road_1_1.bytes")
                    : new DamagedAssets().Collapse("Segments/Road_1_1.bytes");
            // The course names piece 2 only, yet the damaged file is Road_1_1: the road to start
            // on is loaded without being laid here.
            Course course = new Course().Lay(Theme.Meadow, SkillRun.Speed, new PieceCode(2, ObstacleId: 0));
            using TestRun run = TestRun.On(course, assets: assets.Path);

            run.PilotWhile(() => run.Position.Z < 200, 20);

            Assert.Contains(run.World.Log, entry =>
                entry.Message == "A straight road stands in for the segment Road_1_1."
            );
            Assert.Equal(0, run.Deaths);
        });
}
