/*
 * Checks that a treat met on the rowing river is collected by the boat, pays its coins and shows
 * on the run panel. One test lays a course of river pieces and compares the coin count before and
 * after the pickup; the other starts a live run from a fixed seed and reads the tip. Both work
 * inside the pilot's callback in the same way: find a treat well ahead, swipe towards its lane,
 * and take its turning inactive as the pickup. Positions are measured from the boat, so its
 * control must exist by then.
 */
using LaneRunner.Common;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playthrough.Run;
using Kit = LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The treats that the river's coin lines lay in place of a coin, rowed into.</summary>
public sealed class RiverTreatTests
{
    private const float Speed = 28;
    private const int Rivers = 12;

    private static readonly PieceCode River = new(RowingRoad.Id, 1, DecorationId: 1);

    [Fact]
    public void A_treat_in_a_coin_line_is_rowed_through_and_pays_its_coins() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Seaside, Speed, Enumerable.Repeat(River, Rivers))
            );
            // No chest takes the treat's place.
            ItemDropMgr.boxDropRate = 0;
            FoodBonus? treat = null;
            int coinsBefore = 0;
            int coinsAfter = 0;
            float nearest = float.MaxValue;

            run.PilotWhile(
                () =>
                {
                    if (treat == null)
                    {
                        // More than 20 ahead leaves time to change lanes: at 28 a second that is
                        // about 0.7 seconds, against the 0.4 that one swipe waits.
                        treat = Scenes.FindAll<FoodBonus>().FirstOrDefault(food => Ahead(food) > 20);
                        return true;
                    }
                    if (treat.Owner.IsActive)
                    {
                        // Read again on each look while the treat is still there, so the value
                        // kept is from the last look before the pickup.
                        coinsBefore = GameDataManager.getVali(G_DataType.Coin_Collection);
                        SteerInto(run, treat);
                        nearest = MathF.Min(nearest, Vector3.Distance(treat.Owner.Position, Boat.Position));
                        // Ends the loop once the treat is 5 behind the boat. It is then still
                        // active, and the failed check tells how near the boat came.
                        return Ahead(treat) > -5;
                    }
                    coinsAfter = GameDataManager.getVali(G_DataType.Coin_Collection);
                    return false;
                },
                atMostSeconds: Rivers * 12
            );

            Assert.True(treat != null, "no coin line laid a treat");
            Assert.False(treat.Owner.IsActive, $"the treat was rowed past {nearest} away");
            Assert.Equal(FoodBonus.TreatCoins, coinsAfter - coinsBefore);
        });

    /// <summary>A launch whose rowing level lays a treat in one of its few coin lines: one line in ten does.</summary>
    private const int TreatSeed = 10;

    [Fact]
    public void A_treat_rowed_into_on_the_rowing_level_pops_its_picture_and_coins_over_the_boat() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(seed: TreatSeed, level: Chapter2Courses.RowingLevel);
            TreatTip tip = GameRunUI.instance!.treatTip;
            FoodBonus? treat = null;
            Sprite? shown = null;
            string paid = "";

            run.PilotUntil(
                () =>
                {
                    // Keeps the first treat found, even after it turns inactive, because that
                    // change is the pickup being waited for.
                    treat ??= Scenes
                        .FindAll<FoodBonus>()
                        .FirstOrDefault(food => food.Owner.IsActive && Ahead(food) > 20);
                    if (treat is null)
                        return false;
                    if (treat.Owner.IsActive)
                    {
                        SteerInto(run, treat);
                        return false;
                    }
                    (shown, paid) = (tip.picture.Sprite, tip.amount.Text);
                    return true;
                },
                atMostSeconds: 100
            );

            // The place of the treat's picture in the tip's list, which follows its type; a treat
            // of neither named type takes the last place.
            int kind = treat switch
            {
                BingGanHe => 0,
                HanBao => 1,
                _ => 2,
            };
            Assert.True(tip.Owner.IsActive, "the tip pops up on the run panel");
            Assert.Same(tip.treats[kind], shown);
            Assert.Equal("+" + FoodBonus.TreatCoins, paid);
        });

    private static SceneObject Boat => GameControl.instance.rowingBoatControl!.Owner;

    /// <summary>
    /// Measured along the boat's heading, so it turns negative once the treat is behind.
    /// </summary>
    private static float Ahead(FoodBonus treat) =>
        Vector3.Dot(treat.Owner.Position - Boat.Position, Boat.Forward);

    private static void SteerInto(TestRun run, FoodBonus treat)
    {
        if (SideOf(treat) is { } side)
            run.Swipe(side).Wait(0.4f);
    }

    private static void SteerInto(LiveRun run, FoodBonus treat)
    {
        if (SideOf(treat) is { } side)
            run.Swipe(side).Wait(0.4f);
    }

    /// <summary>Which way to swipe for a treat in another lane.</summary>
    private static Vector2? SideOf(FoodBonus treat)
    {
        // Positive to the boat's right. Within half a lane the boat is already lined up, and null
        // means no swipe.
        float across = Vector3.Dot(treat.Owner.Position - Boat.Position, Boat.Right);
        return MathF.Abs(across) > Kit.Lane.Width / 2 ? (across > 0 ? Vector2.Right : Vector2.Left) : null;
    }
}
