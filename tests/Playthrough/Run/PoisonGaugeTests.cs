/*
 * Pilots a live run through three flasks of poison and watches the HUD gauge until each cure. A
 * stop condition doubles as the observer: on every check it notes the icon's angles, whether the
 * icon rests, and whether it shows too early, and it ends the round when the poison is gone. The
 * assertions come after all three rounds.
 */
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

// The poison's gauge on the HUD, as the beach fair's flasks and coins drive it.
public sealed class PoisonGaugeTests
{
    /// <summary>What a flask's poison starts at; only a pickup brings it lower.</summary>
    private const float PoisonAtStart = 40;

    [Fact]
    public void The_first_flask_s_coins_turn_the_removing_icon_at_the_bar_and_no_later_gauge_shows_it_before_a_pickup() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: Chapter2Courses.PoisonLevel);
            GameUI_TimeCountDown gauge = Hud!.CountDownTime;
            SceneObject icon = gauge.DecDebuffIcon.Owner;
            // The same object is read throughout, so it shows the poison's current state on each
            // check.
            ObstacleDebuffInfo poison = Player.characterData.debuffInfo;
            var turns = new List<float>();
            bool restedPoisoned = false;
            var upUntouched = new List<int>();

            // The first fair's two rows, and the next fair's first, whose gauge follows one that a quick cure ended.
            for (int flask = 1; flask <= 3; flask++)
            {
                run.PilotUntil(() => poison.isDebuff, 60);
                run.PilotUntil(
                    () =>
                    {
                        // A value still at 40 or more means that no pickup has lowered it, so a
                        // visible icon is too early and the flask's number is noted.
                        if (icon.IsActive && poison.debuffValueCurr >= PoisonAtStart)
                            upUntouched.Add(flask);
                        if (flask == 1 && icon.IsActive && gauge.MainArea.IsActive)
                        {
                            float angle = icon.LocalRotation.Z;
                            // Only a changed angle is added: readings of 0, 0 and 0.1 give two
                            // entries, so an icon that stays still cannot reach the three needed.
                            if (turns.Count == 0 || angle != turns[^1])
                                turns.Add(angle);
                        }
                        // The icon counts as resting only after it has been seen turning; being
                        // hidden before its first turn does not count.
                        if (flask == 1 && turns.Count > 2 && !icon.IsActive && poison.isDebuff)
                            restedPoisoned = true;
                        return !poison.isDebuff;
                    },
                    12
                );
            }

            Assert.True(turns.Count > 2, "the icon turned at the bar");
            Assert.True(turns.Max() > 0.2f, $"it swung out to {turns.Max()}");
            Assert.True(restedPoisoned, "it rested once the bar had drained, before the cure");
            // One flask may be noted on many checks, so repeats are dropped to keep a failure's
            // message short.
            Assert.Empty(upUntouched.Distinct());
            Assert.Equal(3, GameDataManager.getVali(G_DataType.Kill_NPC));
            Assert.False(Hud.CountDownTime.Owner.IsActive, "the cure puts the gauge away");
        });
}
