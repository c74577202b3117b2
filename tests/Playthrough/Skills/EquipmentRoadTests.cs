/*
 * Follows a piece of equipment from the gate on the equipment road to the runner's body. The
 * course puts an equipment road between ordinary stretches, and the test waits for that road,
 * finds a gate that has filled itself, and steers the runner through it. An EquipCreatedEvent
 * marks the moment the equipment is put on, after which the gate must be empty and the runner's
 * own pieces visible.
 */
using LaneRunner.Common;
using LaneRunner.Content.Combat;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.Skills;

public sealed class EquipmentRoadTests
{
    [Fact]
    public void The_equipment_road_floats_the_role_s_equipment_and_passing_it_puts_the_equipment_on() =>
        Isolated.Run(() =>
        {
            Course course = new Course()
                .Lay(Theme.Meadow, SkillRun.Speed, new PieceCode(1, ObstacleId: 0))
                .EquipmentRoad(Theme.Meadow, SkillRun.Speed)
                .Lay(Theme.Meadow, SkillRun.Speed, new PieceCode(1, ObstacleId: 0))
                .RepeatFrom(3);
            using TestRun run = TestRun.On(course, prepare: () =>
                GameDataManager.setVal(G_DataType.Weapon_Id, 0)
            );
            // Null means that no event has come yet, which is what the piloting below waits on.
            // The final Assert.False also fails on null, so it proves both that the event arrived
            // and that it was not for a ride.
            bool? riding = null;
            GameEventDispatcher.addListener(EquipCreatedEvent.Name, (_, gameEvent) =>
                riding = ((EquipCreatedEvent)gameEvent).isRide
            );

            // Off the equipment road a gate shows nothing.
            SceneObject early = EquipmentPickups.Gate();
            early.SetActive(true);
            Assert.Null(early.Require<CreateEquipTrigger>().equip);
            early.Destroy();

            run.World.WaitUntil(() => GroundManager.Instance.isEquipRoad, 30);
            CreateEquipTrigger? gate = null;
            // A gate's equipment may appear some frames after the road begins, so the search is
            // repeated until a gate holds some.
            run.World.WaitUntil(
                () =>
                    (gate = Scenes.FindAll<CreateEquipTrigger>().FirstOrDefault(shown => shown.equip != null))
                    != null,
                10
            );
            Assert.Same(gate!.Owner, gate.equip!.Parent);
            EquipModeInfo pieces = run.Player.characterModelCtrl.equipModeInfo!;
            Assert.All(pieces.equip_Game, piece => Assert.False(piece.equip.IsActiveSelf));

            run.PilotWhile(() => riding is null, 20);

            Assert.False(riding);
            Assert.Null(gate.equip);
            Assert.All(pieces.equip_Game, piece => Assert.True(piece.equip.IsActiveSelf));
            // The model carries two sets of pieces, one for the game and one for the UI. Passing
            // the gate during a run must turn on the game set alone.
            Assert.All(pieces.equip_UI, piece => Assert.False(piece.equip.IsActiveSelf));
        });
}
