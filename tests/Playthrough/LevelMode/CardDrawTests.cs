/*
 * Drives the card draw screen in a windowless game and checks how cards are dealt, turned, paid
 * for and granted. Each test runs its body through Isolated.Run and builds its own Menus first,
 * then sets the shared state that the screen reads (ServerData, ItemManager, GameDataManager)
 * before CardUI.Show opens it. From then on time moves only when the test steps or waits on
 * menus.World, so a value read between two steps belongs to one exact frame. Inner and Facing turn
 * scene transforms into numbers that the layout and turning tests compare, and Row builds entries
 * for the draw table.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;
using LaneRunner.LocalPlatform;

namespace LaneRunner.Playthrough.LevelMode;

using Menus = LaneRunner.Playthrough.Menus.Menus;

public sealed class CardDrawTests
{
    [Fact]
    public void Once_every_card_is_collected_the_screen_can_still_be_closed_and_opens_again_face_down() =>
        Isolated.Run(() =>
        {
            // The menus come first in each test, since CardUI and the managers used below need a
            // running game to act in.
            using var menus = new Menus();
            ServerData.Dynamicparams["levelRewardShowType"] = "2";
            ItemManager.instance.AddItem(ItemID.Diamond, 50);
            CardUI.Show(-1);
            CardUI screen = CardUI.instance!;
            screen.cards[2].OnClickCard();
            // The click only starts the turn. The reward window opens once the card has shown its
            // face, so the test waits for it, for at most three seconds, before it can tap
            // Collect.
            menus.World.WaitUntil(() => LevelOverRewardUI.IsShown, 3);
            menus.Tap("Collect");
            // Time for the window to close and the other cards to turn, after which the
            // collect-all button comes up.
            menus.World.Wait(1.5f);

            screen.CollectionAll();

            // getItems holds the indexes of the taken cards, so equal counts mean that none is
            // left. With a show type of 2 no card is locked behind VIP, which is what lets the
            // count become complete.
            Assert.Equal(screen.cards.Count, screen.getItems.Count);
            Assert.True(screen.m_buttonClose.IsActive);
            screen.OnClose();
            Assert.False(Menus.IsShown(CardUI.Name));

            // The same screen object is read after the second Show, so the test relies on CardUI
            // keeping its instance when it closes. The cards must have been reset, or the click
            // below would have no face-down card to turn.
            CardUI.Show(-1);
            Assert.All(screen.cards, card => Assert.False(card.isShowContent));
            screen.cards[0].OnClickCard();
            menus.World.WaitUntil(() => LevelOverRewardUI.IsShown, 3);
            Assert.True(screen.cards[0].isShowContent);
        });

    [Fact]
    public void The_vip_row_asks_a_player_without_vip_to_buy_it_and_then_pays_its_reward_once() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // Every card ordinary: the VIP reward is a row of its own beneath them.
            ServerData.Dynamicparams["levelRewardShowType"] = "2";
            CardUI.Show(-1);
            CardUI screen = CardUI.instance!;
            menus.World.Wait(1.5f);
            Item reward = screen.vipRewardItem!;
            // Items are counted before the tap, because a fresh save need not hold zero of the
            // reward. Both later checks are relative to this number.
            int before = ItemManager.instance.GetItem(reward.itemId).Count;
            Assert.True(screen.rlVIP!.IsActive);

            menus.Tap("VipReward/VIP");
            Assert.True(Menus.IsShown(NoticeUI.Name));
            // Without VIP the tap leads only to the notice, and the reward must not be paid yet.
            Assert.Equal(before, ItemManager.instance.GetItem(reward.itemId).Count);
            // The answer is set before Confirm is tapped, so that it is ready when the purchase
            // dialog opens.
            menus.Platform.Preset = DialogChoice.Accept;
            menus.Tap("Confirm");
            // A few frames let the dialog open, or the wait would find no modal and end at once.
            // The ten frames after it closes let the purchase take effect.
            menus.World.Step(5).WaitUntil(() => menus.World.World.Modal == null, 5).Step(10);

            Assert.True(VIPManager.HasVip());
            // Exactly one reward on top: a second payment would give before + 2 × reward.Count and
            // fail.
            Assert.Equal(before + reward.Count, ItemManager.instance.GetItem(reward.itemId).Count);
            Assert.False(screen.rlVIP.IsActive);
        });

    [Fact]
    public void The_cards_are_dealt_onto_the_row_and_a_tapped_card_turns_over_to_a_face_that_reads_the_right_way_round() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            CardUI.Show(-1);
            CardUI screen = CardUI.instance!;
            CardItemUI card = screen.cards[0];
            // The last card is the one to watch, since it waits longest at the deck and is still
            // at its starting place after one frame.
            SceneObject last = screen.cards[^1].Owner.Child("Dealt");
            menus.World.Step();
            // Each card waits small at the deck for its turn.
            (Vector3 dealtFrom, float dealtAt) = (last.LocalPosition, last.LocalScale.X);
            menus.World.Wait(1.5f);
            // The card comes to rest at local zero, so a rise of more than 200 means that the deck
            // lies at least that far below the row.
            Assert.True(last.LocalPosition.Y - dealtFrom.Y > 200, $"dealt from {dealtFrom}");
            Assert.InRange(dealtAt, 0.3f, 0.6f);
            Assert.Equal(1, last.LocalScale.X, 3);
            Assert.Equal(1, Facing(last), 3);
            Assert.Equal(Vector3.Zero, last.LocalPosition);

            menus.Tap("Card1");
            SceneObject flip = card.Owner.Child("Dealt").Child("Flip");
            // Null until the face is first active. The ??= in the loop then keeps the value of
            // that first frame and ignores later ones, so it tells how the card stood at the
            // moment of the swap.
            float? facingWhenTurned = null;
            float faceShownFor = 0;
            // Runs for one second at most and stops early once the reward window is up; if the
            // window never came, the check after the loop fails.
            for (float t = 0; t < 1 && !LevelOverRewardUI.IsShown; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                facingWhenTurned ??= card.rlContent.IsActiveSelf ? Facing(flip) : null;
                // The window is checked again because it may have opened during the step just
                // made, and a frame under it doesn't count as time to read the face.
                if (card.rlContent.IsActiveSelf && !LevelOverRewardUI.IsShown)
                    faceShownFor += TestWorld.FrameSeconds;
            }

            // The face takes the back's place while the card stands edge-on, and ends facing the player.
            Assert.Equal(0, facingWhenTurned!.Value, 2);
            // It settles face up for long enough to be read before the reward window comes over it.
            Assert.True(faceShownFor >= 0.25f, $"the face showed for {faceShownFor} s");
            Assert.True(LevelOverRewardUI.IsShown);
            Assert.Equal(1, Facing(card.rlContent), 3);
            Assert.False(card.rlBack.IsActiveSelf);
        });

    // The hint slid in from a good way to the left and came into sight over the dialog's frame; and the dialog
    // stood twice as tall as its parts, its lower half bare until the collect-all button came.
    [Fact]
    public void The_hint_rises_in_within_the_frame_as_the_cards_land_and_collect_all_springs_up_once_the_others_have_turned() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            CardUI.Show(-1);
            CardUI screen = CardUI.instance!;
            Label hint = screen.m_labelInfo!.Require<Label>();
            SceneObject dialogOwner = hint.Owner.Parent!;
            // Climbs to the ancestor named Dialog, because the hint may be nested at any depth
            // within it. Without such an ancestor the walk runs out of parents and the test fails
            // with an exception.
            while (dialogOwner.Name != "Dialog")
                dialogOwner = dialogOwner.Parent!;
            CanvasRect dialog = dialogOwner.Require<CanvasRect>();
            menus.World.Step();
            (float hintFrom, float hintFaded) = (hint.Owner.LocalPosition.Y, hint.FadeAlpha);
            // Frames in which the hint's letters could be seen beyond the dialog's inner edge.
            int outside = 0;
            for (float t = 0; t < 1.5f; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                (Vector2 min, Vector2 max) inner = Inner(dialog);
                // Half the text's width, scaled from the label's own units to the world's: a width
                // of 400 at a scale of 0.5 reaches 100 to either side of the middle.
                float half = hint.PreferredWidth / 2 * hint.Owner.WorldScale.X;
                float middle = hint.Owner.Position.X;
                // A hint that is fully transparent may be anywhere, so only frames with some
                // opacity count.
                if (hint.FadeAlpha > 0 && (middle - half < inner.min.X || middle + half > inner.max.X))
                    outside++;
            }
            Assert.True(hint.Owner.LocalPosition.Y - hintFrom > 20, $"the hint came from {hintFrom}");
            Assert.Equal((0, 1), (hintFaded, hint.FadeAlpha));
            Assert.Equal(0, outside);
            // The hint stands in the dialog's lower part, and little is left bare beneath it.
            (Vector2 low, Vector2 high) = Inner(dialog);
            // The hint's height as a share of the dialog's inner face, 0 at the bottom and 1 at
            // the top. In a face 600 high, the allowed range puts it 60 to 210 above the lower
            // edge.
            float bare = (hint.Owner.Position.Y - low.Y) / (high.Y - low.Y);
            Assert.InRange(bare, 0.1f, 0.35f);

            menus.Tap("Card1");
            menus.World.WaitUntil(() => LevelOverRewardUI.IsShown, 3);
            menus.Tap("Collect");
            menus.World.WaitUntil(() => screen.rlButton.IsActiveSelf, 3);
            // Read in the first frame in which the button is active, before the spring has run; a
            // second later it must have reached full size.
            float sprungFrom = screen.rlButton.LocalScale.X;
            menus.World.Wait(1);

            Assert.InRange(sprungFrom, 0, 0.75f);
            Assert.Equal(1, screen.rlButton.LocalScale.X, 3);
        });

    [Fact]
    public void The_crown_of_the_vip_reward_swings_evenly_to_either_side() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ServerData.Dynamicparams["levelRewardShowType"] = "2";
            CardUI.Show(-1);
            SceneObject crown = CardUI
                .instance!.rlVIP!.GetAllInChildren<Image>()
                .Single(image => image.Owner.Name == "Crown")
                .Owner;
            (float least, float most) = (0f, 0f);
            for (float t = 0; t < 2; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                // Angles past 180 are read as turns the other way, so 352 becomes -8. Without this
                // the least would stay 0 and the most would come near 360.
                float degrees =
                    crown.LocalEulerAngles.Z > 180
                        ? crown.LocalEulerAngles.Z - 360
                        : crown.LocalEulerAngles.Z;
                (least, most) = (MathF.Min(least, degrees), MathF.Max(most, degrees));
            }

            Assert.True(crown.IsActive);
            Assert.Equal((-8, 8), (MathF.Round(least), MathF.Round(most)));
        });

    [Fact]
    public void Collecting_all_takes_the_price_once_and_grants_each_untaken_card_but_the_locked_vip_card() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            GameDataManager.setVal(G_DataType.Game_Level, 3);
            // The limits below follow from this sum: 60 less a price of 50 leaves 10, and each of
            // the three cards taken may add up to ten diamonds of its own, giving 40 at most.
            ItemManager.instance.AddItem(ItemID.Diamond, 60);
            CardUI.Show(-1);
            CardUI screen = CardUI.instance!;
            screen.cards[0].OnClickCard();
            menus.World.WaitUntil(() => LevelOverRewardUI.IsShown, 3);
            menus.Tap("Collect");
            menus.World.Wait(1.5f);

            screen.CollectionAll();

            // Card 0 was taken by hand and the other two by collecting all; each index stands
            // once, so the first card isn't granted again. The last card is the VIP card and stays
            // face down.
            Assert.Equal([0, 1, 2], screen.getItems.Order());
            Assert.False(screen.cards[^1].isShowContent);
            Assert.InRange(ItemManager.instance.GetItem(ItemID.Diamond).Count, 10, 10 + 3 * 10);
        });

    /// <summary>The dialog's face within its frame, on the screen.</summary>
    private static (Vector2 Min, Vector2 Max) Inner(CanvasRect dialog)
    {
        // The frame's width in the dialog's own units. It is taken off before the corners are
        // transformed, so it scales with the dialog.
        const float Frame = 14;
        Vector3 a = dialog.Owner.TransformPoint(
            new Vector3(dialog.Area.XMin + Frame, dialog.Area.YMin + Frame, 0)
        );
        Vector3 b = dialog.Owner.TransformPoint(
            new Vector3(dialog.Area.XMax - Frame, dialog.Area.YMax - Frame, 0)
        );
        // The corners are sorted after the transform, so Min stays below Max on both axes even if
        // the dialog is mirrored.
        return (Vector2.Min(a.XY, b.XY), Vector2.Max(a.XY, b.XY));
    }

    /// <summary>How squarely the picture's front faces the player: 1 facing, 0 edge-on, -1 mirrored.</summary>
    private static float Facing(SceneObject picture) =>
        picture.LocalToWorld.Right.X / picture.LocalToWorld.Right.Length;

    [Fact]
    public void The_first_level_collects_for_free() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            GameDataManager.setVal(G_DataType.Game_Level, 1);
            GameDataManager.setVal(G_DataType.Game_Mode, 0);

            CardUI.Show(-1);

            // The button's text reads "collect for free", and the empty cost list shows that no
            // price stands behind it.
            Assert.Equal(("免费领取", 0), (CardUI.instance!.labButton.Text, CardUI.instance.mCost.Count));
        });

    [Fact]
    public void Short_weights_fall_back_to_the_last_row_and_a_small_table_repeats_in_the_distinct_draw() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // Two rows of equal rate. Were the draw shared evenly between them, each would come up
            // about 30 times in 60; the last row must lead because draws beyond the summed rates
            // of 20 fall to it.
            CardManager.items = [Row(1, 10), Row(2, 10)];

            List<int> drawn = [.. Enumerable.Range(0, 60).Select(_ => CardManager.GetRandomCard()!.id)];
            // Row 1 is passed as excluded, which leaves one row for four places. The draw must
            // fill them by repeating row 2 instead of returning fewer cards.
            List<CardItem> dealt = CardManager.GetRandomCard(4, [1]);

            Assert.Contains(2, drawn);
            Assert.True(drawn.Count(id => id == 2) > drawn.Count(id => id == 1));
            Assert.Equal([2, 2, 2, 2], dealt.Select(row => row.id));
        });

    /// <summary>
    /// Makes a row that pays five coins, with rate as its weight in the draw. Parse is called once
    /// the fields are filled.
    /// </summary>
    private static CardItem Row(int id, float rate)
    {
        var row = new CardItem
        {
            id = id,
            itemId = (int)ItemID.Coin,
            count = 5,
            rate = rate,
        };
        row.Parse();
        return row;
    }
}
