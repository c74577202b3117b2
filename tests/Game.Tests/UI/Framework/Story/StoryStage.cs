/*
 * Supplies what the story code reads: tables of items, lines and conversations, an atlas, the
 * panels and the player's level. Play is the way in: inside Isolated.Run it builds the stage from
 * a test's rows, hands it to the test and disposes it afterwards. Line and Speak make such rows
 * with defaults, and the constructor registers them as XML resources, so they pass through the
 * game's own loading. The properties then give the test the live panel, its state and the logged
 * errors.
 */
namespace LaneRunner.Game.Tests.UI.Framework.Story;

/// <summary>
/// A panel manager with small story panels, the item catalogue and story tables of a test's own. The story
/// keeps class-wide state, so each test runs it in a fresh load context.
/// </summary>
internal sealed class StoryStage : IDisposable
{
    /// <summary>
    /// Also the level that a conversation needs in order to be due in these tests.
    /// </summary>
    public const int PassedLevels = 5;

    /// <summary>A plain panel, to stand beneath the story.</summary>
    public const string MenuName = "Menu";

    private readonly PanelStage stage = new();

    private StoryStage(IEnumerable<SpeakItem> lines, IEnumerable<SpeakModelLevel> speaks)
    {
        // All resources are registered before ItemManager is created below, so whatever it loads
        // is already there.
        Resources.Add("data/items", () => Table("items", Items()));
        // ToList gives the rows the same List shape that Items has, whatever sequence a test
        // passes in.
        Resources.Add("data/" + SpeakSystem.c_speak_attrs_name, () => Table("lines", lines.ToList()));
        Resources.Add("data/" + SpeakSystem.c_speak_model_level_name, () => Table("speaks", speaks.ToList()));
        Resources.Add(ImageUtil.AtlasFolder + "Story", Atlas);
        stage.Define(MenuName, _ => { });
        stage.Define(UISpeak.c_name, SpeechPanel);
        stage.Define(UIStoryGuidPanel.Name, PresentPanel);
        new SceneObject("Items").Add<ItemManager>();
        // The player's level is the number of GameLevel items held, which is why Items has to list
        // that item.
        ItemManager.instance.AddItem(ItemID.GameLevel, PassedLevels);
    }

    public TestWorld World => stage.World;

    public UIManager Panels => stage.Panels;

    /// <summary>
    /// Set only once the speech panel has been shown; reading a member before that fails on null.
    /// </summary>
    public UISpeak Speech => UISpeak.instance!;

    /// <summary>
    /// False both for a panel that was never opened and for one that is hidden.
    /// </summary>
    public bool IsSpeaking => Panels.GetPanel(UISpeak.c_name) is { IsActive: true };

    public IEnumerable<string> Errors =>
        World.Log.Where(entry => entry.Kind == LogKind.Error).Select(entry => entry.Message);

    private ResourceCatalog Resources => World.Resources;

    public static void Play(
        IEnumerable<SpeakItem> lines,
        IEnumerable<SpeakModelLevel> speaks,
        Action<StoryStage> test
    ) =>
        Isolated.Run(() =>
        {
            // `using` disposes the stage within the same load context, even when an assertion in
            // the test throws.
            using var story = new StoryStage(lines, speaks);
            test(story);
        });

    public static SpeakItem Line(int id, string strBreak = "Y", float time = 2, int item = -1, int way = 0) =>
        new()
        {
            ID = id,
            headIcon = "head",
            name = "Speaker " + id,
            messeage = "Line " + id,
            strBreak = strBreak,
            time = time,
            showItemID = item,
            appearWay = way,
        };

    /// <summary>
    /// A guideItem of 0 means that no present follows, and hasGuid is derived from it.
    /// </summary>
    public static SpeakModelLevel Speak(
        int id,
        int level,
        string speaks,
        bool once = false,
        int guideItem = 0
    ) =>
        new()
        {
            ID = id,
            level = level,
            speaks = speaks,
            once = once ? "Y" : "N",
            hasGuid = guideItem == 0 ? 0 : 1,
            guidItem = guideItem,
            guidMessage = "For you",
        };

    /// <summary>Taps through every line of the conversation on screen.</summary>
    public void TapThrough()
    {
        // Only the end of the conversation stops this loop and no time passes in it, so every line
        // must allow a tap. A line with strBreak "N" would keep it running for ever.
        while (IsSpeaking)
            Speech.onClickNext();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The sprite names must match those in Atlas, since tests recognise item 3 by "shield" and
    /// item 31 by "paw".
    /// </summary>
    private static List<Item> Items() =>
        [
            new(1),
            new((int)ItemID.GameLevel),
            new(3) { name = "Shield", spriteName = "shield" },
            new(31)
            {
                name = "Bumble",
                spriteName = "paw",
                tag = "pet",
            },
        ];

    private static SceneObject Atlas()
    {
        AtlasMap atlas = new SceneObject("Story").Add(new AtlasMap { mAtalsName = "Story" });
        foreach (string sprite in new[] { "head", "paw", "shield" })
            atlas.AddSprite(Sprite.FromSvg(sprite, "<svg width='10' height='10'/>"));
        return atlas.Owner;
    }

    /// <summary>
    /// Writes the rows as XML under the given name, the form in which the resource is then read.
    /// </summary>
    private static DataFile Table(string name, object rows) => new(name, XmlForm.Write(rows));

    private static void SpeechPanel(SceneObject root)
    {
        // The list of places has two entries, so a line's `appearWay` can be 0 for the left or 1
        // for the right; anything else is out of range.
        UISpeak speech = root.Add(
            new UISpeak
            {
                m_objectHead = Child(root, "Head"),
                m_textureIcon = Child(root, "Icon").Add<Image>(),
                m_labelHeadName = Child(root, "Speaker").Add<Label>(),
                m_labelMessage = Child(root, "Message").Add<Label>(),
                m_objectShowItem = Child(root, "Shown"),
                m_textureExtra = Child(root, "Extra").Add<Image>(),
                m_listPosition =
                [
                    new PositionData { HeadIconPosition = new Vector3(-200, 0, 0) },
                    new PositionData { HeadIconPosition = new Vector3(200, 0, 0) },
                ],
            }
        );
        // These follow the initializer because their parent, m_objectShowItem, has to exist first.
        // As its children they disappear together with it.
        speech.m_spriteItem = Child(speech.m_objectShowItem, "Item").Add<Image>();
        speech.m_spriteGrade = Child(speech.m_objectShowItem, "Grade").Add<Image>();
        speech.m_labelName = Child(speech.m_objectShowItem, "Name").Add<Label>();
        speech.m_labelDescription = Child(speech.m_objectShowItem, "About").Add<Label>();
    }

    private static void PresentPanel(SceneObject root) =>
        root.Add(
            new UIStoryGuidPanel
            {
                labMessage = Child(root, "Message").Add<Label>(),
                spFlag = Child(root, "Item").Add<Image>(),
                rlMask = Child(root, "Cover"),
                rlInfo = Child(root, "Info"),
            }
        );

    /// <summary>
    /// Add returns the new CanvasRect, so Owner leads back to the object, which callers extend with
    /// the component they need.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name) =>
        new SceneObject(name, parent).Add<CanvasRect>().Owner;
}
