namespace LaneRunner.Game.Services;

/// <summary>Holds the hooks of the distribution channel, and readies the data slots before the services start.</summary>
public sealed class SDKManager : Script
{
    public const string ObjectName = "SDKManager";

    public static SDKManager? instance;

    public SDKInstance sdkInstance = new();
    public SDKType type;

    /// <summary>Names the build's channel. Some tables have a variant under this name.</summary>
    public string scriptDefineSymbol = "";
    public bool lowDevice;

    /// <summary>The manager, also before it has woken.</summary>
    public static SDKManager Instance =>
        instance.OrNull()
        ?? Scenes.Find(ObjectName)?.Require<SDKManager>().Register()
        ?? throw new InvalidOperationException($"The scene has no object named '{ObjectName}'.");

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        Register();
    }

    public void Initialize()
    {
        Log.e($"scriptDefineSymbol==={scriptDefineSymbol}");
        GameDataManager.setCurrentChannel(GameChannel.NORMAL);
    }

    /// <summary>Called through <see cref="Instance"/>, only to have the manager registered.</summary>
    public void Empty() { }

    private SDKManager Register()
    {
        instance = this;
        GameDataManager.Initialize();
        GameDataManager.setVal(G_DataType.Channel_ScriptDefineSymbol, scriptDefineSymbol);
        return this;
    }
}
