/*
 * Sets up a whole game on the local platform for one test and gives the test hands to work it. The
 * constructor copies the packaged platform data into a temporary folder, attaches a save if a data
 * folder is given, and installs the local services; Package may then swap data before Start
 * initialises the SDK. After that Tap, Press, Ask and Idle feed input or time and run frames,
 * since nothing moves unless the world is stepped. As the SDK's callback the phone also records
 * what it is granted, and writes that to the save.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk;
using LaneRunner.Sdk.Accounts;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.LocalPlatform.Tests;

/// <summary>The real services layer against the real local platform. It keeps statics, so use it in isolation.</summary>
internal sealed class Phone : IDisposable, SDKCallback
{
    public const int Gems = 7;
    public const int Monthly = 8;
    public const int BetterMonthly = 9;

    private readonly TemporaryFolder package = new();
    /// <summary>
    /// Null when no data folder was given; nothing then carries over to another phone.
    /// </summary>
    private readonly SaveFile? save;

    /// <param name="dataFolder">Two phones over one folder are a restart.</param>
    public Phone(string? dataFolder = null)
    {
        Directory.CreateDirectory(package["Platform"]);
        // The shipped data must be copied before PackageFolder.Path is turned to the copy, or the
        // loop would list the new, empty folder.
        foreach (string file in Directory.GetFiles(Path.Combine(PackageFolder.Path, "Platform")))
            Package(Path.GetFileName(file), File.ReadAllText(file));
        PackageFolder.Path = package.Path;

        if (dataFolder is not null)
        {
            DataFolder.Path = dataFolder;
            World.World.System<PreferenceStore>().Attach(save = SaveFile.Open(dataFolder));
        }
        Platform = LocalServices.Install();
    }

    public TestWorld World { get; } = new();
    public LocalServices Platform { get; }

    /// <summary>The save's key under which the grants are kept, in the frame of each, as the game keeps its items.</summary>
    public const string GrantsKey = "granted";

    /// <summary>What the platform has granted unasked, as item_count.</summary>
    public List<string> Granted { get; } = [];
    public List<int> MailCounts { get; } = [];

    /// <summary>
    /// The full name is needed because World alone means the phone's own property here.
    /// </summary>
    public static bool HasDialog => Engine.Scene.World.Current.Modal != null;

    public static string ShownText => string.Join('\n', Scenes.FindAll<Label>().Select(label => label.Text));

    /// <summary>Replaces a packaged data file.</summary>
    public Phone Package(string file, string text)
    {
        // Writes to the temporary copy, so the shipped data stays as it is for other tests.
        File.WriteAllText(package[$"Platform/{file}"], text);
        return this;
    }

    public Phone Start(DialogChoice preset = DialogChoice.Ask)
    {
        // Set before Init, so that a dialog opened during startup already finds its answer. With
        // Ask, a dialog stays open until the test chooses.
        Platform.Preset = preset;
        new SceneObject("Charges").Add(
            new VornPayConfig
            {
                GPPayItems =
                [
                    Charge(Gems, 6, false),
                    Charge(Monthly, 5, true),
                    Charge(BetterMonthly, 9, true),
                ],
            }
        );
        OrvexSDK.Init(this);
        World.Step(5);
        // Startup must log no warning. Tests with faulty data pass through here too, so those
        // faults have to be logged under another kind.
        Assert.DoesNotContain(World.Log, entry => entry.Kind == LogKind.Warning);
        return this;
    }

    public void Tap(string button)
    {
        SceneObject target = Scenes.Find(button)!;
        // Fails when something covers the button, so a tap proves that a player could have made
        // it.
        Assert.True(Pointers.CanReach(target));
        Controls.Feed.Tap(target.Get<CanvasRect>()!.ScreenArea.Center);
        World.Step(5);
    }

    public void Press(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Controls.Feed.Tap(key);
            World.Step(5);
        }
    }

    /// <summary>Makes a request, lets any preset dialog pass, and gives the one answer that it must get.</summary>
    public T Ask<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        // Without a preset, the request itself must see to the dialog's answer, or this wait
        // cannot end well. The five further frames let the answer arrive and would also reveal a
        // second one, which Single rejects like a missing one.
        World.WaitUntil(() => !HasDialog).Step(5);
        return Assert.Single(answers);
    }

    /// <summary>Lets the wall clock run, a second to each frame.</summary>
    public void Idle(int seconds)
    {
        for (int i = 0; i < seconds; i++)
        {
            // The clock moves before the frame, so the frame already sees the new second.
            // Idle(100) adds 100 seconds over 105 frames.
            World.Clock.Advance(TimeSpan.FromSeconds(1));
            World.Step();
        }
        World.Step(5);
    }

    public void Dispose()
    {
        // The world goes first, while the save and the package that it uses still exist. A data
        // folder passed in belongs to the caller and is left in place.
        World.Dispose();
        save?.Dispose();
        package.Dispose();
    }

    void SDKCallback.OnMailCountChanged(int count) => MailCounts.Add(count);

    void SDKCallback.OnGotServerData(string data, List<GRewardItem> items)
    {
        Granted.AddRange(items.Select(item => $"{item.itemId}_{item.count}"));
        // SaveGrants replaces the stored text, so it gets the whole list and not just the new
        // items.
        SaveGrants(Granted);
    }

    public static void SaveGrants(IEnumerable<string> grants)
    {
        Preferences.SetText(GrantsKey, string.Join(',', grants));
        Preferences.Flush();
    }

    /// <summary>
    /// The tests check nothing of the callbacks from here to GetGameLevel, so they do nothing or
    /// give a fixed value.
    /// </summary>
    void SDKCallback.UseUIMode(int modeId) { }

    void SDKCallback.JumpPage(string data) { }

    void SDKCallback.ShowTips(string tip) { }

    string SDKCallback.GetUserData() => "";

    int SDKCallback.GetMaxScore() => 1;

    int SDKCallback.GetGameLevel(bool isMax) => 1;

    private static PayItem Charge(int id, float price, bool isMonthly) =>
        new()
        {
            chargeId = id,
            gpName = $"goods_{id}",
            gpPrice = price,
            displayName = "70 Diamonds",
            isMonthly = isMonthly,
        };
}
