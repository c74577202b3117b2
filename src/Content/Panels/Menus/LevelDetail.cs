/*
 * Builds the level's detail dialog, with its models, upgrade offer, loadout slots and start
 * button, and the dialog of chapter star rewards. Each method takes its panel from Panel.Of, fills
 * the panel's fields and lists while laying out the widgets, and returns the panel with one button
 * focused. The close, start and claim buttons get no click handler here; they are only stored for
 * the code that binds them. List order matters, as models and reward rows are added in a fixed
 * order.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>The chosen level's detail with the loadout on stages, and the chapter's star rewards.</summary>
public static class LevelDetail
{
    /// <summary>
    /// The views are 180 wide and 220 high; at a step of 200 they stay 20 apart.
    /// </summary>
    private const float ViewSize = 220;
    /// <summary>
    /// A claim button of 150 by 90 shrinks to 127.5 by 76.5. The caption shrinks by the same share,
    /// but its size is cut to a whole number: 36 would give 30.6 and so 30. In the lists of sizes
    /// the small one comes first and the full one second.
    /// </summary>
    private const float ShutClaimShare = 0.85f;

    private static readonly Vector2 ClaimSize = new(150, 90);

    public static SceneObject Detail()
    {
        LevelDetailUI panel = Panel.Of<LevelDetailUI>();
        CanvasRect board = panel.Dialog("Your Team", height: 1040, width: 648);
        panel.CloseButton = board.CloseButton(null);
        // The order of the names is also the order of uiModels: role 0, pet 1, mount 2, weapon 3.
        // The loop adds the first three and the weapon follows it, so moving either changes which
        // model lands in which view.
        string[] names = ["Role", "Pet", "Mount", "Weapon"];
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 200;
            board.Stage(190).At(x, 180);
            CanvasRect view = board.Group(names[i], ViewSize - 40, ViewSize).At(x, 290);
            view.Owner.Add<HitArea>();
            panel.uiModels.Add(view.Owner.Add<UIModelHelper>());
            board.Text(names[i], TextStyle.Note).Sized(180, 40).At(x, 130);
        }
        // The weapon has no stage, caption or HitArea of its own: its smaller view lies over the
        // role's, at the same x of -200.
        CanvasRect hand = board.Group(names[3], 100, 100).At(-200, 300);
        panel.uiModels.Add(hand.Owner.Add<UIModelHelper>());

        CanvasRect tip = board.Group("PushTip", 560, 120).At(0, 20);
        Image bubble = tip.Bubble(560, 110);
        panel.PushText = bubble.Text("A new friend is waiting for you", TextStyle.Body).Sized(520, 60);

        Image offer = board.Well(580, 200).Named("UpgradeOffer").At(0, -150);
        offer.Icon("upgrade", 90).Inside(Alignment.Left, 30, 0);
        offer
            .Text("One key to full level", TextStyle.Body, Alignment.Left)
            .Sized(300, 50)
            .Inside(Alignment.Left, 140, 40);
        Button pay = offer.PayButton("Full level", width: 240, height: 100).Inside(Alignment.Right, -30, -40);
        // The cost tip is read from the button's own object, so PayButton has to have put a
        // PayCostTip there.
        panel.upgradePushCost = pay.Owner.Require<PayCostTip>();
        // The offer shows once the screen has chosen what it sells, which also gives its button the purchase.
        offer.Owner.SetActive(false);

        // The slots keep a finger's room from the start beneath them.
        LoadoutIcons.Slots(board, -308);
        panel.StartButton = board
            .Button("Start", Tone.Green, null, width: 320, icon: Art.Sign("play"))
            .Inside(Alignment.Bottom, 0, 44)
            .Breathing();
        return panel.Focusing(panel.StartButton);
    }

    public static SceneObject StarRewards()
    {
        LevelStarRewardUI panel = Panel.Of<LevelStarRewardUI>();
        CanvasRect board = panel.Dialog("Chapter Stars", height: 900, width: 648);
        panel.CloseButton = board.CloseButton(null);
        // The counts below are the page's own: a player with stars on other chapters would read 0/10 as lost ones.
        board
            .Text("Stars won on this page's levels", TextStyle.Note)
            .Named("Scope")
            .Sized(560, 40)
            .At(0, 364);
        // The rows are added from top to bottom at 230, 10 and -210; cards 190 high leave gaps of
        // 30.
        for (int row = 0; row < 3; row++)
            panel.rewardItems.Add(Row(board, 230 - row * 220));
        return panel.Focusing(panel.CloseButton);
    }

    /// <summary>
    /// Builds one reward card and returns the component that holds its changing parts: the star
    /// count, three item cells, the claim button and the text under it.
    /// </summary>
    private static LevelStarRewardUIItem Row(CanvasRect board, float y)
    {
        Image card = board.Card(580, 190).Named("Reward").At(0, y);
        CanvasRect need = card.Group("Need", 110, 150).Inside(Alignment.Left, 16, 0);
        need.Icon("star", 80).At(0, 20);
        Label count = need.Text("", TextStyle.Heading).Sized(110, 50).At(0, -50);
        CanvasRect cells = card.Group("Items", 300, 110).At(-40, 0);
        // Range takes a start and a count, so the places are -1, 0 and 1 and the cells lie at
        // -100, 0 and 100. Spreading the query into a list runs it once; kept as a query, it would
        // build new cells each time it was read.
        List<ShowItemCount> items =
        [
            .. Enumerable
                .Range(-1, 3)
                .Select(place =>
                    cells.ItemCountCell(92).Box().At(place * 100, 0).Owner.Require<ShowItemCount>()
                ),
        ];
        Button claim = card.Button("Claim", Tone.Green, null, width: ClaimSize.X, height: ClaimSize.Y)
            .Inside(Alignment.Right, -16, 10);
        // A claim that cannot be taken yet shrinks back, so that the one that can stands out.
        claim.Owner.Add(
            new ChangeSizeByInterable
            {
                target = claim,
                sizes = [ClaimSize * ShutClaimShare, ClaimSize],
                toChangeText = claim.Caption(),
                TextSizes = [(int)(claim.Caption().FontSize * ShutClaimShare), (int)claim.Caption().FontSize],
            }
        );
        // The button's lower edge is 35 below the card's middle and this text's top is 51 below
        // it, so they stay 16 apart.
        Label left = card.Text("", TextStyle.Note).Sized(150, 36).Inside(Alignment.BottomRight, -16, 8);
        // Added last, since it needs the finished widgets. The sprites are told apart only by
        // their place in the list: purple, green, blue.
        return card.Owner.Add(
            new LevelStarRewardUIItem
            {
                NeedStarCoutText = count,
                rewardItems = items,
                getRewardButton = claim,
                StateSprite =
                [
                    Art.Frame("button", Tone.Purple),
                    Art.Frame("button", Tone.Green),
                    Art.Frame("button", Tone.Blue),
                ],
                LeftNeedCountText = left,
            }
        );
    }
}
