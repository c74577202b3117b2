using System.Globalization;
using System.Text.Json;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Playtest.Piloting;
using LaneRunner.Playtest.Watching;

namespace LaneRunner.Playtest.Monkey;

/// <summary>
/// One launch of the game under random input: presses, swipes and keys, until the time is up or the game quits.
/// It writes down what it did as a script that the verb "play" replays. On a TV it has a remote's keys alone: the
/// arrows, Enter and Escape, and never a point.
/// </summary>
internal sealed partial class MonkeyLife(Driver driver, Random random)
{
    /// <summary>The memory is read once a minute of game time.</summary>
    private const float ReadingSeconds = 60;

    /// <summary>How long nothing may change, although the monkey acts, before it counts as stuck.</summary>
    private static readonly float StuckSeconds = Device.IsTv ? 10f : 30f;

    private static readonly string[] Keys = ["escape", "enter", "left", "right", "up", "down", "space"];
    private static readonly string[] Swipes = ["left", "right", "up", "down"];

    private readonly List<string> script = [];
    private readonly SortedSet<string> panels = new(StringComparer.Ordinal);
    private readonly SortedSet<int> belowZero = [];
    private readonly ScreenWatch watch = new(driver);
    private readonly Dictionary<string, int> presses = new(StringComparer.Ordinal);
    private string lastLook = "";
    private readonly List<MinuteMemory> memory = [];
    private float sinceChange;
    private float played;
    private float readsAt = ReadingSeconds;

    public IReadOnlyList<string> Script => script;

    /// <summary>The monkey's hand is a remote.</summary>
    private static bool IsRemote => Device.IsTv;

    public IReadOnlyCollection<string> Panels => panels;

    /// <summary>The items whose count fell below zero at some moment.</summary>
    public IReadOnlyCollection<int> BelowZero => belowZero;

    /// <summary>What the player was shown wrong: a frame that one colour fills, a lock that says otherwise.</summary>
    public IReadOnlyList<string> Shown => watch.Faults;

    /// <summary>How often nothing changed for <see cref="StuckSeconds"/> while the monkey kept acting.</summary>
    public int Stuck { get; private set; }

    public float PlayedSeconds => played;

    /// <summary>What the process held at each minute of this launch.</summary>
    public IReadOnlyList<MinuteMemory> Memory => memory;

    public bool HasQuit { get; private set; }

    public void Play(float seconds)
    {
        watch.Found += fault => script.Add($"# {fault}");
        try
        {
            driver.Step();
            while (played < seconds)
            {
                Wait(Pause());
                Act();
            }
        }
        catch (PlaytestException error) when (Device.IsQuitRequested)
        {
            HasQuit = true;
            script.Add($"# {error.Message}");
        }
    }

    /// <summary>Mostly short, so that menus are pressed through; now and then long, so that a run plays on.</summary>
    private float Pause() =>
        random.NextDouble() < 0.08 ? 2f + 3f * random.NextSingle() : 0.25f + random.NextSingle();

    /// <summary>
    /// Lets time pass. In a fight where the runner stands, it shoots meanwhile as the autopilot does, since a
    /// player shoots at the foes that come, and standing still there would only wait out the fight. A remote holds
    /// its trigger so whenever the weapon or the boat may fire.
    /// </summary>
    private void Wait(float seconds)
    {
        seconds = MathF.Round(seconds, 2);
        if (IsRemote ? GameProbe.IsInRun && RemoteTrigger.CanShoot : GameProbe.IsInFight)
        {
            script.Add(string.Create(CultureInfo.InvariantCulture, $"autopilot {seconds}"));
            using var pilot = new Autopilot();
            driver.Wait(seconds, beforeFrame: () =>
            {
                Look();
                pilot.Update();
            });
            return;
        }

        script.Add(string.Create(CultureInfo.InvariantCulture, $"wait {seconds}"));
        driver.Wait(seconds, beforeFrame: Look);
    }

    private void Look()
    {
        const float Frame = 1f / 60f;
        played += Frame;
        if (played >= readsAt)
        {
            readsAt += ReadingSeconds;
            var reading = MemoryReading.Take(driver, isDrawn: false);
            memory.Add(
                new MinuteMemory(
                    MathF.Round(played / ReadingSeconds, 1),
                    reading.WorkingSetMb,
                    reading.HeapMb,
                    reading.NativeMb,
                    reading.AtlasMb,
                    reading.WindowAssetMb
                )
            );
            MemoryCensus.Tell(JsonSerializer.Serialize(memory[^1]), driver);
        }
        foreach (string panel in GameProbe.Panels)
            panels.Add(panel);
        foreach (int item in GameProbe.ItemsBelowZero)
        {
            if (belowZero.Add(item))
                script.Add($"# the count of item {item} is below zero");
        }

        string look = string.Join(
            '|',
            Scenes.Current?.Name,
            string.Join(',', GameProbe.Panels),
            GameProbe.State,
            (int)GameProbe.Distance,
            GameProbe.AwardClock,
            GameProbe.Coins,
            GameProbe.Hint,
            GameProbe.Tips,
            GameProbe.Focus,
            string.Join(',', GameProbe.Items.Select(item => $"{item.Key}:{item.Value}")),
            Captions()
        );
        sinceChange = look == lastLook ? sinceChange + Frame : 0;
        lastLook = look;
        if (sinceChange < StuckSeconds)
            return;

        Stuck++;
        sinceChange = 0;
        script.Add($"# stuck: nothing changed for {StuckSeconds} s: {lastLook}");
    }

    /// <summary>
    /// What the pressable buttons say, without digits: a page that turns changes its captions, while a clock
    /// that counts down on a button is no way out.
    /// </summary>
    private static string Captions() =>
        string.Join(
            ',',
            Targets
                .PressableButtons()
                .Select(button => new string([.. Targets.TextOf(button).Where(c => !char.IsDigit(c))]))
        );

    /// <summary>
    /// In menus mostly presses; while a run goes on mostly steers, as a player does, so that runs reach their ends
    /// and what follows them.
    /// </summary>
    private void Act()
    {
        if (IsRemote)
        {
            ActByKeys();
            return;
        }

        // Below the first a press, below the second a swipe, below the third a key, and above them a point.
        (double pressBelow, double swipeBelow, double keyBelow) =
            GameProbe.State == nameof(GameState.Running) ? (0.1, 0.8, 0.92) : (0.55, 0.7, 0.88);
        double roll = random.NextDouble();
        if (roll < pressBelow && PressableCentres() is { Count: > 0 } buttons)
        {
            (string name, Vector2 centre) = Curious(buttons);
            presses[name] = presses.GetValueOrDefault(name) + 1;
            Tap(centre, name);
        }
        else if (roll < swipeBelow)
        {
            string direction = Swipes[random.Next(Swipes.Length)];
            script.Add($"swipe {direction}");
            Vector2 centre = Screen.Size / 2f;
            Vector2 step = direction switch
            {
                "left" => new(-1, 0),
                "right" => new(1, 0),
                "up" => new(0, 1),
                _ => new(0, -1),
            };
            driver.Act(feed => feed.Swipe(centre, centre + step * (Screen.Width / 4f)));
        }
        else if (roll < keyBelow)
        {
            string key = Keys[random.Next(Keys.Length)];
            script.Add($"key {key}");
            driver.Act(feed => feed.Tap(Enum.Parse<Key>(key, ignoreCase: true)));
        }
        else
        {
            Tap(new Vector2(random.NextSingle() * Screen.Size.X, random.NextSingle() * Screen.Size.Y), "");
        }
    }

    /// <summary>
    /// Written in the reference screen's units, as "tap X Y" reads them; a point is pressed as its whole units are,
    /// so that the replay presses the same one and none off the far edge.
    /// </summary>
    private void Tap(Vector2 point, string name)
    {
        float scale = (float)Screen.ReferenceWidth / Screen.Width;
        (int x, int y) = ((int)(point.X * scale), (int)(point.Y * scale));
        string comment = name.Length > 0 ? $" # {name}" : "";
        script.Add(string.Create(CultureInfo.InvariantCulture, $"tap {x} {y}{comment}"));
        driver.Act(feed => feed.Tap(new Vector2(x, y) / scale));
    }

    /// <summary>
    /// A button at random, the likelier the less often one of its name was pressed in this launch: as a curious
    /// player tries what is new, and so goes deep into the menus instead of closing every screen that opens.
    /// </summary>
    private (string Name, T Target) Curious<T>(List<(string Name, T Target)> buttons)
    {
        double[] weights = [.. buttons.Select(button => 1.0 / (1 + presses.GetValueOrDefault(button.Name)))];
        double pick = random.NextDouble() * weights.Sum();
        for (int i = 0; i < buttons.Count; i++)
        {
            pick -= weights[i];
            if (pick < 0)
                return buttons[i];
        }
        return buttons[^1];
    }

    private static List<(string Name, Vector2 Centre)> PressableCentres() =>
        [
            .. Targets
                .PressableButtons()
                .Select(button =>
                    (Targets.NameOf(button.Owner), button.Owner.Get<CanvasRect>()!.ScreenArea.Center)
                )
                .Where(button => Targets.IsOnScreen(button.Item2)),
        ];

    /// <summary>What the process held at a minute of game time: see <see cref="MemoryReading"/>.</summary>
    internal readonly record struct MinuteMemory(
        float Minute,
        double WorkingSetMb,
        double HeapMb,
        double NativeMb,
        double AtlasMb,
        double WindowAssetMb
    );
}
