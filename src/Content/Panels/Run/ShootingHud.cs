using LaneRunner.Content.Effects;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>
/// The overlay of a shooting section, for the HUD: the reticle and the lock markers over the world, the ways of
/// firing at the lower right, the frenzy gauge and its button at the lower left, the goal line under the top bar,
/// the combo at the right and the red flash of a hurt. The shooting guide and the finger effects come with it.
/// </summary>
public static class ShootingHud
{
    /// <summary>The name under which the runner's shoot input registers.</summary>
    public const string PlayerInput = "PlayerInputManager";

    /// <summary>
    /// The top of the goal line from the top of the screen, under the counters, and its height. It stands a little
    /// left of the middle, clear of the pet that peeks in on the right.
    /// </summary>
    public const float GoalLineDrop = 200;
    public const float GoalLineHeight = 72;
    public const float GoalLineShift = -30;

    private const float ModeSize = 80;
    private const float Margin = 24;

    // A way of firing's button with its caption beneath, and the room between two of them.
    private const float ModeWidth = 88;
    private const float ModeHeight = 116;

    /// <summary>Centres a button over its caption, which is wider.</summary>
    private const float ModeInset = (ModeWidth - ModeSize) / 2;

    /// <summary>
    /// The height of the lower corners' controls over the bottom edge: under the skills' column, which reaches
    /// down to 880 from the top, and above the edge where a thumb rests.
    /// </summary>
    private const float CornerRaise = 120;
    private static readonly (string Icon, string Caption)[] Modes =
    [
        ("rocket", "Auto"),
        ("finger_1", "Tap"),
        ("popgun", "Hold"),
        ("target", "Lock"),
    ];

    private static readonly Color Frenzy = Color.Hex(0xFF6A2A);

    public static GameUI_Shoot Build(CanvasRect parent)
    {
        CanvasRect root = parent.Group("ShootOverlay").Filling();
        GameUI_Shoot overlay = root.Owner.Add(
            new GameUI_Shoot { playerInputName = PlayerInput, FocusColor = [Color.White, Frenzy] }
        );

        // The picture is translucent itself: each flash fades from full opacity and is set back to it.
        overlay.HitFlash = root.Picture(Art.Frame("hurt_edge"), 0, 0).Named("HitFlash").Filling().Hidden();

        CanvasRect world = root.Group("OverWorld", 0, 0).Inside(Alignment.BottomLeft);
        overlay.LockEnemyUIItemTemplateParent = world;
        // A hollow ring, so that the foe that it locks shows through it.
        overlay.LockEnemyUIItemTemplate = world.Icon("lock_on", 110).Named("Lock").Hidden().Rect;
        overlay.LockEnemyUIItemTemplate.Owner.Add(new DoPicRotatioin { rotationDuration = 4 });

        // The controls show only while the weapon may fire, which the bullet layer announces.
        CanvasRect controls = root.Group("ShootUI").Filling().Hidden();
        overlay.ShootFocus = controls
            .Group("Aim", 0, 0)
            .Inside(Alignment.BottomLeft)
            .Icon("target", 110)
            .Named("Reticle")
            .Rect;
        overlay.ShootFocus.Require<Image>().CatchesPointer = false;

        // In a row in the lower right corner, level with the frenzy and under the runner, so that a runner in the
        // right lane stays in view.
        CanvasRect modes = controls
            .Group("Modes", ModeWidth * Modes.Length, ModeHeight)
            .Inside(Alignment.BottomRight, -Margin, CornerRaise);
        overlay.ShootModeButtonList = Modes
            .Select((mode, index) => ModeButton(modes, overlay, index, mode))
            .ToArray();
        Frenzies(controls, overlay);
        GoalLine(root, overlay);
        overlay.comb = Combo(root);
        Guide(root, overlay);
        return overlay;
    }

    private static Button ModeButton(
        CanvasRect modes,
        GameUI_Shoot overlay,
        int mode,
        (string Icon, string Caption) look
    )
    {
        Image face = modes
            .Picture(Art.Frame("round", Tone.Blue), ModeSize, ModeSize)
            .Named(NumberText.Of(mode))
            .Inside(Alignment.TopLeft, ModeWidth * mode + ModeInset, 0);
        face.Icon(look.Icon, ModeSize * 0.6f);
        face.Text(look.Caption, TextStyle.Light with { Size = 22 })
            .Sized(120, 30)
            .Inside(Alignment.Bottom, 0, -30);
        face.Owner.Add(
            new SetModeSelectedEffect
            {
                alpha = 0.55f,
                scale = 0.85f,
                DefaultSelect = mode == (int)ShootMode.按住射击,
            }
        );
        ShootModeButton relay = face.Owner.Add(new ShootModeButton { overlay = overlay, mode = mode });
        return face.Pressable(relay.OnClick);
    }

    private static void Frenzies(CanvasRect controls, GameUI_Shoot overlay)
    {
        CanvasRect corner = controls
            .Group("Frenzy", 300, 150)
            .Inside(Alignment.BottomLeft, Margin, CornerRaise);
        overlay.ShootCrazyProgress = corner.Bar(Tone.Red, 180, height: 36).Inside(Alignment.Left, 110, -20);
        Button button = corner
            .Picture(Art.Frame("round", Tone.Red), 104, 104)
            .Named("StartFrenzy")
            .Inside(Alignment.Left)
            .Pressable(overlay.StartCrazyMode);
        button.Owner.Require<CanvasRect>().Icon("bomb", 64);
        corner
            .Text("Frenzy", TextStyle.Light with { Size = 24 })
            .Sized(180, 34)
            .Inside(Alignment.Left, 110, 24);
        corner.Owner.Add(
            new BreathOnSliderFull
            {
                slider = overlay.ShootCrazyProgress,
                dtani = button.Owner.Add(
                    new TweenPlayer
                    {
                        Make = owner => owner.TweenScale(1.12f, 0.4f).Looping(LoopStyle.BackAndForth),
                    }
                ),
                ShowObject = corner
                    .Picture(Art.Frame("glow"), 170, 170)
                    .Named("Ready")
                    .Inside(Alignment.Left, -33, 0)
                    .Hidden()
                    .Owner,
            }
        );

        CanvasRect bannerHolder = controls.Group("FrenzyBanner", 500, 110).At(0, 260).Hidden();
        Image banner = bannerHolder.Owner.Add(
            new Image { Color = Color.White.WithAlpha(0), CatchesPointer = false }
        );
        bannerHolder.Text("FRENZY!", TextStyle.Banner).Filling();
        banner.Owner.Add(
            new TweenPlayer
            {
                Make = owner => owner.TweenScale(1, 0.35f).From(Vector3.One * 1.6f).Eased(Ease.OutBack),
            }
        );
        banner.Owner.Add<PlayTween>();
        overlay.CrazyTextImage = banner;

        SceneObject sparks = new("FrenzySparks", controls.Owner);
        sparks.Add<CanvasRect>();
        sparks.Add(Particles.Stream(Particles.Sparkle, 40, 26, 260, 0.8f, Frenzy, Color.Hex(0xFFD23F)));
        sparks.SetActive(false);
        overlay.CrazyPartical = sparks;
    }

    private static void GoalLine(CanvasRect root, GameUI_Shoot overlay)
    {
        // Under the counters, where the sky is: lower, it would hide the road's far end and a boss standing there.
        Image plate = root.Plate(420, GoalLineHeight)
            .Named("Goal")
            .Inside(Alignment.Top, GoalLineShift, -GoalLineDrop);
        overlay.LevelTargetArea = plate.Owner;
        overlay.LevelTargetImage = plate.Icon("target", 60).Inside(Alignment.Left, 10, 0);
        overlay.LevelTargetText = plate
            .Text("", TextStyle.Light with { Size = 24 }, Alignment.Left)
            .Sized(160, 40)
            .Inside(Alignment.Left, 80, 0);
        // Room for a race's distance and place too.
        overlay.GetTargetPointText = plate
            .Text("", TextStyle.Light, Alignment.Right)
            .Named("Points")
            .Sized(170, 44)
            .Inside(Alignment.Right, -14, 0);
    }

    private static CombEffect Combo(CanvasRect root)
    {
        CanvasRect holder = root.Group("Combo", 0, 0);
        CanvasRect combo = holder.Group("ComboRoot", 300, 100);
        Label text = combo.Text("", TextStyle.Banner with { Size = 60 }).Filling();
        text.Wraps = false;
        return holder.Owner.Add(
            new CombEffect
            {
                combText = text,
                CombRoot = combo,
                prefix = "Combo x",
                intervalTime = 1,
                combStayTime = 0.8f,
                // It hops up and is gone short of the goal line, over whose words it slid when it went higher, and
                // below the lessons' gesture hints, whose keys it covered when a press in a lesson bursts.
                AnchPos = [new Vector3(-20, 80, 0), new Vector3(-20, 160, 0)],
                PScaleDuration = 0.3f,
                PScaleStrength = 0.35f,
                PPosDuration = 0.25f,
                PPosEase = Ease.InBack,
            }
        );
    }

    private static void Guide(CanvasRect root, GameUI_Shoot overlay)
    {
        CanvasRect area = root.Group("ShootGuide", 460, 300).At(0, 60).Hidden();
        area.Bubble(420, 90).At(0, 110).Text("Tap the targets to shoot!", TextStyle.Body).Filling(10);
        area.Finger().At(20, -30);
        root.Owner.Add(
            new Gameui_ShootGuid
            {
                GuidArea = area.Owner,
                Is_PauseGame = true,
                AutoGuid = false,
            }
        );
    }
}
