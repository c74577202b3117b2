/*
 * Plays the game's panels frame by frame and checks how their parts move: where they start, how
 * far they go and how they come to rest. Each test runs inside Isolated.Run, since panels and
 * managers are reached through static instances, and makes a Menus before it touches them. Some
 * tests then step the world in a loop, gather extremes, counts or lists, and assert on them
 * afterwards; others compare one early reading with one taken after a wait. ShownArea,
 * ShowsWithin, Overlap and AreaOf compare parts in world space, Tilt gives a signed angle, and Won
 * and Result end a level to give the result panel its data.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.Screens;

using Menus = LaneRunner.Playthrough.Menus.Menus;

/// <summary>The motions that the screens' parts make as the game shows them.</summary>
public sealed class ScreenMotionTests
{
    /// <summary>
    /// The level that Result ends; it also adds Level - 1, here 2, to the GameLevel item, so a
    /// change here moves both together.
    /// </summary>
    private const int Level = 3;

    [Fact]
    public void A_chapter_claim_that_can_be_taken_stands_larger_and_its_prizes_show_with_circling_sparkles() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ChapterAttribute chapter = ModelLevelChapter.instance.getChapterAttribute(0)!;
            // Adds just the stars that the first message asks for, so that the first claim opens
            // while the second stays shut and the two can be compared.
            ModelLevelChapter.instance.addChapterStarCount(0, chapter.messages[0].starCount);
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.Show(UIPanelNames.LevelStarRewardUI);
            // The rows are in the order of the chapter's messages here: row 0 is the claim paid
            // for above, row 1 the one still out of reach.
            var rows = UIManager
                .instance.GetPanel(UIPanelNames.LevelStarRewardUI)!
                .Require<LevelStarRewardUI>()
                .rewardItems;
            menus.World.Step();
            Vector2 open = rows[0].getRewardButton.Require<CanvasRect>().Size;
            Vector2 shut = rows[1].getRewardButton.Require<CanvasRect>().Size;
            Assert.True(rows[0].getRewardButton.IsInteractable);
            Assert.False(rows[1].getRewardButton.IsInteractable);
            Assert.True(shut.X < open.X && shut.Y < open.Y, $"a shut claim of {shut}, an open one of {open}");

            menus.Tap("Claim");
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.CustomRewardItemUI), 3);
            SceneObject show = UIManager.instance.GetPanel(UIPanelNames.CustomRewardItemUI)!;
            // The holder's children are filtered by name, so anything else placed under it doesn't
            // count towards the two.
            SceneObject[] sparkles =
            [
                .. show.Find("Sparkles")!
                    .Children.Where(child => child.Name.StartsWith("Sparkle", StringComparison.Ordinal)),
            ];
            Assert.Equal(2, sparkles.Length);
            // They have to start unlit, or the first lit position taken in the loop would not be
            // where a sparkle appears.
            Assert.All(sparkles, sparkle => Assert.False(sparkle.IsActiveSelf));
            Label hint = show.GetAllInChildren<WexoAlphaAnima>().Single().Owner.Require<Label>();
            // Kept from before the loop, to be compared with the same object's rotation after it.
            Quaternion halo = show.GetAllInChildren<WexoRotateGUI>().First().Owner.LocalRotation;

            CanvasRect title = show.GetAllInChildren<Label>()
                .First(label => label.Text.Contains("Congratulations", StringComparison.Ordinal))
                .Owner.Require<CanvasRect>();
            float faintest = 1;
            // The zero vector stands for not lit yet, so the first position other than zero at
            // which the sparkle is active is kept.
            Vector3 lit = default;
            // Frames in which a lit sparkle passed over the title.
            int overTitle = 0;
            for (float t = 0; t < 4; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                faintest = MathF.Min(faintest, hint.FadeAlpha);
                if (lit == default && sparkles[0].IsActiveSelf)
                    lit = sparkles[0].LocalPosition;
                // A frame counts once even if both sparkles lie over the title, and an unlit
                // sparkle is left out wherever it stands.
                if (
                    sparkles.Any(sparkle =>
                        sparkle.IsActiveSelf && Overlap(sparkle.Require<CanvasRect>(), title)
                    )
                )
                    overTitle++;
            }

            Assert.All(sparkles, sparkle => Assert.True(sparkle.IsActiveSelf));
            Assert.Equal(0, overTitle);
            // Only the first lit position and the last one are compared, not the path between
            // them. On a circling path the result therefore depends on the loop's four seconds: a
            // length that ended near the starting point would fail though the sparkle had moved.
            Assert.True(Vector3.Distance(lit, sparkles[0].LocalPosition) > 50, "the sparkles stand still");
            // The upper bound proves that the hint fades, the lower one that it stays readable at
            // its faintest.
            Assert.InRange(faintest, 0.3f, 0.6f);
            Assert.NotEqual(halo, show.GetAllInChildren<WexoRotateGUI>().First().Owner.LocalRotation);
        });

    [Fact]
    public void A_won_level_drops_its_trophy_in_and_slides_its_goal_and_coins_in_from_either_side() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UI_ModelLevelResultPanel.Show(Won(), -1);
            UI_ModelLevelResultPanel panel = UI_ModelLevelResultPanel.instance!;
            SceneObject trophy = panel.m_spriteRedWin.Owner;
            // The sprite's parent is followed, not the sprite, because the whole group slides; the
            // same goes for the coins and their label.
            SceneObject goal = panel.m_targetSprite.Owner.Parent!;
            SceneObject coins = panel.labCoin.Owner.Parent!;
            // The first frame puts the parts at the start of their motions; positions read before
            // it could still be those of the layout.
            menus.World.Step();
            (Vector3 trophyFrom, Vector3 goalFrom, Vector3 coinsFrom) = (
                trophy.LocalPosition,
                goal.LocalPosition,
                coins.LocalPosition
            );
            float lowest = float.MaxValue;
            SceneObject dialogOwner = goal.Parent!;
            // Climbs from the goal to the ancestor named Dialog, whatever lies between. The layout
            // must keep that name, since running out of parents ends in a null reference.
            while (dialogOwner.Name != "Dialog")
                dialogOwner = dialogOwner.Parent!;
            CanvasRect dialog = dialogOwner.Require<CanvasRect>();
            CanvasRect caption = panel.winOrLoseLabel.Owner.Require<CanvasRect>();
            // Frames in which a part of the goal or the coins showed beyond the dialog, over what lies behind it.
            int outside = 0;
            // NaN means not seen yet; zero would not do, as it is also the time of the loop's
            // first frame.
            float firstShown = float.NaN;
            bool overCaption = false;
            List<float> heights = [];
            for (float t = 0; t < 1.5f; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                lowest = MathF.Min(lowest, trophy.LocalPosition.Y);
                heights.Add(trophy.LocalPosition.Y);
                // A part that is wholly masked passes, so the slide may start outside the dialog
                // as long as nothing of it can be seen there.
                if (!ShowsWithin(goal, dialog) || !ShowsWithin(coins, dialog))
                    outside++;
                // Null while the trophy has no visible area, either because masks cut it all away
                // or because it is scaled to nothing.
                if (ShownArea(trophy) is { } shown)
                {
                    if (float.IsNaN(firstShown))
                        firstShown = t;
                    // Once true it stays true, so a single frame over the caption is enough to
                    // fail the test.
                    overCaption |= Overlap(shown, AreaOf(caption));
                }
            }

            // The position after 1.5 seconds is taken as the resting place, so the motion must be
            // over by then.
            Vector3 rest = trophy.LocalPosition;
            Assert.True(trophyFrom.Y - rest.Y > 200, $"the trophy came from {trophyFrom} to {rest}");
            // It waits unseen while the dialog pops in, and never shows over the ribbon's title.
            Assert.InRange(firstShown, 0.15f, 0.5f);
            Assert.False(overCaption);
            // It bounces on its place, so it has been there before it settles; the first bounce is plain to see.
            Assert.Equal(rest.Y, lowest, 1);
            // The first frame within half a unit of rest. One is always found, as the last height
            // is the rest itself. With heights 200, 80, 0.3, 35, 0 and a rest of 0, landed is 2
            // and the highest point from there on is 35, which passes the bounce of 30.
            int landed = heights.FindIndex(y => y <= rest.Y + 0.5f);
            Assert.True(heights.Skip(landed).Max() - rest.Y > 30, "the trophy barely bounced");
            Assert.True(goalFrom.X < goal.LocalPosition.X - 300, $"the goal came from {goalFrom}");
            Assert.True(coinsFrom.X > coins.LocalPosition.X + 300, $"the coins came from {coinsFrom}");
            // Both groups settle at zero within their parents, compared after rounding to one
            // decimal.
            Assert.Equal(0, goal.LocalPosition.X, 1);
            Assert.Equal(0, coins.LocalPosition.X, 1);
            Assert.Equal(0, outside);
        });

    /// <summary>Whether what shows of an element, cut by the masks above it, lies within a frame.</summary>
    private static bool ShowsWithin(SceneObject element, CanvasRect frame)
    {
        // An element of which nothing shows cannot stick out of the frame.
        if (ShownArea(element) is not { } shown)
            return true;
        (Vector2 min, Vector2 max) within = AreaOf(frame);
        // One world unit of tolerance, so that rounding in the transforms doesn't count as
        // sticking out.
        const float Slack = 1;
        return shown.Min.X >= within.min.X - Slack
            && shown.Min.Y >= within.min.Y - Slack
            && shown.Max.X <= within.max.X + Slack
            && shown.Max.Y <= within.max.Y + Slack;
    }

    /// <summary>What shows of an element, cut by the masks above it; null when nothing does.</summary>
    private static (Vector2 Min, Vector2 Max)? ShownArea(SceneObject element)
    {
        (Vector2 min, Vector2 max) shown = AreaOf(element.Require<CanvasRect>());
        // Starts at the parent, so a mask on the element itself does not cut it. Only geometry
        // counts here: neither the active state nor the colour is looked at.
        for (SceneObject? above = element.Parent; above != null; above = above.Parent)
        {
            if (above.Has<Mask>())
            {
                (Vector2 min, Vector2 max) cut = AreaOf(above.Require<CanvasRect>());
                // Keeps what the area and the mask have in common, so nested masks narrow it step
                // by step. A width of 0 to 100 under a mask of 50 to 200 leaves 50 to 100; a
                // further mask from 120 to 200 leaves 120 to 100, which is turned round and so
                // counts as nothing below.
                shown = (Vector2.Max(shown.min, cut.min), Vector2.Min(shown.max, cut.max));
            }
        }
        return shown.min.X < shown.max.X && shown.min.Y < shown.max.Y ? shown : null;
    }

    /// <summary>
    /// Compares the full rectangles, without the cut that masks make; pass ShownArea's result to
    /// the other overload where that matters.
    /// </summary>
    private static bool Overlap(CanvasRect a, CanvasRect b) => Overlap(AreaOf(a), AreaOf(b));

    /// <summary>
    /// The comparisons are strict, so areas that only touch don't overlap: 0 to 10 and 10 to 20
    /// fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
        one.Min.X < other.Max.X
        && other.Min.X < one.Max.X
        && one.Min.Y < other.Max.Y
        && other.Min.Y < one.Max.Y;

    /// <summary>
    /// Takes two opposite corners into world space, so that elements under different parents can be
    /// compared.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) AreaOf(CanvasRect rect)
    {
        Vector3 a = rect.Owner.LocalToWorld.TransformPoint(new Vector3(rect.Area.XMin, rect.Area.YMin, 0));
        Vector3 b = rect.Owner.LocalToWorld.TransformPoint(new Vector3(rect.Area.XMax, rect.Area.YMax, 0));
        // The corners are sorted again on each axis, because a mirrored or turned element can swap
        // which of them is the smaller.
        return (Vector2.Min(a.XY, b.XY), Vector2.Max(a.XY, b.XY));
    }

    [Fact]
    public void A_lost_level_tips_its_empty_heart_over_and_grows_its_word_of_comfort_in() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UI_ModelLevelResultPanel.ShowFail(Result(300, isSuccess: false), -1);
            UI_ModelLevelResultPanel panel = UI_ModelLevelResultPanel.instance!;
            SceneObject heart = panel.m_spriteRedLose.Owner;
            SceneObject note = panel.m_listFail[0];
            menus.World.Step();
            // Read after a single frame, while the note should still be close to nothing; the wait
            // that follows lets it grow to full size.
            float noteAtFirst = note.LocalScale.X;
            menus.World.Wait(1.5f);

            Assert.True(heart.IsActive);
            // Negative is clockwise: an Euler angle of 346 degrees comes out of Tilt as -14.
            Assert.Equal(-14, Tilt(heart), 1);
            Assert.InRange(noteAtFirst, 0, 0.2f);
            Assert.Equal(1, note.LocalScale.X, 3);
        });

    [Fact]
    public void The_hubs_store_door_wiggles_now_and_then_and_rests_upright_between() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIMain.Show();
            SceneObject store = UIMain.instance.Owner.Find("Store")!;
            float most = 0;
            int upright = 0;
            for (float t = 0; t < 9; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                most = MathF.Max(most, MathF.Abs(Tilt(store)));
                // Counts a frame as upright within a hundredth of a degree, which leaves room for
                // rounding in the angle.
                upright += MathF.Abs(Tilt(store)) < 0.01f ? 1 : 0;
            }

            // The lower bound fails a door that never moves, the upper one a door that swings too
            // far.
            Assert.InRange(most, 5, 15);
            // Turns five seconds into frames. The upright frames are added up over the nine
            // seconds and need not follow one another.
            Assert.True(upright > 5 / TestWorld.FrameSeconds, $"upright for {upright} frames");
        });

    [Fact]
    public void The_maps_gift_chest_jiggles_a_few_times_rests_and_jiggles_again() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            SceneObject map = menus.Show(UIPanelNames.LevelChooseUI);
            // Other shaking parts of the map may be hidden, and a hidden one would give nothing to
            // measure, so the first active one is taken.
            SceneObject chest = map.GetAllInChildren<WexoShakeAnima>()
                .First(shake => shake.Owner.IsActive)
                .Owner;
            List<bool> still = [];
            float most = 0;
            for (float t = 0; t < 6; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                still.Add(MathF.Abs(Tilt(chest)) < 0.01f);
                most = MathF.Max(most, MathF.Abs(Tilt(chest)));
            }

            // A rest is a second or more upright, and a jiggle comes between two of them.
            int longest = 0;
            int run = 0;
            // Finds the longest run of still frames. The right side is worked out before either
            // variable changes, so both uses of run + 1 see the old run: still, still, moving,
            // still gives runs of 1, 2, 0, 1 and a longest of 2.
            foreach (bool frame in still)
                (run, longest) = frame ? (run + 1, Math.Max(longest, run + 1)) : (0, longest);
            Assert.Equal(10, most, 0);
            Assert.True(longest * TestWorld.FrameSeconds > 1, $"rests of {longest} frames at most");
            // Drops a jiggle that may be under way at the start, then the first rest; a moving
            // frame in what is left proves that the jiggle came back.
            Assert.Contains(false, still.SkipWhile(frame => !frame).SkipWhile(frame => frame));
        });

    [Fact]
    public void Rings_spread_from_the_next_level_on_the_map_and_fade_as_they_grow_one_after_the_other() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            SceneObject map = menus.Show(UIPanelNames.LevelChooseUI);
            Image[] rings = [.. map.Require<LevelChooseUI>().WaterTeXiao.GetAllInChildren<Image>()];
            CanvasRect stars = map.Require<LevelChooseUI>().LevelButtons[0].BStartRoot.Require<CanvasRect>();
            // One list for each ring with one entry a frame, so that equal indexes in the two
            // lists mean the same moment.
            List<(float Scale, float Alpha)>[] looks =
            [
                [],
                [],
            ];
            // Frames in which a ring that could be seen lay over the next level's stars.
            int overStars = 0;
            for (float t = 0; t < 3; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                for (int k = 0; k < 2; k++)
                {
                    looks[k].Add((rings[k].Owner.LocalScale.X, rings[k].Color.A));
                    // A ring fainter than this counts as unseen and may pass over the stars.
                    if (rings[k].Color.A > 0.02f && Overlap(rings[k].Owner.Require<CanvasRect>(), stars))
                        overStars++;
                }
            }

            Assert.Equal(0, overStars);

            Assert.All(looks, ring => Assert.InRange(ring.Max(look => look.Scale), 1.4f, 1.5f));
            // A ring has faded away by the time it is widest; and the two are never at one width at once.
            Assert.All(looks, ring => Assert.InRange(ring.MaxBy(look => look.Scale).Alpha, 0, 0.1f));
            // Pairs the rings frame by frame. Their widths may cross as one grows and the other
            // starts anew, so a few close frames are allowed; rings in step would be close in all
            // of them.
            Assert.True(
                looks[0].Zip(looks[1]).Count(pair => MathF.Abs(pair.First.Scale - pair.Second.Scale) < 0.05f)
                    < 10
            );
        });

    [Fact]
    public void The_competition_wheels_free_spin_blinks_three_times_as_it_opens_and_then_stays_lit() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIBigWheelMainPanel.Show(UIBigWheelMainPanel.CoverVersion);
            Label free = UIBigWheelMainPanel.SharedBigWheelMain!.m_CostInfo.FreeLabel;
            int dips = 0;
            bool wasFaint = false;
            for (float t = 0; t < 3; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                bool isFaint = free.FadeAlpha < 0.3f;
                // Counts only the change from lit to faint, not each faint frame: alphas of 1,
                // 0.2, 0.1, 0.8, 0.2 make two dips.
                dips += isFaint && !wasFaint ? 1 : 0;
                wasFaint = isFaint;
            }

            Assert.True(free.Owner.IsActive);
            Assert.Equal(3, dips);
            Assert.Equal(1, free.FadeAlpha, 3);
        });

    [Fact]
    public void On_the_hero_screen_a_door_rocks_and_the_weapons_door_shows_each_weapon_in_turn_rimmed() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            RoleUI screen = menus.Show(UIPanelNames.RoleUI).Require<RoleUI>();
            Image weapons = screen.imgFlyEquipmentBtn!;
            Image[] rim = weapons.Require<PictureRim>().copies;
            List<string> shown = [];
            float mostRocked = 0;
            // Frames in which a copy of the rim showed another picture than the door, or stood otherwise turned.
            int rimApart = 0;
            for (float t = 0; t < 6; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                // Adds a name only when the picture changes, so the list holds the order of
                // pictures and not one entry a frame.
                if (shown.LastOrDefault() != weapons.Sprite?.Name)
                    shown.Add(weapons.Sprite?.Name ?? "");
                // The furthest that any of the pictures turns, so one rocking door is enough.
                mostRocked = MathF.Max(
                    mostRocked,
                    screen.PicsForAni.Max(picture => MathF.Abs(Tilt(picture.Owner)))
                );
                if (
                    rim.Any(copy =>
                        copy.Sprite != weapons.Sprite
                        || MathF.Abs(Tilt(copy.Owner) - Tilt(weapons.Owner)) > 0.01f
                    )
                )
                    rimApart++;
            }

            // The first entry is the picture that the door opens with, which is not checked;
            // exactly two changes must follow within the six seconds.
            Assert.Equal(["Weapon_2", "Weapon_3"], shown.Skip(1));
            // The rim lies behind the picture, all round it.
            Assert.Equal(8, rim.Length);
            Assert.All(rim, copy => Assert.True(copy.Owner.SiblingIndex < weapons.Owner.SiblingIndex));
            Assert.Equal(0, rimApart);
            Assert.True(
                screen.PicsForAni.Length == 4 && mostRocked > 10,
                $"rocked {mostRocked} degrees at most"
            );
        });

    [Fact]
    public void An_alert_tip_pops_up_from_a_little_smaller_than_it_is() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            UIManager.instance.showAlertTip("Not enough coins");
            menus.World.Step(2);
            // The newest tip is the last child of the tip panel.
            SceneObject tip = UIManager.instance.AlertTipPanel.Children.Last();
            // Has to be read before the wait, since the tip reaches full size during it.
            float first = tip.LocalScale.X;
            menus.World.Wait(0.6f);

            Assert.InRange(first, 0.8f, 0.95f);
            Assert.Equal(1, tip.LocalScale.X, 3);
        });

    /// <summary>Degrees turned about the view's axis, anticlockwise.</summary>
    private static float Tilt(SceneObject element)
    {
        // Folds angles above 180 to the negative side, so 350 becomes -10 and a small turn either
        // way has a small absolute value.
        float degrees = element.LocalEulerAngles.Z;
        return degrees > 180 ? degrees - 360 : degrees;
    }

    private static GameOverMessage Won() => Result(1500, isSuccess: true);

    /// <summary>
    /// Ends a level and returns its result. The closing call is given no level or mode, so the
    /// shared state has to be filled in before it; a Menus must already exist, as the managers are
    /// used through their instances.
    /// </summary>
    private static GameOverMessage Result(int distance, bool isSuccess)
    {
        ItemManager.instance.AddItem(ItemID.GameLevel, Level - 1);
        GameDataManager.setVal(G_DataType.Game_Mode, 0);
        GameDataManager.setVal(G_DataType.Game_Level, Level);
        GameDataManager.setVal(G_DataType.活动类型, 3);
        ModelLevelManager.Instance.CurLevelID = Level;
        return ModelLevelManager.Instance.gameOverAndGetReward(distance, true, isSuccess)!;
    }
}
