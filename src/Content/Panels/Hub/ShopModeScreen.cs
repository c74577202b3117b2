/*
 * Builds the corner shop page and hands its working parts to a ShopModeUI. Layout makes the page,
 * the shopkeeper and her bubble, then calls Slot once per order and focuses the first order's
 * button. Slot returns the finished order, but it also adds animation components to two lists of
 * the panel, so it changes the panel as it goes.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Hub;

/// <summary>The corner shop: the shopkeeper with her speech bubble, and three orders of trinkets to hand in.</summary>
public static class ShopModeScreen
{
    private const int Slots = 3;
    private const int ItemsPerMission = 2;
    private const float CellSize = 120;

    public static SceneObject Layout()
    {
        ShopModeUI panel = Panel.Of<ShopModeUI>();
        Page page = panel.Page("Corner Shop");
        panel.CloseButton = page.Close;
        page.Currencies.CurrencyLabel(ShowCurrencyCount.CurrencyType.Coin);
        page.Currencies.CurrencyLabel(ShowCurrencyCount.CurrencyType.Diamond);

        CanvasRect keeper = page.Body.Group("Shopkeeper", 672, 260).Inside(Alignment.Top);
        keeper.Halo(240).Inside(Alignment.Left, 0, 0);
        keeper.Icon("shop", 180).Inside(Alignment.Left, 30, 10);
        Image bubble = keeper
            .Bubble(430, 190, tailX: -180)
            .Named("DialogArea")
            .Inside(Alignment.Right, 0, 10);
        panel.DialogArea = bubble.Owner;
        panel.DialogText = bubble.Text("", TextStyle.Body).Named("Line").Filling(20, 14, 20, 30);
        (panel.DialogAreaScaleDuration, panel.DialogTextFadeDuration, panel.DialogRetalkDelay) = (
            0.35f,
            0.3f,
            3f
        );

        for (int slot = 0; slot < Slots; slot++)
            panel.MissionItems.Add(Slot(panel, page.Body, slot));
        return panel.Focusing(panel.MissionItems[0].SubmitButton);
    }

    /// <summary>An order: the two trinkets and their counts, an arrow to the reward, and the hand-in button.</summary>
    private static ShopMissionUIItem Slot(ShopModeUI panel, CanvasRect body, int index)
    {
        // Centres fall at 150, -95 and -340; cards 220 high at steps of 245 leave 25 between them.
        // Names and titles count from 1, while Index below counts from 0.
        Image card = body.Card(672, 220).Named("Mission" + NumberText.Of(index + 1)).At(0, 150 - 245 * index);
        card.Text("Order " + NumberText.Of(index + 1), TextStyle.Note, Alignment.Left)
            .Sized(300, 34)
            .Inside(Alignment.TopLeft, 24, -10);
        // ScaleDelay comes to 0, 0.1 and 0.2 over the three orders. The cells and the button are
        // assigned further down, once they are built.
        var slot = card.Owner.Add(
            new ShopMissionUIItem
            {
                Index = index,
                Texts = ["Hand in", "Need more"],
                ScaleDuration = 0.35f,
                ScaleDelay = 0.1f * index,
                ScaleEase = Ease.OutBack,
                ScaleStrength = 0.3f,
                ScaleOutTime = 0.2f,
            }
        );
        for (int i = 0; i < ItemsPerMission; i++)
        {
            ShowItemCount need = card.ItemCountCell(CellSize);
            need.Box().At(-260 + 140 * i, -14);
            slot.NeedCollectItems.Add(need);
            ShopModeItemAni grow = need.Owner.Add(
                new ShopModeItemAni
                {
                    delay = 0.15f * i,
                    duration = 0.3f,
                    ease = Ease.OutBack,
                }
            );
            // One flat list serves the three orders: item i of an order is added as number index *
            // 2 + i, so the second item of the third order is number 5, counting from 0. This
            // holds only while the slots are built in order.
            panel.CollectItemAniList.Add(grow);
        }
        card.Icon(Art.Sign("arrow_right"), 54).Tinted(Color.Hex(0xE59A2B)).At(-50, -14);
        slot.RewardItem = card.RewardCell(CellSize);
        slot.RewardItem.Box().At(60, -14);
        AlphaGroup shine = slot.RewardItem.Owner.Add<AlphaGroup>();
        panel.RewardItemAniList.Add(
            shine.Owner.Add(
                new ShopModeRewardAni
                {
                    duration = 0.5f,
                    delay = 0.3f,
                    curve = Curve.EaseInOut(0, 0, 1, 1),
                }
            )
        );
        slot.SubmitButton = card.Button("Hand in", Tone.Green, width: 200, height: 96).At(220, -14);
        // Found by name, and First throws when no label has it, so this relies on Button naming
        // its text "Caption".
        slot.ButtonText = slot.SubmitButton.Caption();
        // Purposes gathers the labels that the button has at this moment; one added later would
        // not be among its captions.
        slot.ButtonLook = slot.SubmitButton.Purposes();
        return slot;
    }
}
