using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using LaneRunner.Sdk;

namespace LaneRunner.Playthrough.Purchases;

/// <summary>The real payment chain, from the packaged tables to the local store. Use it in isolation.</summary>
internal sealed class Till : IDisposable, GameHelperInterface
{
    private readonly SaveFile? save;

    /// <param name="dataFolder">Two tills over one folder are a restart.</param>
    public Till(DialogChoice choice = DialogChoice.Accept, string? dataFolder = null, bool isInEditor = false)
    {
        World.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Tables"),
            "*",
            "",
            DataFile.Read
        );
        World.World.IsInEditor = isInEditor;
        if (dataFolder is not null)
        {
            DataFolder.Path = dataFolder;
            World.World.System<PreferenceStore>().Attach(save = SaveFile.Open(dataFolder));
        }
        Platform = LocalServices.Install();
        Platform.Preset = choice;

        SceneObject canvas = CanvasRoot.Create().Owner;
        // Panels fill the screen, as the game's own interface has them, so that a backdrop blocks what is behind.
        SceneObject panels = new SceneObject("Panels", canvas).Add<CanvasRect>().Stretch().Owner;
        canvas.Add(new UIManager { UIRoot = panels, AlertTipPanel = new("Tips", canvas) });
        new SceneObject("Items").Add<ItemManager>();
        new SceneObject(SDKManager.ObjectName).Add<SDKManager>();
        new SceneObject("Billing").Add<JavaInterface>();
        PaymentObjects.Build();
        GameHelperManager.instance.SetUIInterface(this);
        if (isInEditor)
            return;

        var root = new SceneObject("Services");
        root.Add<VelmoraSDK>();
        root.Add<LogSender>();
        root.Add<VelmoraManager>();
        PayConfigManager.Initialize();
        World.Step(5);
    }

    public TestWorld World { get; } = new();
    public LocalServices Platform { get; }
    public List<(bool IsPaid, int ChargeId, int Count)> Answers { get; } = [];
    public Action<bool>? EndVideo { get; private set; }

    public static PaymentManager Payments => PaymentManager.instance;

    public static int Count(int itemId) => ItemManager.instance.GetItem(itemId).Count;

    /// <summary>Makes the store silent, and lists the objects that wait for its answers.</summary>
    public static List<string> HoldCharges()
    {
        List<string> waiting = [];
        NativeBridge
            .Require(SdkClasses.Payment)
            .On("Buy", (string _, bool _, string replyTo) => waiting.Add(replyTo));
        return waiting;
    }

    public static void BreakStore() =>
        NativeBridge
            .Require(SdkClasses.Payment)
            .On("Buy", (string _, bool _, string replyTo) => NativeBridge.Post(replyTo, "OnFail", "{}"));

    public void Hear(bool isPaid, int chargeId, int count) => Answers.Add((isPaid, chargeId, count));

    public void Buy(int itemId, int count) => Payments.StartBuyItem(-1, itemId, count, Hear);

    /// <summary>Lets the store's dialogs pass, and their answers arrive.</summary>
    public void Settle() => World.Step(5).WaitUntil(() => World.World.Modal == null).Step(5);

    public void Dispose()
    {
        World.Dispose();
        save?.Dispose();
    }

    public bool IsExaminationDate() => false;

    public void SetShowSpecialUserBuyItem(int _itemId, DealReason _reson) { }

    public bool IsIOS() => Device.Kind == DeviceKind.IOS;

    /// <summary>On an iPhone the video player pays the dialog's ten diamonds itself.</summary>
    public void PlayVideo(Action<bool> callback) =>
        EndVideo = isWatched =>
        {
            if (isWatched && IsIOS())
                ItemManager.instance.AddItem(ItemID.Diamond, 10);
            callback(isWatched);
        };

    public void LevelUIItemClick(Button btn) => btn.Clicked.Raise();

    public void ShowDialogUI() { }

    public string DialogUIName() => "";
}
