using LaneRunner.Common;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>
/// The level map: three chapters, each a tall landscape with ten levels along a winding path, which scrolls
/// up and slides sideways to the next chapter. Arrows turn the chapters; the foot holds the star rewards and
/// the endless road.
/// </summary>
public static class LevelMap
{
    public const float MapHeight = 2400;
    private const float MapWidth = 720;
    private const int LevelsPerChapter = 10;

    /// <summary>Canvas units for each unit of a boss's model on its badge.</summary>
    private const float BossFigureScale = 11;
    private const float ButtonSize = 128;
    private const float FootBarHeight = 176;
    private const float RibbonWidth = 440;

    /// <summary>
    /// The side columns: buttons a little smaller than the foot's, one over another, from where the foot's tip
    /// leaves the left column free and from just over the foot's bar on the right. Heights are from the foot's middle.
    /// </summary>
    private const float SideButtonSize = 100;
    private const float SidePitch = 138;
    private const float LeftColumnFoot = 261;
    private const float RightColumnFoot = 291;

    /// <summary>
    /// The rings round the next level, flat on the ground a little below its middle: spread to half as large again,
    /// their top stays under the stars over the button (from 58 above its middle).
    /// </summary>
    private const float RippleWidth = 180;
    private const float RippleHeight = 96;
    private const float RippleDrop = -24;

    /// <summary>How far a level's stars and shell reach beyond its button.</summary>
    private const float LevelTrim = 36;

    /// <summary>
    /// How far a level's stars and shell reach beyond its button on the sides that the hero's stand comes near; the
    /// stand, unlike the boat, has no plate that needs room round it.
    /// </summary>
    private const float HeroTrim = 20;

    private static readonly Vector2 RibbonSpot = new(0, FootBarHeight + 30);

    /// <summary>
    /// How far the path swings from the middle: the level buttons, with their flags and badges, stay inside the
    /// band between the two columns of side buttons, so that none of those ever lies on a level while the map
    /// scrolls.
    /// </summary>
    private const float Sway = 100;

    /// <summary>From the page's middle to the inner edge of a column of side buttons, captions included.</summary>
    public const float BandHalfWidth = 216;

    /// <summary>The level spots follow the same rule as the path drawn on the chapter maps.</summary>
    private static readonly float[] Phases = [0.3f, 2.0f, 4.1f];

    private static readonly string[] Maps = ["map_meadow", "map_seaside", "map_snow"];
    private static readonly string[] Names = ["Clover Meadow", "Shell Bay", "Frost Peaks"];

    /// <summary>
    /// A level's spot on its chapter's page. The last level's stars stay below the header, which covers the top of
    /// the page even when the page is scrolled to its end.
    /// </summary>
    public static Vector2 SpotOf(int chapter, int index) =>
        new(Sway * MathF.Sin(1.1f * index + Phases[chapter]), 340 + 200 * index);

    /// <summary>
    /// Where a chapter's level buttons with their stars, the hero's stand and the chapter's ribbon lie on its page, and
    /// the foot's bar that covers its lowest part.
    /// </summary>
    public static IEnumerable<Rect> Taken(int chapter) =>
        LevelsAndFoot(chapter, LevelTrim).Append(Around(HeroSpotOf(chapter), LevelMapFigures.StandSize));

    /// <summary>
    /// Where the chapter's scenery may stand, nearest its wish first: beside the spot by each of the rises along the
    /// path, at the wished offset across and then swept over the band from one side to the other. The first place
    /// that covers nothing taken wins, else the least covered.
    /// </summary>
    public static Vector2 FreeSpot(
        Vector2 spot,
        float across,
        float reach,
        Vector2 size,
        float[] rises,
        Rect[] taken
    )
    {
        const float Sweep = 12;
        float aside = Math.Clamp(spot.X > 0 ? spot.X - across : spot.X + across, -reach, reach);
        float[] xs =
        [
            aside,
            -aside,
            .. Enumerable.Range(0, (int)(2 * reach / Sweep) + 1).Select(step => reach - step * Sweep),
        ];
        Vector2 best = new(aside, spot.Y + rises[0]);
        float least = float.MaxValue;
        foreach (float rise in rises)
        {
            foreach (float x in xs)
            {
                var middle = new Vector2(x, spot.Y + rise);
                float covered = taken.Sum(area => AreaOf(area.Intersection(Around(middle, size))));
                if (covered == 0)
                    return middle;
                if (covered < least)
                    (best, least) = (middle, covered);
            }
        }
        return best;
    }

    private static readonly Vector2 GiftSize = new(120, 120);

    /// <summary>The rays that turn behind the chest, wider than the chest itself.</summary>
    private const float GiftRays = 200;

    /// <summary>The first chapter's chest: beside its fourth level, on the inner side of the path.</summary>
    private static Vector2 GiftSpot
    {
        get
        {
            Vector2 spot = SpotOf(0, 3);
            return spot + new Vector2(spot.X > 0 ? -170 : 170, 40);
        }
    }

    private static IEnumerable<Rect> LevelsAndFoot(int chapter, float trim) =>
        (chapter == 0 ? [Around(GiftSpot, new Vector2(GiftRays, GiftRays))] : Enumerable.Empty<Rect>())
            .Concat(
                Enumerable
                    .Range(0, LevelsPerChapter)
                    .Select(index =>
                        Around(SpotOf(chapter, index), new Vector2(ButtonSize, ButtonSize)).Grown(trim)
                    )
            )
            .Append(Around(RibbonSpot, new Vector2(RibbonWidth, Surfaces.RibbonHeight)))
            .Append(new Rect(-MapWidth / 2, 0, MapWidth, FootBarHeight));

    /// <summary>
    /// The hero's stand, beside the chapter's first level on the side away from the path's swing, and like the
    /// levels inside the band between the columns of side buttons, which stand still while the map scrolls: a
    /// stand beyond it would pass under the wheel or the power-up at some scroll.
    /// </summary>
    private static Vector2 HeroSpotOf(int chapter) =>
        FreeSpot(
            SpotOf(chapter, 0),
            across: 230,
            reach: BandHalfWidth - LevelMapFigures.StandSize.X / 2,
            LevelMapFigures.StandSize,
            rises: [80, 40, 0, 120, 160, 200, 240, 280],
            [.. LevelsAndFoot(chapter, HeroTrim)]
        );

    private static Rect Around(Vector2 middle, Vector2 size) => new(middle - size / 2, size);

    private static float AreaOf(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    public static SceneObject Layout()
    {
        LevelChooseUI panel = Panel.Of<LevelChooseUI>();
        panel.Picture(Art.Frame("landscape"), 0, 0).Filling().CatchesPointer = true;

        panel.SliderArea = panel.Group("SliderArea").Filling();
        CanvasRect view = panel.SliderArea.Group("MapView").Filling();
        view.Owner.Add<Mask>();
        view.Owner.Add<HitArea>();
        CanvasRect content = view.Group("Content", MapWidth, MapHeight).At(Alignment.Bottom, 0, 0);
        content.Pivot = new Vector2(0.5f, 0f);
        content.AnchoredPosition = Vector2.Zero;
        panel.ScrollView = view.Owner.Add(
            new ScrollViewCustom
            {
                Content = content,
                CoveredEnds = new Vector2(FootBarHeight, Panel.HeaderHeight),
            }
        );

        panel.BossModelTemplates =
        [
            null,
            Boss(1, Tone.Green),
            Boss(2, Tone.Blue),
            Boss(3, Tone.Purple),
            BossFigure(Tone.Blue, BombBoat.Model),
        ];
        // The wanted item's picture beside each level that drops it, at the size of the level's own marks.
        panel.HighLightedItemIconTemplate = SceneObject.BuildTemplate(() =>
            Panel
                .Root("WantedItem")
                .Pin(Alignment.Center, Vector2.Zero, new Vector2(64, 64))
                .Owner.Add<Image>()
                .Owner
        );
        for (int chapter = 0; chapter < Maps.Length; chapter++)
            panel.LevelChapters.Add(Chapter(panel, content, chapter));
        // The ripple leaves with the marker's page when another chapter is shown.
        CanvasRect mark = content.Group("LatestMark", 0, 0);
        // Two rings spread in turn on the ground round the next level's foot, like rings on water, and stay below
        // the stars over its button.
        CanvasRect ripples = mark.Group("NextRipple", RippleWidth, RippleHeight);
        ripples.Ripple(RippleWidth, Color.White, height: RippleHeight);
        ripples.Ripple(RippleWidth, Color.White, delay: Motions.RippleSeconds / 2, height: RippleHeight);
        panel.WaterTeXiao = ripples.Owner;
        panel.waterTeXiaoOffset = new Vector3(0, RippleDrop, 0);
        // In the gap between the stars over the button and the button above it, which the path brings within 46
        // points of them.
        mark.Icon(Art.Sign("arrow_down"), 42).Breathing();
        panel.LatestLevelMark = mark.Owner;
        panel.latestLevelMarkOffset = new Vector3(0, 112, 0);
        panel.HighLightedItemIconOffset = new Vector3(60, 60, 0);

        Header(panel);
        Foot(panel);
        panel.MovingStarTemplate = SceneObject.BuildTemplate(() =>
            Panel.Root("MovingStar").Sized(64, 64).Owner.Add(new Image { Sprite = Art.Icon("star") }).Owner
        );
        panel.MovingItemTemplate = SceneObject.BuildTemplate(() =>
            Panel.Root("MovingItem").Sized(80, 80).Owner.Add<Image>().Owner
        );
        panel.curve = new Curve(new CurveKey(0, 0), new CurveKey(1, 1));
        return panel.Focusing(panel.LevelButtons[0]);
    }

    private static SceneObject Chapter(LevelChooseUI panel, CanvasRect content, int chapter)
    {
        CanvasRect page = content.Group("Chapter" + NumberText.Of(chapter + 1)).Filling();
        // The page draws its landscape itself, so that the next level's ripple can lie between it and the buttons.
        page.Owner.Add(new Image { Sprite = Art.Frame(Maps[chapter]), CatchesPointer = false });
        // Between the foot's bar and the first level, whose ring and flag it would cover any higher: its tails
        // tuck under the bar.
        page.Ribbon(Names[chapter], RibbonWidth, Tone.Amber)
            .At(Alignment.Bottom, RibbonSpot.X, RibbonSpot.Y);
        for (int index = 0; index < LevelsPerChapter; index++)
            panel.LevelButtons.Add(
                Level(page, chapter * LevelsPerChapter + index + 1, SpotOf(chapter, index))
            );
        if (chapter == 0)
            MapGift(page);
        LevelMapFigures.Hero(page, HeroSpotOf(chapter));
        LevelMapShip.Add(page, chapter);
        page.Owner.SetActive(false);
        return page.Owner;
    }

    private static LevelUIItem Level(CanvasRect page, int level, Vector2 spot)
    {
        CanvasRect holder = page.Group("Level" + NumberText.Of(level), ButtonSize, ButtonSize)
            .At(Alignment.Bottom, spot.X, spot.Y);
        Image face = holder.Picture(Art.Frame("round", Tone.Blue), ButtonSize, ButtonSize).Named("Face");
        var item = holder.Pressable<LevelUIItem>();
        item.LevelIndex = level;
        item.LevelIndexText = face.Text(NumberText.Of(level), TextStyle.On(Tone.Blue, 48))
            .Sized(ButtonSize, 70)
            .At(0, 4);
        item.LockArea = face.Group("Lock").Filling();
        item.LockArea.Picture(Art.Frame("round", Tone.Purple), ButtonSize, ButtonSize).CatchesPointer = false;
        item.LockArea.Icon("lock", 70).At(0, 4);
        // At the disc's lower right, on its rim and clear of its number.
        item.LatestFlag = holder.Icon(Art.Icon("shell_closed"), 52).Named("Flag").At(66, -50);
        CanvasRect back = holder.Group("BackStars", 136, 40).At(0, ButtonSize / 2 + 14);
        for (int place = -1; place <= 1; place++)
            back.Icon("star_empty", 40).At(place * 45, 0);
        item.BStartRoot = back.Owner;
        item.FStarRoot = holder.Group("FrontStars", 136, 40).At(0, ButtonSize / 2 + 14);
        item.Stars =
        [
            .. Enumerable
                .Range(-1, 3)
                .Select(place => item.FStarRoot.Icon("star", 40).At(place * 45, 0).Box()),
        ];
        item.LevelCollectableFlag = holder
            .Icon(Art.Icon("sparkle"), 56)
            .Named("Wanted")
            .At(-56, 44)
            .Hidden()
            .Owner;
        // The boss's badge overlaps the disc's left rim, clear of its number.
        item.transBossModelFather = holder.Group("Boss", 0, 0).At(-ButtonSize / 2 - 22, 20).Owner;
        return item;
    }

    /// <summary>The road boss of that id, pictured in a round frame: the boss that the level's button leads to.</summary>
    private static SceneObject Boss(int id, Tone tone) =>
        SceneObject.BuildTemplate(() =>
        {
            CanvasRect boss = Panel.Root("BossBadge").Sized(84, 84);
            boss.Picture(Art.Frame("round", tone), 84, 84)
                .Icon(Resources.Require<Sprite>("Art/Pictures/boss_" + NumberText.Of(id)), 76)
                .At(0, 2);
            return boss.Owner;
        });

    /// <summary>A round badge with the boss itself in it, small and turned to the player.</summary>
    private static SceneObject BossFigure(Tone tone, Func<SceneObject> model) =>
        SceneObject.BuildTemplate(() =>
        {
            CanvasRect boss = Panel.Root("BossBadge").Sized(84, 84);
            boss.Picture(Art.Frame("round", tone), 84, 84);
            SceneObject figure = model();
            figure.SetParent(boss.Owner, keepWorldPose: false);
            figure.LocalScale = Vector3.One * BossFigureScale;
            figure.LocalRotation = Quaternion.Euler(-15, 215, 0);
            figure.LocalPosition = new Vector3(0, -26, -60);
            return boss.Owner;
        });

    /// <summary>
    /// A chest beside the path that opens once the third level is passed: two gifts in turn, then the offer of the
    /// mount that the third level lends, until it is owned.
    /// </summary>
    private static void MapGift(CanvasRect page)
    {
        CanvasRect chest = page.Group("MapGift", GiftSize.X, GiftSize.Y)
            .At(Alignment.Bottom, GiftSpot.X, GiftSpot.Y);
        Image glow = chest.Picture(Art.Frame("rays"), GiftRays, GiftRays).Spinning(10);
        Image icon = chest.Icon("chest", 100).Jiggling();
        var gift = chest.Owner.Add(
            new MapUnlockPushItem
            {
                MinUnlockLevel = 3,
                RecieveAbleEffect = glow.Owner,
                PushUIName = "选关界面",
                PushPage = PayPosCustom.选关界面,
                PushDatas =
                [
                    new(false, new PushMessage(), [new((int)ItemID.Coin, 500), new((int)ItemID.Diamond, 5)]),
                    new(false, new PushMessage(), [new((int)ItemID.Coin, 1000)]),
                    new(true, new PushMessage { riderId = (int)ItemID.Rider_Start }, []),
                ],
            }
        );
        gift.packagePos = icon;
        icon.Pressable(gift.OnClicked);
    }

    private static void Header(LevelChooseUI panel)
    {
        Image header = panel
            .Picture(Art.Frame("header"), Screen.ReferenceWidth, Panel.HeaderHeight)
            .Named("Header")
            .Inside(Alignment.Top);
        header.Text("Level Map", TextStyle.On(Tone.Blue, 52)).Sized(300, 80).At(0, 10);
        panel.CloseButton = header.CloseButton(null).Inside(Alignment.Right, -Panel.Margin, 8);
        panel.LeftButton = header
            .RoundButton("arrow_left", Tone.Blue, null, 88)
            .Inside(Alignment.Left, Panel.Margin, 8);
        panel.RightButton = header
            .RoundButton("arrow_right", Tone.Blue, null, 88)
            .Inside(Alignment.Right, -Panel.Margin - 104, 8);
    }

    /// <summary>
    /// A button of a side column, by its place from the foot of the column up; place 1 of the left column is the
    /// wheel's bubble, place 1 of the right one the rescue's.
    /// </summary>
    private static Button SideButton(
        CanvasRect foot,
        string icon,
        string caption,
        Action? onClick,
        Alignment column,
        int place
    ) =>
        foot.IconButton(icon, caption, onClick, SideButtonSize)
            .Inside(
                column,
                0,
                (column == Alignment.Left ? LeftColumnFoot : RightColumnFoot) + place * SidePitch
            );

    private static void Foot(LevelChooseUI panel)
    {
        // The map scrolls beneath a bar, so that no level ever lies half under the foot's buttons.
        panel
            .Picture(Art.Frame("footer"), Screen.ReferenceWidth, FootBarHeight)
            .Named("FootBar")
            .Inside(Alignment.Bottom)
            .CatchesPointer = true;
        CanvasRect foot = panel.Group("Foot", 672, 150).Inside(Alignment.Bottom, 0, Panel.Margin);
        Button stars = foot.IconButton("chest", "Stars", panel.OnButtonStarRewardClicked, 120)
            .Inside(Alignment.Left, 0, 0);
        panel.ChapterStarCountPos = stars.Owner;
        panel.ShopItemTargetPos = stars.Owner;
        // Two columns of side buttons climb from the foot's bar, clear of the path. A tip's bubble stands over its
        // button, so each button that a tip can point at has a free place above it: the star rewards' over the foot
        // of the left column, the wheel's and the rescue's over them. Only one bubble shows at a time.
        Button wheel = SideButton(foot, "wheel", "Wheel", panel.onLotteryButtonClicked, Alignment.Left, 0)
            .Named("LuckyWheel");
        SideButton(foot, "upgrade", "Power Up", panel.OnClickPushRole, Alignment.Left, 2)
            .Named("RoleUpgradePush");
        Button gift = SideButton(foot, "gift", "Surprise", null, Alignment.Left, 3).Named("RandomPackage");
        SideButton(foot, "hammer", "Monster", panel.OnClickHitMonster, Alignment.Left, 4).Named("HitMonster");
        SideButton(foot, "potion", "Strength", panel.OnRoleStrengthenButtonClick, Alignment.Left, 5)
            .Named("RoleStrength");

        SideButton(foot, "suit_heart", "Guess", panel.OnGuessButtonClicked, Alignment.Right, -1)
            .Named("BigOrSmall");
        panel.SavePartnerButton = SideButton(
                foot,
                "paw",
                "Rescue",
                panel.OnSavePartnerButtonClicked,
                Alignment.Right,
                0
            )
            .Named("RescueMission")
            .Hidden();
        LevelMapFigures.Tip(foot, stars, wheel, panel.SavePartnerButton);
        SideButton(foot, "star", "Star Wheel", panel.OnStarWheelButtonClicked, Alignment.Right, 2)
            .Named("StarWheel");
        SideButton(foot, "shop", "Shop", panel.onShopModeButtonClicked, Alignment.Right, 3)
            .Named("CornerShop");
        SideButton(foot, "egg", "Pets", panel.OnClickPushPet, Alignment.Right, 4).Named("PetShow");
        // Shown while the map has a package to offer and its coins were never taken.
        Button freeCoins = SideButton(foot, "coins", "Free Coins", panel.OnClickWuGui, Alignment.Right, 5)
            .Named("FreeCoins")
            .Hidden();
        freeCoins.Owner.Add(
            new PromotionBtn
            {
                btn = freeCoins,
                pos = PromotionPos.关卡选择按钮,
                btnType = PromotionType.ICON,
            }
        );
        panel.objWuguis.Add(freeCoins.Owner);
        // The banner of another app, once the platform promotes one; the side gift opens it then.
        Image promoted = foot.Picture(Art.Frame("card"), 300, 100)
            .Named("PromotionBanner")
            .At(40, 110)
            .Hidden();
        panel.PromotionBtns = promoted.Owner.Add(
            new PromotionBtns
            {
                imgList = [promoted],
                pos = PromotionPos.关卡选择按钮,
                btnType = PromotionType.BANNER,
            }
        );
        // A gift that sways over the map; it offers the packages that the player still lacks. Between two side
        // buttons it has a finger's room and no more, so it neither bobs nor leans far.
        gift.Owner.Add(
            new RandomPackageItem
            {
                floatHeight = 0,
                rotateDegrees = 3,
                thisTrans = gift.Owner.Require<CanvasRect>(),
                FromPage = (int)PayPosCustom.选关界面,
                prePage = "选关界面",
            }
        );
        foot.Button(
                "Endless Run",
                Tone.Green,
                panel.OnEndlessButtonClicked,
                width: 300,
                icon: Art.Sign("play")
            )
            .At(40, 0)
            .Breathing();
        panel.ActivityButton = foot.IconButton("gift", "Gifts", panel.OnClickRandomGift, 120)
            .Inside(Alignment.Right, 0, 0)
            .Hidden();
        panel.DailyPushButton = foot.IconButton("diamond", "Daily", null, 120)
            .Inside(Alignment.Right, 0, 0)
            .Hidden();
    }
}
