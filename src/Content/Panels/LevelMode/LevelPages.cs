using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using PathMap = LaneRunner.Content.Panels.Menus.LevelMap;

namespace LaneRunner.Content.Panels.LevelMode;

/// <summary>
/// The pages of the level map of the second menus: each a chapter's landscape with its levels along the
/// winding path, the arrows to the pages beside it, and the energy gauge that a level's start needs.
/// </summary>
public static class LevelPages
{
    public const string PagePrefix = "LevelPage";
    private const float MapHeight = PathMap.MapHeight;
    private const float ButtonSize = 120;

    /// <summary>Where the path enters the map, for a page that holds a level more than the path's ten.</summary>
    private const float LeadInHeight = 150;

    /// <summary>Where the lake's one level stands, at the end of its jetty, as the map's script draws it.</summary>
    private const float LakeSpotHeight = 1200;

    private const float NameWidth = 420;
    private static readonly Vector2 NameAt = new(0, 60);

    /// <summary>
    /// Above the clock, and right of the first button's stars, where the path that comes in from the bottom leaves
    /// room only for a shorter ribbon.
    /// </summary>
    private static readonly Vector2 LeadInNameAt = new(172, 262);
    private const float LeadInNameWidth = 328;

    private static readonly string[] Maps = ["map_meadow", "map_seaside", "map_snow", "map_lake"];
    private static readonly string[] Names = ["Clover Meadow", "Shell Bay", "Frost Peaks", "Octopus Lake"];

    /// <summary>
    /// The first level of each page, and how many buttons it has. After the three chapters, the lake holds the one
    /// level that ends with the octopus.
    /// </summary>
    public static readonly (int From, int Buttons)[] Pages = [(0, 10), (10, 10), (20, 11), (31, 1)];

    public static string PathOf(int page) => PagePrefix + NumberText.Of(page + 1);

    public static List<MapInfo> Infos() =>
        [.. Pages.Select((page, index) => new MapInfo { Name = PathOf(index), fromLevel = page.From })];

    public static void Register(ResourceCatalog resources)
    {
        for (int page = 0; page < Pages.Length; page++)
        {
            int chapter = page;
            resources.AddPanel(PathOf(page), () => Page(chapter));
        }
        resources.AddPanel(UI_ModelLevelShowPanel.Name, LevelShow.Layout);
        resources.AddPanel(UI_ModelLeveBuyPhysicalPanel.PanelName, LevelShow.EnergyShop);
        resources.AddPanel(UI_ModelLevelResultPanel.Name, LevelResultScreens.Result);
        resources.AddPanel(LevelOverRewardUI.Name, LevelResultScreens.RewardWindow);
        resources.AddPanel(CardUI.Name, CardDraw.Layout);
        resources.AddPanel(Online_Reward_Panel.Name, OnlineRewardScreens.Panel);
    }

    private static SceneObject Page(int chapter)
    {
        LevelMapUI panel = Panel.Of<LevelMapUI>();
        panel.m_stringLevelFormat = "{0}";
        panel.Picture(Art.Frame("landscape"), 0, 0).Filling().CatchesPointer = true;

        CanvasRect view = panel.Group("MapView").Filling(0, 0, 0, Panel.HeaderHeight);
        view.Owner.Add<Mask>();
        view.Owner.Add<HitArea>();
        CanvasRect content = view.Group("Content", Screen.ReferenceWidth, MapHeight);
        panel.m_scrollMap = view.Owner.Add(new ScrollView { Content = content });
        content.Picture(Art.Frame(Maps[chapter]), 0, 0).Filling().CatchesPointer = false;
        (int from, int count) = Pages[chapter];
        // Where the path comes in from the bottom, the name moves up beside its first button, clear of the clock.
        (Vector2 name, float width) = count > 10 ? (LeadInNameAt, LeadInNameWidth) : (NameAt, NameWidth);
        content.Ribbon(Names[chapter], width, Tone.Amber).At(Alignment.Bottom, name.X, name.Y);

        for (int k = 0; k < count; k++)
            panel.m_listMapButton.Add(Level(content, from + k, Spot(chapter, k, count)));

        Header(panel);
        Energy(panel);
        OnlineRewardScreens
            .Button(panel)
            .Owner.Get<CanvasRect>()!
            .Inside(Alignment.BottomRight, -Panel.Margin, Panel.Margin);
        return panel.Owner;
    }

    /// <summary>
    /// The path's spots; a page of eleven begins where the path comes in from the bottom, and a page of one stands
    /// at the end of the lake's jetty.
    /// </summary>
    private static Vector2 Spot(int chapter, int k, int count)
    {
        if (count == 1)
            return new Vector2(0, LakeSpotHeight);
        if (count <= 10)
            return PathMap.SpotOf(chapter, k);
        return k == 0 ? PathMap.SpotOf(chapter, 0) with { Y = LeadInHeight } : PathMap.SpotOf(chapter, k - 1);
    }

    private static MapItemUI Level(CanvasRect content, int level, Vector2 spot)
    {
        CanvasRect holder = content
            .Group("Level" + NumberText.Of(level), ButtonSize, ButtonSize)
            .At(Alignment.Bottom, spot.X, spot.Y);
        Image face = holder.Picture(Art.Frame("round", Tone.Blue), ButtonSize, ButtonSize).Named("Face");
        Image icon = face.Icon("flag", 60).Named("Icon").At(0, 22);
        icon.CatchesPointer = false;
        Label number = face.Text("", TextStyle.On(Tone.Blue, 40))
            .Named("Number")
            .Sized(ButtonSize, 50)
            .At(0, -26);
        CanvasRect locked = face.Group("Lock").Filling();
        locked.Picture(Art.Frame("round", Tone.Purple), ButtonSize, ButtonSize).CatchesPointer = false;
        locked.Icon("lock", 64).At(0, 4).CatchesPointer = false;
        locked.Owner.SetActive(false);
        UILevelStar stars = holder.Group("Stars", 150, 44).At(0, ButtonSize / 2 + 16).LevelMarks(3, 42);
        var item = holder.Owner.Add(
            new MapItemUI
            {
                m_imageLevelType = icon,
                m_imageFace = face,
                m_textLevel = number,
                m_star = stars,
                m_lockMark = locked.Owner,
            }
        );
        face.Pressable(item.OnClickStartGame);
        return item;
    }

    private static void Header(LevelMapUI panel)
    {
        Image header = panel
            .Picture(Art.Frame("header"), Screen.ReferenceWidth, Panel.HeaderHeight)
            .Named("Header")
            .Inside(Alignment.Top);
        header.Text("Adventure", TextStyle.On(Tone.Blue, 48)).Sized(300, 80).At(0, 10);
        header.CloseButton(panel.OnClose).Inside(Alignment.Right, -Panel.Margin, 8);
        panel.m_buttonLeft = header
            .RoundButton("arrow_left", Tone.Blue, panel.OnClickLeft, 88)
            .Named("PagePrevious")
            .Inside(Alignment.Left, Panel.Margin, 8);
        panel.m_buttonRight = header
            .RoundButton("arrow_right", Tone.Blue, panel.OnClickRight, 88)
            .Named("PageNext")
            .Inside(Alignment.Right, -Panel.Margin - 104, 8);
    }

    /// <summary>The energy that a start asks for, beneath the header; its plus opens the energy shop.</summary>
    private static void Energy(LevelMapUI panel)
    {
        CanvasRect counter = panel
            .Counter("energy", "", width: 230, isButton: true)
            .Named("Energy")
            .Inside(Alignment.BottomLeft, Panel.Margin, Panel.Margin + 30);
        Label time = panel
            .Text("", TextStyle.Light with { Size = 24 })
            .Named("EnergyTime")
            .Sized(200, 34)
            .Inside(Alignment.BottomLeft, Panel.Margin + 10, Panel.Margin);
        var gauge = counter.Owner.Add(
            new UI_Physical
            {
                physicalPoint = counter.Caption(),
                remainTime = time,
                button = counter.Owner,
            }
        );
        counter.Get<Button>()!.Clicked.Bind(gauge.OnClickBuyPhysicalButton);
    }
}
