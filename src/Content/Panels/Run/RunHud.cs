using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>
/// The HUD of a run. The counters and the pause sit in the sky, the skill buttons down the right edge and the
/// offers down the left, so that the road and the runner in the lower third stay clear.
/// </summary>
public static partial class RunHud
{
    private const float SkillSize = 112;
    private const float OfferSize = 100;
    private const float ColumnTop = 200;
    private const float ColumnStep = 140;

    /// <summary>
    /// The offers stand further apart than the skills, since each has its word beneath it, which a focused offer's
    /// grown face would cover.
    /// </summary>
    private const float OfferStep = 160;
    private const int Lives = 5;
    private const float LivesWidth = 256;
    private const float BesideCounters = 270;

    /// <summary>How far the coins hang from the top, under the score, and how tall a counter is.</summary>
    private const float CoinsDrop = 108;
    private const float CounterHeight = 80;

    /// <summary>
    /// From the top of the score to the foot of the coins beneath it, the column that the boss's bar steps aside
    /// for; the lives stand beside the score. The goal line hangs just beneath, in the sky above the road.
    /// </summary>
    private const float CountersHeight = CoinsDrop + CounterHeight - Panel.Margin;

    /// <summary>How far the peeking pet stands above two steps of the column, beside the goal line.</summary>
    private const float PeekRaise = 44;

    /// <summary>
    /// The new weapon's intro over the middle of the screen: the picture, and the banner that slides up beneath
    /// it; the picture ends on the weapon offer button.
    /// </summary>
    private static void WeaponIntro(GameUI hud)
    {
        CanvasRect intro = hud.Group("WeaponEffect").Filling().Hidden();
        Image picture = intro.Icon("popgun", 220).At(0, 120);
        Image banner = intro.Ribbon("New weapon!", 460, Tone.Amber).At(0, -400);
        banner
            .Text("Tap it on the left to fire", TextStyle.Light with { Size = 26 })
            .Sized(420, 36)
            .Inside(Alignment.Bottom, 0, -44);
        Vector3 button = Vector3.Zero;
        for (
            SceneObject? part = hud.WeaponPushButton.Owner;
            part is not null && part != hud.Owner;
            part = part.Parent
        )
            button += part.LocalPosition;
        hud.weaponEffect = intro.Owner.Add(
            new WeaponEffect
            {
                weaponImg = picture,
                introduceWeanpon = banner.Owner,
                weaponDesPos = picture.Owner.LocalPosition,
                introduceDesPos = new Vector3(0, -60, 0),
                weaponPushBtnPos = button,
            }
        );
    }

    private static readonly Color Shade = Color.Hex(0x150F30).WithAlpha(0.6f);

    public static void Register(ResourceCatalog resources)
    {
        resources.AddPhoneAndTvPanel(nameof(GameUI), Build);
        resources.AddPhoneAndTvPanel(nameof(GameUI_BossWarBkgEffect), BossBackground);
    }

    public static SceneObject Build()
    {
        GameUI hud = Panel.Of<GameUI>();
        hud.useFly = true;
        CanvasRect main = hud.Group("MainUIArea");
        hud.MainUIArea = main.Owner;

        CanvasRect counters = Counters(hud, main);
        ReservedRects(hud, main);
        TargetTip(hud, main);
        Extras(hud, main);
        SkillColumn(hud, main);
        OfferColumn(hud, main);
        BuffPropButton(hud, main);
        BossWar(hud, counters);
        Debuff(hud);
        TapCharge(hud);
        RiderBanner(hud);
        // The finger's guide dims the whole HUD over its columns; the mount's slot is lifted above it meanwhile.
        hud.mask = hud.Backdrop(0.5f).Named("GuideMask").Hidden().Owner;

        WeaponIntro(hud);
        hud.SceneMaskImage = hud.Group("SceneMask").Owner.Add(new Image { Color = Color.White });
        hud.SceneMaskImage.Owner.SetActive(false);
        // The mount's guide dims the whole HUD but its button, so it comes last.
        ShowSkillCD mount = hud.SkillCd;
        hud.m_RiderBtnGuideManager = mount.FingerGuide(
            hud.Owner.Require<CanvasRect>(),
            "RiderSkill",
            FingerGuides.Press(mount.ButtonArea.Require<CanvasRect>(), mount.SkillBtton)
        );
        return hud.Focusing(hud.PauseButton);
    }

    /// <summary>The score, the coins and the lives down the top left corner; answers the room that they take.</summary>
    private static CanvasRect Counters(GameUI hud, CanvasRect main)
    {
        CanvasRect score = main.Counter("star", "0", width: 232)
            .Inside(Alignment.TopLeft, Panel.Margin, -Panel.Margin);
        hud.RunScoreText = score.Caption();
        CanvasRect coins = main.Counter("coin", "0", width: 232)
            .Inside(Alignment.TopLeft, Panel.Margin, -CoinsDrop);
        hud.CoinText = coins.Caption();

        // The lives read as a counter of their own: a plate like the others', named, with a heart for each, over the
        // empty heart that a lost one leaves.
        CanvasRect lives = main.Group("Lives", LivesWidth, CounterHeight)
            .Inside(Alignment.TopLeft, BesideCounters, -Panel.Margin);
        lives.Plate(LivesWidth, 52).Filling(0, 14, 0, 14);
        lives
            .Text("Lives", TextStyle.Light with { Size = 24 }, Alignment.Left)
            .Sized(76, 40)
            .Inside(Alignment.Left, 16, 0);
        StackLayout sockets = lives
            .Hearts(Lives, lit: 0, size: 28)
            .Named("Sockets")
            .Inside(Alignment.Left, 94, 0);
        foreach (SceneObject socket in sockets.Owner.Children)
            socket.SetActive(false);
        StackLayout hearts = lives.Hearts(Lives, Lives, size: 28).Inside(Alignment.Left, 94, 0);
        // A heart stays over its socket as those after it go.
        sockets.Alignment = hearts.Alignment = Alignment.Left;
        hud.PlayerLife = hearts.Owner.Add(
            new ShowPlayerLife
            {
                LifeImages =
                [
                    .. Enumerable.Range(1, Lives).Select(place => hearts.Owner.Child($"heart{place}")!),
                ],
            }
        );
        hearts.Owner.Add(new LifeSockets { lives = hud.PlayerLife, sockets = [.. sockets.Owner.Children] });

        CanvasRect taken = main.Group("CountersArea", LivesWidth, CountersHeight)
            .Inside(Alignment.TopLeft, Panel.Margin, -Panel.Margin);

        hud.PauseButton = main.RoundButton("pause", Tone.Blue, size: 96)
            .Named("Pause")
            .Inside(Alignment.TopRight, -Panel.Margin, -Panel.Margin);

        hud.AniTargetPoint = coins.Group("FindsPoint", 0, 0).Inside(Alignment.Left, 32, 0).Owner;
        Image find = hud.AniTargetPoint.Require<CanvasRect>().Icon("gift", 72).Named("Find").Hidden();
        hud.CollectionImageTemplate = find.Owner;

        // Beside the coins, in the sky, where the goal line below leaves it room.
        GameUI_BulletState bullets = main.Group("BulletState", 232, 60)
            .Inside(Alignment.TopLeft, BesideCounters, -CoinsDrop - 10)
            .Owner.Add<GameUI_BulletState>();
        bullets.leftTimeProgress = Gauge(bullets, "popgun", Tone.Purple, 160);
        bullets.Owner.SetActive(false);
        hud.BulletState = bullets;
        return taken;
    }

    /// <summary>The level's star bar, the shooting overlay with its combo and guide, and the tutorial's finger effects.</summary>
    private static void ReservedRects(GameUI hud, CanvasRect main)
    {
        hud.LevelProgress = TargetProgress.Build(main);
        hud.ShootUI = ShootingHud.Build(main);
        FingerEffects.Build(main, hud.ShootUI.Owner.Require<Gameui_ShootGuid>());
    }

    private static void TargetTip(GameUI hud, CanvasRect main)
    {
        // Narrow enough to leave the offers on the left and the skills on the right uncovered. Under the goal line,
        // which shows from the start, in the sky, and low enough only to leave the road's far end in view.
        const float top = ShootingHud.GoalLineDrop + ShootingHud.GoalLineHeight + 12;
        Image bubble = main.Bubble(450, 136).Named("TargetDescription").Inside(Alignment.Top, 0, -top);
        hud.targetDescriptionArea = bubble.Owner;
        bubble.Icon("target", 60).Inside(Alignment.Left, 22, 6);
        hud.targetDescriptionText = bubble.Text("", TextStyle.Body).Filling(94, 16, 22, 24);
        hud.targetDescriptionText.Wraps = true;
    }

    /// <summary>The free pet's countdown, the pet's passive skill, the special aim and the winning button.</summary>
    private static void Extras(GameUI hud, CanvasRect main)
    {
        CanvasRect egg = main.Group("FreePet", 160, 220).Inside(Alignment.Left, Panel.Margin, -260).Hidden();
        hud.uiModel = egg.Group("Model", 160, 160).Inside(Alignment.Top).Owner.Add<UIModelHelper>();
        hud.distance = egg.Text("", TextStyle.Light with { Size = 24 })
            .Sized(160, 60)
            .Inside(Alignment.Bottom);
        hud.distance.Owner.SetActive(false);
        hud.modelDestPos = egg.Group("Destination", 0, 0).At(0, 520).Owner;

        hud.imgPetSkillIcon = main.Icon("paw", 96).Named("PassiveSkill").Hidden();
        hud.m_PetSkillStartPos = new Vector3(-460, 250, 0);
        hud.m_PetSkillEndPos = new Vector3(-250, 250, 0);
        Image tip = main.Plate(420, 64).Named("PassiveTip").Hidden();
        hud.textPetPassiveTips = tip.Text("", TextStyle.Light with { Size = 26 }).Filling(20, 6, 20, 6);
        hud.m_PetSkillTipsStartPos = new Vector3(-560, 170, 0);
        hud.m_PetSkillTipsEndPos = new Vector3(-110, 170, 0);

        // Screen points are given in a frame of 800 by 1400 from the lower left.
        CanvasRect aimFrame = main.Group("AimFrame").Inside(Alignment.BottomLeft).Sized(800, 1400);
        aimFrame.Owner.LocalScale = new Vector3(
            Screen.ReferenceWidth / 800f,
            Screen.ReferenceHeight / 1400f,
            1
        );
        hud.objSpecialShootPoint = aimFrame
            .Icon("target", 96)
            .Named("SpecialShootPoint")
            .At(Alignment.BottomLeft, 0, 0)
            .Hidden()
            .Owner;

        hud.GameWin = main.Button("Win", Tone.Green, width: 200).Named("GameWin").Hidden();
    }

    /// <summary>A bar on a plate with an icon, for an amount that runs out.</summary>
    private static ProgressBar Gauge(Component parent, string icon, Tone tone, float width)
    {
        parent.Plate(width + 72, 52).Inside(Alignment.Left);
        parent.Icon(icon, 56).Inside(Alignment.Left, 4, 0);
        ProgressBar bar = parent.Track(tone, width, 32, out _);
        bar.Owner.Require<CanvasRect>().Inside(Alignment.Left, 64, 0);
        return bar;
    }

    private static SceneObject BossBackground()
    {
        CanvasRect root = Panel.Root(nameof(GameUI_BossWarBkgEffect));
        root.Owner.Add<GameUI_BossWarBkgEffect>();
        root.Owner.Add(new AlphaGroup { CatchesPointer = false });
        root.Picture(Art.Frame("rays"), 1500, 1500)
            .Tinted(Color.Hex(0xFFB347).WithAlpha(0.35f))
            .Spinning(seconds: 10);
        root.Picture(Art.Frame("glow"), 900, 900).Tinted(Color.Hex(0xFF6A2B).WithAlpha(0.4f));
        return root.Owner;
    }
}
