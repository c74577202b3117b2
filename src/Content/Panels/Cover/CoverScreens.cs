using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Cover;

/// <summary>The two covers and the mode choice.</summary>
public static class CoverScreens
{
    private const float LogoY = -70;

    /// <summary>Lower on the second cover, so that the settings' drop-down along the top stands clear of it.</summary>
    private const float SecondLogoY = -120;

    /// <summary>
    /// The foot of the first cover's row of small buttons. High enough that a dialog of nearly the screen's height,
    /// as the seven days' gifts, hides their captions with them, which under its foot would read as its own.
    /// </summary>
    private const float FootRowY = 92;

    /// <summary>From one of the first cover's side buttons to the next: a button and its caption, and a gap.</summary>
    private const int SideButtonPitch = 160;

    /// <summary>The first cover: the logo, the hero on a stage, start, and a row of small buttons.</summary>
    public static SceneObject First()
    {
        MainUI panel = Panel.Of<MainUI>();
        panel.Picture(Art.Frame("landscape"), 0, 0).Named("Landscape").Filling();
        Logo(panel, out panel.logoImage);

        panel.Halo(560).At(0, 40);
        panel.Stage(440).At(0, -190);
        CanvasRect hero = panel.Group("Hero", 420, 520).At(0, 60);
        hero.Owner.Add<HitArea>();
        panel.heroView = hero.Owner.Add<UIModelHelper>();

        panel.StartButton = panel
            .Button("Start", Tone.Green, width: 420, height: 132)
            .Inside(Alignment.Bottom, 0, FootRowY + 132)
            .Breathing()
            .ClicksItself();
        CanvasRect row = panel.Group("Buttons", 672, 110).Inside(Alignment.Bottom, 0, FootRowY);
        panel.HelpButton = row.RoundButton("question", Tone.Blue).At(-252, 0);
        panel.AboutButton = row.RoundButton("info", Tone.Blue).Named("About").At(-84, 0);
        panel.MusicButton = row.RoundButton("music", Tone.Blue).At(84, 0);
        panel.MusicSprite = panel.MusicButton.Owner.Children[0].Require<Image>();
        panel.MusicOnOffSprite = ["music", "mute"];
        panel.QuitButton = row.RoundButton("close", Tone.Red).Named("Quit").At(252, 0);
        panel.exitBtn = panel.QuitButton.Owner;
        // Each round button says what it is: a lone note or a cross does not tell a new player.
        foreach (
            (string caption, float x) in new[]
            {
                ("Help", -252f),
                ("About", -84f),
                ("Music", 84f),
                ("Quit", 252f),
            }
        )
            row.Text(caption, TextStyle.Light with { Size = 22 }).Sized(150, 32).At(x, -66).CatchesPointer =
                false;

        // Beneath the logo, so that the seven days' button stands clear of its lettering.
        CanvasRect side = panel.Group("Side", 120, 600).Inside(Alignment.Right, -24, -20);
        panel.objSevenDayBtn = side.IconButton("calendar", "7 Days", panel.OnClickSevenDayRewardBtn)
            .Inside(Alignment.Top)
            .Owner;
        // The way to the harbour's own cover, where the crew, the boats and the pets live: named for where it
        // leads, not for one thing found there.
        side.IconButton("boat", "Harbour", panel.OnSecondCoverButtonClicked)
            .ClicksItself()
            .Named("Harbour")
            .At(0, 30);
        // The platform's page of current events, across from the harbour, under the balloon of the balloon gift.
        Button events = panel.IconButton("flag", "Events").Named("Events").Inside(Alignment.Left, 24, 70);
        events.Owner.Add(new LatestAvtivity { AvtivityButton = events });
        Balloon(panel);
        panel.objTimeLimitGiftBtn = side.IconButton("gift", "Offer").At(0, -20).Hidden().Owner;
        panel.objCodeBtn = side.IconButton("ticket", "Code", panel.OpenCode).At(0, -150).Hidden().Owner;
        panel.objReCoverBtn = side.IconButton("shop", "Restore").Inside(Alignment.Bottom).Hidden().Owner;
        // Those on show close up under the top, so that the harbour takes the seven days' place once they are done.
        side.Owner.Add(new AutoSort { direct = SortDirect.TopToBottm, itemSize = SideButtonPitch });
        foreach (SceneObject entry in side.Owner.Children)
            entry.Add<UISortItem>();
        return panel.Focusing(panel.StartButton);
    }

    /// <summary>A hot-air balloon drifting in the sky; it leads to the balloon gift until that is done.</summary>
    private static void Balloon(Component panel)
    {
        CanvasRect holder = panel.Group("Balloon", 120, 150).Inside(Alignment.TopLeft, 22, -330);
        holder.Icon("balloon", 112).Inside(Alignment.Top).Breathing().CatchesPointer = false;
        holder
            .Text("Free Gift", TextStyle.Light with { Size = 24 })
            .Named(Buttons.CaptionName)
            .Sized(150, 34)
            .Inside(Alignment.Bottom);
        holder.Pressable(holder.Owner.Add<BallonButton>().onClickBallon);
    }

    /// <summary>
    /// The second cover, which leads to the hub: the logo over the hero on a stage, play, and the doors to VIP,
    /// the competition wheel, the mail, the gift code and help.
    /// </summary>
    public static SceneObject Second()
    {
        SelectModelUI panel = Panel.Of<SelectModelUI>();
        panel.Picture(Art.Frame("landscape"), 0, 0).Named("Landscape").Filling();
        Logo(panel, out _, SecondLogoY);
        panel.Halo(460).At(0, 115);
        panel.Stage(340).At(0, -72);
        CanvasRect hero = panel.Group("Hero", 320, 400).At(0, 118);
        panel.heroView = hero.Owner.Add<UIModelHelper>();
        // The hero on its stage starts too, as the plain way in beside the big button.
        hero.Pressable(panel.StartNormal);
        panel.labPlayerID = panel
            .Text("", TextStyle.Light with { Size = 24 }, Alignment.Left)
            .Named("PlayerId")
            .Sized(300, 36)
            .Inside(Alignment.TopLeft, 24, -24)
            .CutToFit();

        Button play = panel
            .Button("Play", Tone.Green, panel.OnClickStart, width: 420, height: 132)
            .Inside(Alignment.Bottom, 0, 360)
            .Breathing();
        CanvasRect row = panel.Group("Doors", 672, 150).Inside(Alignment.Bottom, 0, 170);
        Mail(row).At(-220, 0);
        row.IconButton("ticket", "Code", panel.ShowExchange).At(0, 0);
        row.IconButton("help", "Help", panel.ShowHelp).At(220, 0);
        Button more = panel.IconButton("rocket", "More Games").Inside(Alignment.TopLeft, 24, -90);
        more.Owner.Add(new MoreGame { MoreGameButton = more });
        SideDoors(panel);

        SetupDropDown(panel);
        return panel.FocusingFrom(play);
    }

    /// <summary>
    /// The gear in the top corner, and the drop-down that it opens: a strip along the top that slides out from under
    /// the gear to its left, with the music switch and its name.
    /// </summary>
    private static void SetupDropDown(SelectModelUI panel)
    {
        Image setup = panel.Plate(290, 80).Named("Setup").Inside(Alignment.TopRight, -34, -34);
        panel.setupPanel = setup.Owner;
        Image toggle = setup.Picture(Art.Frame("round", Tone.Blue), 80, 80).Named("MusicSwitch").At(-95, 0);
        panel.musicButton = toggle.Icon(Art.Sign("music"), 48).Pressable(panel.OnSoundButtonClick);
        setup.Text("Music", TextStyle.Light with { Size = 26 }).Sized(110, 34).At(10, 0).CatchesPointer =
            false;
        setup.Owner.SetActive(false);

        // After the strip, so that the gear stays on top of the strip's end.
        CanvasRect corner = panel.Group("Corner", 100, 100).Inside(Alignment.TopRight, -24, -24);
        corner.RoundButton("settings", Tone.Blue, panel.OnSetupButtonClick);
    }

    /// <summary>
    /// The columns beside the hero: VIP on the left and the competition wheel on the right. Beneath them stand the
    /// doors to the service's own pages (tasks and ranks, the gift reward, the new activity), which a desktop does
    /// not have, and the login of a channel with its own account, which shows itself only on that channel.
    /// </summary>
    private static void SideDoors(SelectModelUI panel)
    {
        CanvasRect left = panel.Group("Left", 140, 460).Inside(Alignment.TopLeft, 14, -400);
        left.IconButton("crown", "VIP", panel.OnVIP).Inside(Alignment.Top);
        left.IconButton("tasks", "Tasks", panel.OnTask).At(0, 0).Hidden();
        left.IconButton("gift", "Gifts", panel.GetGiftReward).Inside(Alignment.Bottom).Hidden();

        CanvasRect right = panel.Group("Right", 140, 460).Inside(Alignment.TopRight, -14, -400);
        right.IconButton("wheel", "Wheel", panel.onClickWheels).Inside(Alignment.Top);
        right.IconButton("flag", "New", panel.GetNewActivity).At(0, 0).Hidden();
        Button login = right.IconButton("key", "Login", panel.Login).Inside(Alignment.Bottom);
        login.Owner.Add<ChannelButton>();
    }

    /// <summary>The mail, with a badge of the letters not yet read.</summary>
    private static Button Mail(Component parent)
    {
        Button mail = parent.IconButton("mail", "Mail");
        Image badge = mail.Owner.Child(Buttons.FaceName).Require<CanvasRect>().Badge("0", 48);
        mail.Owner.Add(
            new Email
            {
                MailButton = mail,
                MainCountText = badge.Owner.Child(Buttons.CaptionName).Require<Label>(),
            }
        );
        return mail;
    }

    /// <summary>Shown for a moment only: it forwards to the level map as it is enabled.</summary>
    public static SceneObject ModeChoice()
    {
        ModeChooseUI panel = Panel.Of<ModeChooseUI>();
        Page page = panel.Page("Modes", panel.OnClose);
        StackLayout modes = page.Body.Column(spacing: 24);
        string[] names = ["Adventure", "Endless", "Shop Run", "Rescue"];
        for (int mode = 0; mode < names.Length; mode++)
        {
            int chosen = mode;
            panel.ModeButtons.Add(
                modes.Button(names[mode], Tone.Blue, () => panel.OnChooseMode(chosen), width: 480)
            );
        }
        panel.StartButton = modes.Button("Start", Tone.Green, panel.OnStartButton, width: 480);
        panel.LotteryActivityButton = modes.Button("Lottery", Tone.Purple, panel.OnLottery, width: 480);
        panel.SavePartnerActivityButton = modes.Button(
            "Rescue a Friend",
            Tone.Purple,
            panel.OnSavePartner,
            width: 480
        );
        panel.CloseButton = page.Close;
        return panel.Owner;
    }

    /// <summary>The game's name over its emblem.</summary>
    private static void Logo(Component panel, out Image emblem, float y = LogoY)
    {
        CanvasRect logo = panel.Group("Logo", 560, 300).Inside(Alignment.Top, 0, y);
        emblem = logo.Picture(Art.Frame("logo"), 560, 300).Named("Emblem");
        logo.Text("LaneRunner", TextStyle.Banner with { Size = 96 })
            .Named("Name")
            .Sized(640, 120)
            .At(0, -40)
            .Tilted(-4);
    }
}
