/*
 * Plays both sides of the SDK for a test: the native platform below it and the game's callback
 * above it. Native calls are listed in the order made. A test reads them as a transcript, then
 * posts a reply to the object that the latest call named and steps a frame. What the callback is
 * then told is kept as short strings to compare.
 */
using System.Globalization;
using LaneRunner.Engine.Platform;
using LaneRunner.Sdk.Accounts;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Sdk.Tests;

/// <summary>A world whose platform notes every call and answers only when told to. Use it inside <see cref="Isolated"/>.</summary>
internal sealed class SdkRig : SDKCallback, IDisposable
{
    public SdkRig(bool isInEditor = false)
    {
        World.World.IsInEditor = isInEditor;
        string[] classes =
        [
            SdkClasses.Payment,
            SdkClasses.Account,
            SdkClasses.Log,
            SdkClasses.Analytics,
            SdkClasses.Promotions,
            SdkClasses.PlayGames,
        ];
        foreach (string name in classes)
            NativeBridge.Define(name).Otherwise(Note);

        // Ids 3 and 4 are left out, so a row's place is not its id: charge 5 sits at index 2.
        List<PayItem?> rows =
        [
            Row(1, 0.99f),
            Row(2, 4.99f),
            Row(5, 5f, isMonthly: true),
            Row(6, 10f, isMonthly: true),
        ];
        Table = new SceneObject("Charges").Add(new VornPayConfig { GPPayItems = rows });
    }

    public TestWorld World { get; } = new();
    public VornPayConfig Table { get; }
    public List<NativeCall> Calls { get; } = [];

    /// <summary>What the game's callback was told.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The calls as "method(first, second)".</summary>
    public IEnumerable<string> Transcript =>
        Calls.Select(call =>
            $"{call.Method}({string.Join(", ", call.Arguments.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)))})"
        );

    /// <summary>The last argument of the latest call, which is where most requests name their answer object.</summary>
    public string ReplyTo => (string)Calls[^1].Arguments[^1]!;

    public static SdkRig Started(bool isInEditor = false)
    {
        var rig = new SdkRig(isInEditor);
        OrvexSDK.Init(rig);
        // Drops whatever Init called, so that a transcript starts with the test's own requests.
        rig.Calls.Clear();
        return rig;
    }

    /// <summary>
    /// Null reads "none" and an empty list reads as an empty string, so the two stay apart.
    /// </summary>
    public static string Describe(IEnumerable<GRewardItem>? items) =>
        items is null
            ? "none"
            : string.Join(' ', items.Select(item => $"{item.type}:{item.itemId}x{item.count}"));

    /// <summary>
    /// The name is read from the latest call, so answer a request before making another, or keep
    /// its name and use Send.
    /// </summary>
    public void Answer(string method, string text) => Send(ReplyTo, method, text);

    public void Send(string objectName, string method, string text)
    {
        NativeBridge.Post(objectName, method, text);
        // The frame lets work that the reply sets off run, and throws here if the engine caught an
        // exception in a hook.
        World.Step();
    }

    public void Dispose() => World.Dispose();

    void SDKCallback.OnMailCountChanged(int count) => Heard.Add($"mail {count}");

    void SDKCallback.UseUIMode(int modeId) => Heard.Add($"mode {modeId}");

    void SDKCallback.OnGotServerData(string data, List<GRewardItem> items) => Heard.Add(Describe(items));

    void SDKCallback.JumpPage(string data) => Heard.Add($"page {data}");

    void SDKCallback.ShowTips(string tip) => Heard.Add(tip);

    string SDKCallback.GetUserData() => "2_500";

    int SDKCallback.GetMaxScore() => 900;

    int SDKCallback.GetGameLevel(bool isMax) => isMax ? 12 : 3;

    /// <summary>
    /// Null goes back for each call, so an answer reaches the SDK only through Send.
    /// </summary>
    private object? Note(NativeCall call)
    {
        Calls.Add(call);
        return null;
    }

    /// <summary>
    /// Names derive from the id: row 2 is gem_2 at 4.99 and mi_2 at 2.
    /// </summary>
    private static PayItem Row(int id, float price, bool isMonthly = false) =>
        new()
        {
            chargeId = id,
            isMonthly = isMonthly,
            displayName = $"Pack {id}",
            gpName = $"gem_{id}",
            gpPrice = price,
            miName = $"mi_{id}",
            miPrice = id,
        };
}
