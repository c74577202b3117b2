using System.CommandLine;
using System.Text.Json.Nodes;
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playtest.Piloting;
using LaneRunner.Playtest.Watching;

namespace LaneRunner.Playtest.Playing;

/// <summary>
/// The verb "campaign": a player who buys nothing plays the levels of the map in turn, from the next that the save
/// opens, through the real menus only.
/// From the cover it goes to the map, presses the next level's button and Start on the level screen, lets the
/// autopilot run, and goes on from the result to the map; a lost level is tried again from its result, up to a
/// few times. Offers and notices on the way are closed as a player who doesn't want them closes them. A level that
/// passes its end door short of its goal offers a retreat; the player turns it down, watches the chest open, takes a
/// card from the card draw and goes back to the map to try again.
/// </summary>
internal sealed class CampaignVerb
{
    public static readonly Option<int> Last = new("--last")
    {
        Description = "The last level to play, from the first.",
        DefaultValueFactory = _ => 30,
    };

    public static readonly Option<int> Tries = new("--tries")
    {
        Description = "How often a level is tried before the player gives up.",
        DefaultValueFactory = _ => 3,
    };

    public static readonly Option<int[]> Short = new("--short")
    {
        Description =
            "Levels whose first try misses its goal, so that the run passes the end door short of its first star; a boss or a catch ends by itself.",
        DefaultValueFactory = _ => [],
        AllowMultipleArgumentsPerToken = true,
    };

    private const float SettleSeconds = 1f;
    private const float LookSeconds = 0.25f;
    private const float StuckSeconds = 60f;
    private const float MostRunSeconds = 400f;
    private const string MapPanel = "LevelChooseUI";
    private const string PageMapPanel = "LevelPage";
    private const string WonPanel = "LevelSuccessUI";
    private const string LostPanel = "LevelFailedUI";
    private const string ShortPanel = UI_ModelLevelResultPanel.Name;
    private const string CardPanel = CardUI.Name;

    /// <summary>What a player presses to go on where a panel of the way there asks for it.</summary>
    private static readonly Dictionary<string, string[]> WayOn = new()
    {
        ["SevenDayRewardUI"] = ["Collect", "Close"],
        ["MainUI"] = ["Start"],
        ["RoleUI"] = ["Start"],
        ["FightPrepareUI"] = ["Start"],
        ["PushShowUI"] = ["Start"],
        // The older result leads to the hub of the second menus, whose page map holds the same levels.
        ["UIMain"] = ["Play"],
        ["SelectModelUI"] = ["Play"],
        ["ModelLevelShowPanel"] = ["Start"],
        ["UICompanion"] = ["Start"],
        [ShortPanel] = ["Continue"],
        [LevelOverRewardUI.Name] = ["Collect"],
    };

    /// <summary>Panels that stand while a run or a loading goes on, and ask for nothing.</summary>
    private static readonly HashSet<string> Passive =
    [
        "LoadingUI",
        "GameUI",
        "GameUI_BossWarBkgEffect",
        "GameRunPanel",
        "TutorialPanel",
    ];

    /// <summary>The buttons by which a player turns an offer or a notice down, best first.</summary>
    private static readonly string[] Refusals =
    [
        "Close",
        "CloseButton",
        "Cancel",
        "No",
        "Later",
        "Skip",
        "OK",
    ];

    private readonly Driver driver;
    private readonly int tries;
    private readonly HashSet<int> shortLevels;
    private readonly JsonArray levels = [];
    private string? lastTop;
    private float topSince;
    private bool hasAskedForVip;
    private int prizes;

    /// <summary>How a try ended: by a win, by the result of a loss, or short of the goal through the older result.</summary>
    private enum Ending
    {
        Won,
        Lost,
        Short,
    }

    private CampaignVerb(Driver driver, int tries, int[] shortLevels)
    {
        this.driver = driver;
        this.tries = tries;
        this.shortLevels = [.. shortLevels];
    }

    public static void Run(Driver driver, int last, int tries, int[] shortLevels, Report report)
    {
        var campaign = new CampaignVerb(driver, tries, shortLevels);
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        driver.Stepped += () => seen.UnionWith(GameProbe.Panels);
        var watch = new ScreenWatch(driver);
        watch.Found += fault => Console.WriteLine($"# {fault}");
        driver.WaitUntil(() => ItemManager.instance != null, StuckSeconds);
        DateTime wallStart = DateTime.UtcNow;
        float gameStart = Time.Now;
        try
        {
            for (int id = Passed + 1; id <= last; id++)
                if (!campaign.Play(id))
                    break;
        }
        finally
        {
            report.Set("levels", campaign.levels);
            report.Set(
                "map",
                Enumerable
                    .Range(1, last)
                    .Select(id => ModelLevelManager.Instance.OrNull()?.getModelLevelMessage(id)?.star ?? 0)
            );
            report.Set("gameSeconds", MathF.Round(Time.Now - gameStart));
            report.Set("wallSeconds", Math.Round((DateTime.UtcNow - wallStart).TotalSeconds));
            report.Set("seen", seen);
            report.Set("shownWrong", watch.Faults);
            foreach ((string name, JsonNode? value) in Snapshot.Take())
                report.Set(name, value);
        }
        if (Passed < last)
            report.Fail($"The campaign ended at level {Passed + 1}: it was lost {tries} times.");
        else if (watch.Faults.Count > 0)
            report.Fail($"The player was shown {watch.Faults[0]}.");
    }

    /// <summary>Plays one level from the map until it is won or given up; false if it is given up.</summary>
    private bool Play(int id)
    {
        var closed = new List<string>();
        float start = Time.Now;
        prizes = 0;
        ReachMap(closed);
        int passedBefore = Passed;
        PressLevel(id);

        int tried = 0;
        var endings = new List<Ending>();
        while (endings.LastOrDefault(Ending.Lost) != Ending.Won && tried < tries)
        {
            tried++;
            EnterRun(id, closed);
            Ending ending = PlayRun(closed, missesGoal: tried == 1 && shortLevels.Contains(id));
            endings.Add(ending);
            // The older result has one way on, to the menus, which the way back to the map presses.
            if (ending != Ending.Short)
                Press(
                    ending == Ending.Won && ButtonOn(WonPanel, "Next") is not null ? "Next"
                    : ending == Ending.Lost && tried < tries ? "Retry"
                    : "Menu"
                );
        }
        ReachMap(closed);
        bool isWon = endings[^1] == Ending.Won;

        ModelLevelMessage record = ModelLevelManager.Instance.getModelLevelMessage(id)!;
        var figures = new JsonObject
        {
            ["id"] = id,
            ["won"] = isWon,
            ["stars"] = record.star,
            ["tries"] = tried,
            ["endings"] = new JsonArray([
                .. endings.Select(ending => JsonValue.Create(ending.ToString().ToLowerInvariant())),
            ]),
            ["prizes"] = prizes,
            ["seconds"] = MathF.Round(Time.Now - start),
            ["closed"] = new JsonArray([.. closed.Distinct().Select(name => JsonValue.Create(name))]),
        };
        levels.Add(figures);
        Console.WriteLine(figures.ToJsonString());

        if (isWon && record.star == 0)
            throw new PlaytestException($"Level {id} was won, but the map shows no stars for it.");
        if (isWon && Passed < Math.Max(passedBefore, id))
            throw new PlaytestException($"Level {id} was won, but the save has only {Passed} levels passed.");
        return isWon;
    }

    /// <summary>
    /// Walks a launch's way into a level as a player does, from the cover to the map, and presses the level's
    /// button there; <see cref="NextPress"/> then tells each press of the rest of the way, for a verb that writes
    /// and times those frames itself.
    /// </summary>
    internal static CampaignVerb IntoLevel(Driver driver, int id, List<string> closed)
    {
        var way = new CampaignVerb(driver, tries: 1, shortLevels: []);
        way.ReachMap(closed);
        way.PressLevel(id);
        return way;
    }

    /// <summary>
    /// What a player presses next on the way into a run, once the panel on top has come in, and whether that goes
    /// on the way or turns an offer down; none while nothing asks.
    /// </summary>
    internal (Action<InputFeed> Write, bool IsWayOn)? NextPress(List<string> closed)
    {
        if (TopPanel is not { } top || IsMap(top) || !IsSettled(top) || PressOn(top, closed) is not { } press)
            return null;
        lastTop = null;
        return press;
    }

    private static int Passed => ItemManager.instance.GetItem(ItemID.GameLevel).Count;

    /// <summary>Goes on until a map stands on top, with nothing over it.</summary>
    private void ReachMap(List<string> closed) => Settle(top => IsMap(top) && !Scenes.IsLoading, closed);

    /// <summary>The level map of the first menus, or a page of the second menus' map.</summary>
    private static bool IsMap(string? panel) =>
        panel == MapPanel || panel?.StartsWith(PageMapPanel, StringComparison.Ordinal) == true;

    /// <summary>
    /// Goes on from the level screen until the run has begun. A retry leads back to the map, or to the role
    /// choice, as a next level does, and the level's button is pressed again there.
    /// </summary>
    private void EnterRun(int id, List<string> closed) =>
        Settle(_ => GameProbe.IsInRun && Master.IsGameRun, closed, atMap: () => PressLevel(id));

    /// <summary>
    /// Lets the autopilot run until a result shows. A race that ends out of the stars shows the winner's screen
    /// too, but with a retry in place of the next level; after the last level, the screen has only the way back to
    /// the menus. The retreat offered at an end door passed short of the goal is turned down, which shows the older
    /// result. A run that misses its goal has it put out of reach, as a player who gathers too little.
    /// </summary>
    private Ending PlayRun(List<string> closed, bool missesGoal)
    {
        using var pilot = new Autopilot();
        string? result = null;
        driver.WaitUntil(
            () =>
            {
                if (missesGoal)
                    GameProbe.MissGoal();
                result = GameProbe.Panels.LastOrDefault(panel =>
                    panel is WonPanel or LostPanel or ShortPanel
                );
                if (result is not null)
                    return IsSettled(result);
                if (LevelVerb.TakePresent(driver))
                    return false;
                if (!LevelVerb.AnswerHint(driver) && GameProbe.IsInRun && Master.IsGameRun)
                    pilot.Update();
                else if (TopPanel is { } top && IsSettled(top))
                {
                    driver.Act(RefusalOf(top, closed));
                    lastTop = null;
                }
                return false;
            },
            MostRunSeconds
        );
        return result switch
        {
            ShortPanel => Ending.Short,
            WonPanel when ButtonOn(result, "Retry") is null => Ending.Won,
            _ => Ending.Lost,
        };
    }

    /// <summary>Steps, pressing on through the panels of the way and refusing others, until the goal is reached.</summary>
    private void Settle(Func<string?, bool> isReached, List<string> closed, Action? atMap = null)
    {
        float lastChange = Time.Now;
        string? seen = null;
        while (true)
        {
            string? top = TopPanel;
            if (top != seen)
                (seen, lastChange) = (top, Time.Now);
            if (isReached(top))
                return;
            if (Time.Now - lastChange > StuckSeconds)
                throw new PlaytestException(
                    $"Stuck for {StuckSeconds} s on '{top}' with {string.Join(", ", GameProbe.Panels)}; "
                        + $"pressable: {string.Join(", ", Targets.PressableButtons().Select(button => Targets.NameOf(button.Owner)))}."
                );

            if (IsMap(top) && atMap is not null && IsSettled(top!) && !Scenes.IsLoading)
                atMap();
            else if (top is not null && !IsMap(top) && IsSettled(top))
                GoOn(top, closed);
            driver.Wait(LookSeconds);
        }
    }

    /// <summary>Does what the panel on top asks for, or turns it down.</summary>
    private void GoOn(string top, List<string> closed)
    {
        if (top == CardPanel)
            TakeCard();
        // The chest opens onto the card draw; a player watches it rather than leave at once.
        else if (top == ShortPanel && UI_ModelLevelResultPanel.instance is { m_objectChest: not null })
            return;
        else if (PressOn(top, closed) is { } press)
        {
            driver.Act(press.Write);
            lastTop = null;
        }
    }

    /// <summary>
    /// The press that goes on from a panel of the way, true, or that turns another down, false; none while a
    /// moment's cover hides the way on.
    /// </summary>
    private (Action<InputFeed> Write, bool IsWayOn)? PressOn(string panel, List<string> closed)
    {
        if (!WayOn.TryGetValue(panel, out string[]? buttons))
            return (RefusalOf(panel, closed), false);
        return
            buttons.Select(name => ButtonOn(panel, name)).FirstOrDefault(button => button is not null)
                is { } next
            ? (TapOn(next), true)
            : null;
    }

    /// <summary>Turns a panel down by its closing button, or else by the back key, and notes which.</summary>
    private static Action<InputFeed> RefusalOf(string panel, List<string> closed)
    {
        if (
            Refusals.Select(name => ButtonOn(panel, name)).FirstOrDefault(button => button is not null) is
            { } button
        )
        {
            closed.Add(panel);
            return TapOn(button);
        }
        closed.Add($"{panel} (back key)");
        return feed => feed.Tap(Key.Escape);
    }

    /// <summary>The uppermost panel that asks for something; the run's own panels may be drawn over it.</summary>
    private static string? TopPanel => GameProbe.Panels.LastOrDefault(panel => !Passive.Contains(panel));

    /// <summary>True once the panel has stood on top long enough to have come in.</summary>
    private bool IsSettled(string top)
    {
        if (top != lastTop)
            (lastTop, topSince) = (top, Time.Now);
        return Time.Now - topSince >= SettleSeconds;
    }

    /// <summary>
    /// The card draw: the player turns one face-down card, takes its prize and closes the draw once the other cards
    /// have turned. On the first draw it tries the crowned card first, which asks a player without VIP to become one,
    /// and the question is turned down as any offer is.
    /// </summary>
    private void TakeCard()
    {
        if (ButtonOn(CardPanel, "Close") is { } close)
        {
            prizes += CardUI.instance!.getItems.Count;
            Press(close);
            return;
        }
        if (CardUI.instance is not { animationCount: 0, getItems.Count: 0 })
            return;

        CardItemUI[] faceDown =
        [
            .. Targets
                .PressableButtons()
                .Select(button => button.Owner.Get<CardItemUI>())
                .OfType<CardItemUI>()
                .Where(card => !card.isShowContent),
        ];
        CardItemUI? pick = hasAskedForVip ? null : faceDown.FirstOrDefault(card => card.isVipItem);
        hasAskedForVip = true;
        pick ??= faceDown.FirstOrDefault(card => !card.isVipItem);
        if (pick is not null)
            Press(pick.Owner);
    }

    private static SceneObject? ButtonOn(string panel, string name) =>
        Targets
            .PressableButtons()
            .Select(button => button.Owner)
            .FirstOrDefault(owner =>
                Targets.NameOf(owner) == name
                && $"/{owner.Path}/"
                    .Replace("(Clone)", "", StringComparison.Ordinal)
                    .Contains($"/{panel}/", StringComparison.Ordinal)
            );

    /// <summary>Presses a level's button once it has come to rest where it can be pressed, as the map scrolls to it.</summary>
    private void PressLevel(int id)
    {
        const float Patience = 5f;
        string name = $"Level{id}";
        float start = Time.Now;
        while (!IsPressable(name) && Time.Now - start <= Patience)
            driver.Wait(LookSeconds);
        driver.Wait(SettleSeconds);
        Press(name);
    }

    /// <summary>Whether a button of that name, or one inside an element of that name, can be pressed.</summary>
    private static bool IsPressable(string name) =>
        Targets
            .PressableButtons()
            .Any(button =>
                Targets.NameOf(button.Owner) == name
                || button.Owner.Parent is { } parent && Targets.NameOf(parent) == name
            );

    private void Press(string name) => Tap(Targets.PointOf(name));

    private void Press(SceneObject button) => Tap(button.Get<CanvasRect>()!.ScreenArea.Center);

    private static Action<InputFeed> TapOn(SceneObject button) =>
        feed => feed.Tap(button.Get<CanvasRect>()!.ScreenArea.Center);

    private void Tap(Vector2 point)
    {
        driver.Act(feed => feed.Tap(point));
        lastTop = null;
    }
}
