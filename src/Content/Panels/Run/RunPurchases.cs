/*
 * Lays out four purchase dialogs: a mount, a role, a bomb and a bullet refill. Each builder makes
 * its panel, sets a large icon over a halo, stores the labels and prices that can change in the
 * panel's fields, and returns the panel with its buying button focused. Mount and Role use a pay
 * button that carries its own price component, while Bomb and Bullets put their costs together by
 * hand.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Run;

/// <summary>The purchases offered during a run or in place of its result: the level's mount, and a role.</summary>
public static class RunPurchases
{
    public static SceneObject Mount()
    {
        UIGameBuy panel = Panel.Of<UIGameBuy>();
        CanvasRect dialog = panel.Dialog("New Mount", height: 760, panel.onClickClose, popsIn: false);
        dialog.Picture(Art.Frame("rays"), 440, 440).At(0, 120).Spinning(24);
        dialog.Halo(320).At(0, 120);
        panel.m_icon = dialog.Icon("horseshoe", 200).Named("Picture").At(0, 120);
        panel.m_labelName = dialog.Text("", TextStyle.Heading).Named("Name").Sized(520, 56).At(0, -90);
        dialog.Text("Ride it from the very next run", TextStyle.Body).Sized(520, 50).At(0, -150);
        Button buy = dialog.PayButton("Get it", width: 320);
        buy.Inside(Alignment.Bottom, 0, 44);
        // The pay button is made without a handler, so the click is bound afterwards.
        buy.Clicked.Bind(panel.onClickBuyInGame);
        // Relies on PayButton having put a PayCostTip on the button's own object.
        panel.m_price = buy.Owner.Require<PayCostTip>();
        panel.m_buttonBuy = buy;
        panel.m_labelButton = buy.Caption();
        return panel.Focusing(buy);
    }

    public static SceneObject Role()
    {
        UIGameBuyRole panel = Panel.Of<UIGameBuyRole>();
        CanvasRect dialog = panel.Dialog("Hero", height: 700, panel.onClickClose, popsIn: false);
        dialog.Halo(300).At(0, 110);
        panel.m_icon = dialog.Icon("crown", 190).Named("Portrait").At(0, 110);
        panel.m_labelInfoGet = dialog.Text("", TextStyle.Body).Named("Info").Sized(520, 80).At(0, -90);
        Button buy = dialog.PayButton("Own it", width: 320);
        buy.Inside(Alignment.Bottom, 0, 44);
        buy.Clicked.Bind(panel.onClickBuy);
        panel.m_labelButtonGet = buy.Caption();
        // The offer keeps its own caption over the one that the price would give it.
        panel.m_price = buy.Owner.Require<PayCostTip>();
        // Has to follow the lookup above. Mount leaves this field as the pay button set it.
        panel.m_price.buyBtnText = null;
        return panel.Focusing(buy);
    }

    public static SceneObject Bomb()
    {
        UIGameProp panel = Panel.Of<UIGameProp>();
        CanvasRect dialog = panel.Dialog("Red Packet Bomb", height: 700, panel.onClickClose, popsIn: false);
        dialog.Halo(280).At(0, 120);
        dialog.Icon("bomb", 180).At(0, 120);
        panel.m_labelInfo = dialog.Text("", TextStyle.Heading).Named("Info").Sized(520, 56).At(0, -60);
        CanvasRect answers = dialog.Group("Answers", 560, 100).Inside(Alignment.Bottom, 0, 44);
        answers.Button("Upgrade", Tone.Blue, panel.onClickUpgradeAll, width: 240).At(-150, 0);
        // A plain picture serves as the button's face, so that it can hold two cost rows. It spans
        // 0 to 280 across the group and the upgrade ends at -30, which leaves 30 between them.
        Image ok = answers.Picture(Art.Frame("button", Tone.Amber), 280, 100).Named("Buy").At(140, 0);
        StackLayout money = ok.Row(spacing: 8, height: 44).Named("Money");
        money.Icon("money", 44);
        panel.m_labelMoney = money.Text("", TextStyle.On(Tone.Amber, 34)).Named("Money");
        panel.m_labelMoney.Wraps = false;
        panel.m_objectCost0 = money.Owner;
        // Both cost rows sit at the same place on the face and neither is hidden here. The panel
        // holds each row's object, so that it can show the one that applies.
        StackLayout diamonds = ok.Row(spacing: 8, height: 44).Named("Diamonds");
        panel.m_spriteCostKind = diamonds.Icon("diamond", 44);
        panel.m_labelCostNumber = diamonds.Text("", TextStyle.On(Tone.Amber, 34));
        panel.m_labelCostNumber.Wraps = false;
        panel.m_objectCost1 = diamonds.Owner;
        // The picture becomes a button only here, and that button is what takes the focus.
        return panel.Focusing(ok.Pressable(panel.onClickOK));
    }

    public static SceneObject Bullets()
    {
        NoticeBuyBulletUI panel = Panel.Of<NoticeBuyBulletUI>();
        CanvasRect dialog = panel.Dialog("Out of Bullets", height: 640, panel.OnClose, popsIn: false);
        dialog.Halo(260).At(0, 110);
        dialog.Icon("popgun", 170).At(0, 110);
        dialog.Text("Refill your bullets and beat the boss", TextStyle.Body).Sized(520, 70).At(0, -70);
        Button buy = dialog
            .Button("Refill", Tone.Amber, panel.OnConfirm, width: 360, icon: Art.Icon("money"))
            .Inside(Alignment.Bottom, 0, 44);
        // The button has a single caption, so an amount written to this label replaces the word
        // "Refill".
        panel.m_labelMoney = buy.Caption();
        // The hint points at the button's end, clear of its price.
        panel.rlFinger = buy.Finger().At(120, 0).Owner;
        return panel.Focusing(buy);
    }
}
