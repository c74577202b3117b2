using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

// The overlays that come and go with the run's events: the boss, a debuff, the tap charge and a mount's banner.
public static partial class RunHud
{
    private const int Riders = 4;
    private const float BossBarWidth = 260;
    private const float BossInfoWidth = 250;
    private const float BossInfoHeight = 92;
    private const float BossInfoShift = 40;
    private const float PortraitSize = 84;

    /// <summary>
    /// How far below the screen's top the boss's picture, word and clock hang: in the coins' row, beside them, as
    /// the lives take the row above.
    /// </summary>
    private const float BossInfoDrop = Panel.Margin + CounterHeight;

    /// <summary>How far the boss's and the debuff's panels hang from the top: under the goal line.</summary>
    private const float PanelDrop = ShootingHud.GoalLineDrop + ShootingHud.GoalLineHeight + 12;

    /// <summary>
    /// Where the warning banners flash: over the road below the horizon, clear of the goal line, the boss's bar
    /// and the buttons at the sides.
    /// </summary>
    private const float BannerHeight = -40;

    private static readonly TextStyle Small = TextStyle.Light with { Size = 26 };

    private static void BossWar(GameUI hud, CanvasRect counters)
    {
        CanvasRect holder = hud.Group("BossWar");
        // The boss's cut-in ends about this far from the camera, where the bar keeps its own size.
        GameUI_BossWar boss = holder.Owner.Add(
            new GameUI_BossWar { DefaultDistance = 58, Counters = counters }
        );
        hud.BossWar = boss;

        CanvasRect panel = holder.Group("BossPanel", 440, 150).Inside(Alignment.Top, 0, -PanelDrop);
        boss.BossPanel = panel.Owner;
        // The picture, the word and the clock stay at the top, beside the coins and above the goal line, because the
        // bar that follows the boss moves about the horizon, from the counters' height down to the goal line.
        CanvasRect info = panel
            .Group("BossInfo", BossInfoWidth, BossInfoHeight)
            .Inside(Alignment.Top, BossInfoShift, PanelDrop - BossInfoDrop);
        boss.BossInfoArea = info;
        Image portrait = info.Picture(Art.Frame("round", Tone.Red), PortraitSize, PortraitSize)
            .Inside(Alignment.Left);
        boss.BossImage = portrait.Icon("boss", 66);
        info.Text("Boss", TextStyle.Title with { Size = 34 }, Alignment.Left)
            .Sized(146, 44)
            .Inside(Alignment.TopLeft, 94, 0);
        Image clock = info.Plate(146, 46).Inside(Alignment.BottomLeft, 92, 0);
        clock.Icon("clock", 42).Inside(Alignment.Left, 4, 0);
        boss.BossLeaveTimeText = clock.Text("00:00", Small).Filling(50, 4, 12, 4);

        // The bar floats over the boss, and steps aside to the right of the counters at the top left.
        Image bar = panel
            .Picture(Art.Frame("track"), BossBarWidth, 36)
            .Named("BossBlood")
            .Inside(Alignment.BottomRight, 0, 18);
        // What the boss has lost shows as a faded red, so that the bright part reads as what is left of it.
        bar.Picture(Art.Frame("bar", Tone.Red), BossBarWidth, 36)
            .Named("Lost")
            .Filling(4)
            .Tinted(Color.White.WithAlpha(0.3f))
            .CatchesPointer = false;
        Image fill = bar.Picture(Art.Frame("bar", Tone.Red), BossBarWidth, 36).Named("Blood").Filling(4);
        fill.FillShape = FillShape.FromLeft;
        fill.FillAmount = 1;
        boss.BossBloodProgress = fill;
        boss.BloodBar = bar.Box();
        boss.DamagePos = panel.Group("DamagePoint", 0, 0).At(60, -70).Owner;
        panel.Hidden();

        boss.WarningImage = Banner(holder, "Boss ahead!", "boss", BannerHeight);
        // The banner flies into the boss's picture as that slides in.
        boss.WarningImageFadeToPos = holder
            .Group("BannerGoesTo", 0, 0)
            .Inside(
                Alignment.Top,
                BossInfoShift - BossInfoWidth / 2 + PortraitSize / 2,
                -(BossInfoDrop + BossInfoHeight / 2)
            )
            .Owner;
    }

    private static void Debuff(GameUI hud)
    {
        CanvasRect holder = hud.Group("Debuff");
        GameUI_TimeCountDown debuff = holder.Owner.Add<GameUI_TimeCountDown>();
        hud.CountDownTime = debuff;
        debuff.Warning = Banner(holder, "Watch out!", "warning", BannerHeight);

        CanvasRect main = holder.Group("DebuffPanel", 450, 110).Inside(Alignment.Top, 0, -PanelDrop);
        debuff.MainArea = main.Owner;
        main.Plate(450, 100);
        debuff.IconArea = main.Group("Source", 96, 96).Inside(Alignment.Left, 8, 0);
        debuff.DamageSourceIcon = debuff.IconArea.Icon("bomb", 84);

        // The bar grows out of its left end as the panel comes in, and stops short of the clock.
        debuff.ProgressArea = main.Group("Progress", 200, 48).Inside(Alignment.Left, 112, 0);
        debuff.ProgressArea.Pivot = new Vector2(0, 0.5f);
        debuff.ProgressArea.AnchoredPosition = new Vector2(112, 0);
        debuff.ToAddTimeImage = debuff
            .ProgressArea.Picture(Art.Frame("glow"), 270, 120)
            .Tinted(new Color(1, 0.85f, 0.3f, 0));
        Image track = debuff
            .ProgressArea.Picture(Art.Frame("track"), 200, 40)
            .Named("Bar")
            .Filling(0, 4, 0, 4);
        Image next = track.Picture(Art.Frame("bar", Tone.Amber), 200, 40).Named("Removed").Filling(4);
        Image current = track.Picture(Art.Frame("bar", Tone.Red), 200, 40).Named("Debuff").Filling(4);
        debuff.LeftTimeProgress = track.Owner.Add(
            new ProgressBar { Fill_Current = current.Rect, Fill_Next = next.Rect }
        );
        debuff.DamageProgressIcon = track.Icon("warning", 48).Inside(Alignment.Right, -2, 0);

        debuff.LeftTimeArea = main.Group("Time", 120, 60).Inside(Alignment.Right, -10, 0);
        debuff.LeftTimeArea.Icon("clock", 44).Inside(Alignment.Left);
        debuff.LeftTimeText = debuff.LeftTimeArea.Text("00:00", Small).Filling(46, 4, 0, 4);

        debuff.DecDebuffIcon = holder.Icon("potion", 72).Named("Removing").Hidden();
        debuff.DamageSourceIconSprite = [Art.Icon("bomb"), Art.Icon("poison")];
        debuff.DamageProgressIconSprite = [Art.Icon("warning"), Art.Icon("fumes")];
        debuff.DecDebuffIconSprite = [Art.Icon("potion"), Art.Icon("potion")];
        main.Hidden();
        holder.Hidden();
    }

    private static void TapCharge(GameUI hud)
    {
        CanvasRect holder = hud.Group("TapCharge");
        GameUI_Torvid charge = holder.Owner.Add<GameUI_Torvid>();
        hud.Torvid = charge;

        // Below the two fighters of the close attack, whom its camera frames in the upper half of the screen.
        CanvasRect middle = holder.Group("Charge", 600, 520).At(0, -370);
        middle.Halo(300).At(0, 90);
        charge.FireIcon = middle.Icon("sparkle", 150).At(0, 90);
        middle.Text("Tap, tap, tap!", TextStyle.Banner with { Size = 56 }).Sized(560, 80).At(0, -110);
        charge.progress = middle.Track(Tone.Amber, 460, 48, out _);
        charge.progress.Owner.Require<CanvasRect>().At(0, -190);
        charge.progress.CurrentValue = 0;

        Image spark = middle.Icon("sparkle", 72).Named("Spark").At(0, 90).Hidden();
        spark.Owner.Add(
            new TweenPlayer
            {
                PlaysOnEnable = true,
                Make = owner =>
                    owner
                        .TweenLocalPosition(new Vector3(0, 140, 0), 0.45f)
                        .Relative()
                        .WhenDone(() => owner.Destroy()),
            }
        );
        charge.particle = spark.Owner;
        holder.Hidden();
    }

    private static void RiderBanner(GameUI hud)
    {
        CanvasRect holder = hud.Group("RiderBanner");
        GameUI_RiderEffect effect = holder.Owner.Add<GameUI_RiderEffect>();
        hud.RiderEffect = effect;

        CanvasRect area = holder.Group("RiderEffectArea", 720, 170).At(0, 300);
        area.Owner.Add<Mask>();
        effect.RiderEffectArea = area.Owner;
        effect.RiderEffectBkg = area.Picture(Art.Frame("ribbon", Tone.Green), 720, 150);
        effect.RiderEffect = area.Picture(Art.Frame("rays"), 420, 420)
            .Tinted(Color.White.WithAlpha(0.5f))
            .Rect;
        effect.RiderImage = area.Icon("horseshoe", 130);

        Tone[] tones = [Tone.Green, Tone.Amber, Tone.Purple, Tone.Blue];
        effect.Attributes =
        [
            .. Enumerable
                .Range(0, Riders)
                .Select(rider => new EffectAniAttribute
                {
                    EffectBkg = Art.Frame("ribbon", tones[rider]),
                    RiderLogo = Art.Icon("horseshoe"),
                    EffectStartPos = new Vector3(-420, 0, 0),
                    EffectOffsetVec = new Vector3(840, 0, 0),
                    EffectCurve = Ease.Linear,
                    RiderLogoStartPos = new Vector3(-440, 0, 0),
                    RiderLogoOffsetVec = new Vector3(880, 0, 0),
                    RiderLogoCurve = Ease.InOutSine,
                }),
        ];
        area.Hidden();
    }

    /// <summary>A warning banner that flashes from white to red; its script sits on the banner itself.</summary>
    private static GameUI_Warning Banner(CanvasRect parent, string text, string icon, float y)
    {
        Image banner = parent.Picture(Art.Frame("ribbon", Tone.Amber), 560, 116).Named("Warning").At(0, y);
        banner.Icon(icon, 72).Inside(Alignment.Left, 40, 14);
        banner.Text(text, TextStyle.On(Tone.Red, 44)).Filling(120, 10, 50, 38);
        GameUI_Warning warning = banner.Owner.Add(new GameUI_Warning { warningImage = banner });
        banner.Owner.SetActive(false);
        return warning;
    }
}
