/*
 * Lays out three dialogs for a broken-off run: a retreat, a heart to tap, and a choice between
 * revive and upgrade. Register ties each panel's name to its builder. A builder makes the panel
 * with Panel.Of, builds the dialog around it, stores the widgets that can change in the panel's
 * fields and returns a scene object. Blank texts and figures are only starting values, and clicks
 * go to the panel's own methods.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>What a run offers when it fails: a retreat to the last back point, and the heart to tap back to life.</summary>
public static class RunOffers
{
    private const float WideButton = 400;
    /// <summary>
    /// Sizes both the heart's group, which takes the press, and the icon in it, so the two stay
    /// matched.
    /// </summary>
    private const float HeartSize = 230;

    private static readonly TextStyle Amount = TextStyle.Heading with { Size = 44 };

    public static void Register(ResourceCatalog resources)
    {
        resources.AddPanel(GameRetreatPanel.Name, Retreat);
        resources.AddPanel(New_ClickResurrectionUI.Name, TapToRevive);
        resources.AddPanel(ResurrectUI.Name, OlderResurrection);
    }

    public static SceneObject Retreat()
    {
        GameRetreatPanel panel = Panel.Of<GameRetreatPanel>();
        CanvasRect dialog = panel.Dialog(LanguageKey.retreatTitle, height: 720, panel.OnClickClose);

        Image halo = dialog.Halo(300).At(0, 140);
        Image avatar = halo.Icon("flag", 150).Named("LevelIcon");
        panel.m_avatar = [avatar];
        panel.m_labInfo1 = halo.Text("", TextStyle.Gold)
            .Named("Reached")
            .Sized(200, 50)
            .Inside(Alignment.Bottom, 0, 24);

        Image well = dialog.Well(520, 96).At(0, -50);
        StackLayout progress = well.Row(spacing: 16, height: 80);
        progress.Icon("target", 64);
        panel.m_labInfo = progress.Text("", Amount).Named("Progress");
        panel.m_labInfo.Wraps = false;

        dialog.Text(LanguageKey.retreatOffer, TextStyle.Body).Sized(540, 50).At(0, -140);

        // The price starts blank; the icon and the caption are taken back out of the finished
        // button below, so that the panel can reach both.
        Button retreat = dialog
            .PriceButton("diamond", "", panel.OnClickRetreat, width: WideButton, height: 110)
            .Named("Retreat")
            .Inside(Alignment.Bottom, 0, 44)
            .Breathing();
        panel.m_spriteMoneySpecies = retreat.IconImage();
        panel.m_labelMoneyNumber = retreat.Caption();
        return panel.Owner;
    }

    public static SceneObject TapToRevive()
    {
        New_ClickResurrectionUI panel = Panel.Of<New_ClickResurrectionUI>();
        CanvasRect dialog = panel.Dialog(LanguageKey.tapToRevive, height: 980, panel.OnClose, tone: Tone.Red);

        panel.RoleTypeLabel = dialog
            .Text("", TextStyle.Heading)
            .Named("Role")
            .Sized(500, 54)
            .Inside(Alignment.Top, 0, -100);

        StackLayout clock = dialog.Row(spacing: 12, height: 64).Named("Clock").Inside(Alignment.Top, 0, -166);
        clock.Icon("clock", 60);
        panel.timerlabel = clock.Text("00:05", Amount).Named("Timer");
        // Starts full, in step with the 100% laid over it. The panel gets the fill and the label
        // as separate fields, so code that changes one has to change the other.
        Slider time = dialog.Bar(Tone.Green, 480, value: 1).Named("TimeLeft").Inside(Alignment.Top, 0, -246);
        panel.fillcontent = time.Fill!;
        panel.fillamountPercent = time
            .Owner.Require<CanvasRect>()
            .Text("100%", TextStyle.Light with { Size = 24 })
            .Named("Percent")
            .Filling(2);

        CanvasRect heartPlace = dialog.Group("HeartPlace", 360, 360).At(0, -10);
        panel.warningMask = heartPlace
            .Picture(Art.Frame("round", Tone.Red), 340, 340)
            .Named("Warning")
            .Hidden();
        heartPlace.Halo(360);
        // The heart has a group of its own, so that imgHeart covers the icon and its button, while
        // the halo, the warning and the finger stay outside it.
        CanvasRect heart = heartPlace.Group("Heart", HeartSize, HeartSize);
        heart.Icon("heart", HeartSize);
        Button tap = heart.Pressable(panel.fillBtn);
        panel.imgHeart = heart.Owner;
        panel.fingerguide = heartPlace.Finger().At(70, -70).Owner;

        // The two lines lie 52 apart and are 44 high, which leaves 8 between them when both show.
        panel.m_DribbletGiftLab = GiftLine(dialog, LanguageKey.giftOffer, -222);
        panel.m_BuyLable = GiftLine(dialog, LanguageKey.giftBuy, -274);

        dialog
            .Text(LanguageKey.tapToReviveHint, TextStyle.Note)
            .Sized(520, 40)
            .Inside(Alignment.Bottom, 0, 146);
        panel.fillContent_Front = dialog
            .Bar(Tone.Red, 520, height: 56)
            .Named("Taps")
            .Inside(Alignment.Bottom, 0, 70)
            .Fill!;
        return panel.Focusing(tap);
    }

    public static SceneObject OlderResurrection()
    {
        ResurrectUI panel = Panel.Of<ResurrectUI>();
        CanvasRect dialog = panel.Dialog(LanguageKey.keepRunning, height: 780);
        // The dialog is made without a close handler, so its close button is added here, where its
        // object can be kept in closeGroup.
        panel.closeGroup = dialog.CloseButton(panel.OnClose).Owner;

        dialog.Text(LanguageKey.runScore, TextStyle.Note).Sized(300, 36).Inside(Alignment.Top, 0, -100);
        panel.scoreLabel = dialog
            .Text("0", TextStyle.Banner)
            .Named("Score")
            .Sized(500, 100)
            .Inside(Alignment.Top, 0, -136);

        Image well = dialog.Well(540, 150).At(0, 40);
        panel.missionType = well.Icon("target", 80).Inside(Alignment.Left, 24, 0);
        // The icon ends 24 + 80 = 104 from the left edge, so the inset of 128 leaves 24 before the
        // text.
        panel.detailLabel = well.Text("", TextStyle.Body, Alignment.Left)
            .Named("Rank")
            .Filling(128, 16, 24, 16);
        panel.petMissionMarker = well.Icon("paw", 48).Inside(Alignment.TopRight, -12, -12).Hidden().Owner;
        panel.randomMissionInfo = well.Group("RandomMission", 200, 40).Hidden().Owner;

        // One answer sits at the top and the other at the bottom, so either can be hidden through
        // its object without moving the other.
        CanvasRect answers = dialog.Group("Answers", 560, 240).Inside(Alignment.Bottom, 0, 40);
        Button revive = answers
            .Button(LanguageKey.revive, Tone.Amber, panel.OnResurrection, width: 440, icon: Art.Icon("heart"))
            .Inside(Alignment.Top);
        panel.resurrentGroup = revive.Owner;
        Button upgrade = answers
            .Button(
                LanguageKey.upgradeRole,
                Tone.Amber,
                panel.OnUpgrade,
                width: 440,
                icon: Art.Icon("upgrade")
            )
            .Inside(Alignment.Bottom);
        panel.upgradeGroup = upgrade.Owner;
        Image badge = upgrade.Badge("4");
        // Only the badge's object goes to the panel, so from there the caption is found as the
        // child named num.
        badge.Caption().Named("num");
        panel.upgradeNumObj = badge.Owner;
        panel.upgradeMask = upgrade.Finger().At(150, -20).Hidden().Owner;
        return panel.Owner;
    }

    /// <summary>
    /// Builds a gift line that stays hidden until its label is shown. The icon is a child of the
    /// label, so the one returned reference governs both; the shift of 30 to the right makes up for
    /// the icon hanging out on the left.
    /// </summary>
    private static Label GiftLine(CanvasRect dialog, string text, float y)
    {
        Label line = dialog.Text(text, TextStyle.Good, Alignment.Left).Sized(380, 44).At(30, y).Hidden();
        line.Icon("gift", 48).At(Alignment.Left, -32, 0);
        return line;
    }
}
