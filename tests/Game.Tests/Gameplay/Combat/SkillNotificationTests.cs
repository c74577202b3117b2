/*
 * Checks that the notification methods of SkillManager raise a UsePetSkillEvent carrying the
 * matching effect kind and the skill's duration. The test records the events, calls the methods
 * from a table in order and compares the two sequences.
 */
using static LaneRunner.Game.Tests.Gameplay.Obstacles.ObstacleStage;

namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class SkillNotificationTests
{
    [Fact]
    public void Each_notification_tells_its_own_effect_kind_and_the_skill_s_seconds() =>
        OnStage(_ =>
        {
            var manager = new SceneObject(nameof(SkillManager)).Add<SkillManager>();
            // Recording has to begin before the first call, or its event would be missed.
            List<UsePetSkillEvent> heard = Record<UsePetSkillEvent>(UsePetSkillEvent.Name);
            (Action<SkillV2> Notify, SkillType Kind)[] notifications =
            [
                (manager.SpeedUp, SkillType.SPEEDUP),
                (manager.RideDriver, SkillType.RIDE_DRIVER),
                (manager.FlyByPet, SkillType.FLY_BY_PET),
                (manager.GrowUp, SkillType.GrowUp),
                (manager.UseMagnet, SkillType.MAGNET),
                (manager.ClearObstacle, SkillType.CLEANOBSTACLE),
                (manager.ObstacleToGold, SkillType.OBSTACLE_TO_GOLD),
                (manager.EquipShield, SkillType.SHIELD),
            ];

            // Durations run 0.5, 1.5, 2.5 and so on, so an event with another skill's seconds
            // cannot pass.
            for (int i = 0; i < notifications.Length; i++)
                notifications[i].Notify(new SkillV2 { duration = i + 0.5f });

            // Comparing whole sequences also catches a missing, repeated or misplaced event.
            Assert.Equal(
                notifications.Select((notification, i) => ((int)notification.Kind, i + 0.5f)),
                heard.Select(raised => (raised.skillType, raised.duration))
            );
        });
}
