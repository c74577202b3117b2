/*
 * Brings configuration files to the version held in newVer, which also names the manifest on the
 * device and on the server. Initialize loads the device's and the packaged manifest, resets stale
 * entries and starts loadNewConfig. That routine fetches and merges the server's manifest when the
 * device's is empty or of another version, then indexes it and passes control to compare.
 * mUpdateItems refers to the same UpdateItem objects as mLastUpdateInfo, so progress set on an
 * indexed item is what SaveManifest writes.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.Common;

/// <summary>Fetches the manifest of the server's configuration version, and brings the listed files up to date.</summary>
public sealed partial class ConfigUpdateManager : Script
{
    /// <summary>The <see cref="Deployment"/> setting that holds the server's root address. It is empty by default.</summary>
    public const string ServerSetting = "ConfigServer";

    public const string KEY_CONFIG_VERSION = "_c_v_k_";
    public const string KEY_VERSION = "_key_v_";

    private const string ManifestName = "updateConfig";

    /// <summary>
    /// Packaged items by file name. Where one already has the version asked for, WantsNoCopy is
    /// true and no downloaded copy is kept.
    /// </summary>
    private readonly Dictionary<string, UpdateItem> mDefaultItemsMap = [];
    private readonly OrderedDictionary<int, UpdateItem> mUpdateItems = [];
    private readonly OrderedDictionary<int, UpdeteGroup> mGroups = [];

    /// <summary>The device's manifest.</summary>
    private UpdateInfo? mLastUpdateInfo;

    /// <summary>The version that the server has announced.</summary>
    private int newVer;

    public static ConfigUpdateManager? instance { get; private set; }

    /// <summary>
    /// The trailing slash of the setting is trimmed so that the path does not get two. App id 7 and
    /// version 12 give the root, then /vorn/7/updateConfig12.xml.
    /// </summary>
    private static string UPDATE_FIEL_URL_ROOT =>
        $"{Deployment.Get(ServerSetting).TrimEnd('/')}/vorn/"
        + $"{NumberText.Of(GameDataManager.getVali(G_DataType.GAME_APP_ID))}/";

    private string defaultFileName => ManifestName + NumberText.Of(newVer);
    private int curVer => mLastUpdateInfo?.version ?? 0;

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        instance = this;
    }

    /// <summary>Starts this launch's update, once the server's version is in its data slot.</summary>
    public void Initialize()
    {
        Log.d("ConfigUpdateManager Initialize");
        newVer = GameDataManager.getVali(G_DataType.CONFIG_VERSION);
        var wasDamaged = FileUtil.LoadOptionalConfig(defaultFileName, ref mLastUpdateInfo, isDefault: false);
        Log.d(defaultFileName + " new config load result: _isNewVerResDirty_" + wasDamaged);

        loadDefaultConfig();
        // Without an announced version the update stops before any download or removal.
        if (newVer <= 0)
            return;

        checkLocalFileIsNew();
        StartRoutine(loadNewConfig());
    }

    /// <summary>Learns from the packaged manifest which versions the game shipped with.</summary>
    public void loadDefaultConfig()
    {
        var packaged = new UpdateInfo();
        FileUtil.LoadOptionalConfig(defaultFileName, ref packaged, isDefault: true);
        Log.d($"on new old load result: {packaged.version}");
        foreach (var item in Usable(packaged.items))
            mDefaultItemsMap[item.fileName] = item;
    }

    /// <summary>Marks the files that are missing or stale for a new download. The result is always false.</summary>
    public bool checkLocalFileIsNew()
    {
        // An older manifest is left alone here, because Merge has yet to set the new versions on
        // its items.
        if (mLastUpdateInfo is null || curVer < newVer)
            return false;

        foreach (var item in mLastUpdateInfo.items)
        {
            // A negative localVer is a removal mark and must survive, so such items are passed
            // over, as are null entries. An item with version 3 and localVer 2 gets zeros, and
            // NextStep then downloads it unless the packaged copy is version 3.
            if (
                item is { localVer: >= 0 }
                && (item.version != item.localVer || !File.Exists(item.InstalledPath))
            )
                item.localVer = item.downloadVer = 0;
        }
        return false;
    }

    /// <summary>Fetches the server's manifest unless the device has it, and then updates the files.</summary>
    public IEnumerator<Wait> loadNewConfig()
    {
        if (mLastUpdateInfo is not { items.Count: > 0 } || curVer != newVer)
        {
            var url = UPDATE_FIEL_URL_ROOT + defaultFileName + ".xml";
            using var reply = Request(url);
            if (reply is not null)
                yield return Wait.For(reply);

            // A null reply means that Request refused the address and no transfer began. Either
            // failure ends the routine before compare, so the announced version is not saved as
            // reached.
            if (reply is not { Error: null })
            {
                Log.e("check update list error == " + (reply?.Error ?? NoWebAddress));
                yield break;
            }

            var fromServer = new UpdateInfo();
            LTool.OpenSerializedInfoByContent(reply.Text, ref fromServer);
            Merge(fromServer);
        }

        // Merge changes nothing when the server's manifest has no items, so this can still be null
        // or empty.
        if (mLastUpdateInfo is { items.Count: > 0 })
        {
            Index(mLastUpdateInfo);
            compare();
        }
    }

    /// <summary>
    /// getCurVersion must build the same key and reverse the same encoding, so change the two
    /// together.
    /// </summary>
    public void saveVersion(int version, string tag) =>
        PlayerUtils.Save(MD5Code.Encode(KEY_VERSION + tag), MD5Code.Encode(NumberText.Of(version)));

    /// <summary>
    /// A value that does not parse as a number counts as version 0.
    /// </summary>
    public int getCurVersion(string tag) =>
        NumberText.ToInt(MD5Code.Decode(PlayerUtils.GetString(MD5Code.Encode(KEY_VERSION + tag)))) ?? 0;

    /// <summary>
    /// When isTmp is true, external has no effect.
    /// </summary>
    public string getUpdateFileRootPath(ConfigType type, string name, bool external, bool isTmp) =>
        isTmp ? PathConfig.getTmpFilePath(type, name) : PathConfig.getFilePath(type, name, external);

    /// <summary>Writes a sample manifest into the data folder, for authors to start from.</summary>
    public void CreateDefaultConfig()
    {
        var sample = new UpdateInfo
        {
            version = 1,
            items = [new(), new()],
            groups = [new() { groupId = 1, groupIds = [1] }, new() { groupId = 2, groupIds = [1, 2] }],
        };
        FileUtil.writeConfigToFile(ManifestName + "V", sample, encrypt: false);
    }

    /// <summary>The items that may be acted on. The rest are logged.</summary>
    private static IEnumerable<UpdateItem> Usable(List<UpdateItem> items)
    {
        HashSet<string> names = [];
        foreach (var item in items.OfType<UpdateItem>())
        {
            // The path is checked first, so a refused entry does not claim its name, and a null
            // name never reaches the set.
            if (!item.HasSafePath)
                DebugLog.Error(
                    $"The update of '{item.fileName}' is refused: it is not a file of its folder."
                );
            else if (!names.Add(item.fileName))
                DebugLog.Error($"The manifest repeats '{item.fileName}'; its first entry counts.");
            else
                yield return item;
        }
    }

    private void Merge(UpdateInfo fromServer)
    {
        if (fromServer.items.Count == 0)
            return;

        mLastUpdateInfo ??= new UpdateInfo { version = fromServer.version };
        mLastUpdateInfo.groups = fromServer.groups;
        foreach (var item in Usable(fromServer.items))
        {
            if (mLastUpdateInfo.items.Find(known => known?.fileName == item.fileName) is { } known)
            {
                // Only the version is taken over here, which keeps the device's progress: with
                // localVer 2 and a server version of 3, NextStep sees a difference and acts on it.
                known.version = item.version;
                continue;
            }

            // Progress belongs to this device, so numbers carried in the server's file are
            // dropped.
            item.localVer = item.downloadVer = 0;
            mLastUpdateInfo.items.Add(item);
        }
    }

    private void Index(UpdateInfo manifest)
    {
        mUpdateItems.Clear();
        foreach (var item in Usable(manifest.items))
        {
            if (!mUpdateItems.TryAdd(item.id, item))
                DebugLog.Error($"The manifest repeats the id {item.id}; '{item.fileName}' is skipped.");
        }

        foreach (var group in manifest.groups.OfType<UpdeteGroup>())
        {
            mGroups[group.groupId] = group;
            // HasArrived is false for an unknown id, so the group never completes. If it names ids
            // 1 and 9 and only 1 is listed, file 1 may be downloaded but stays uninstalled unless
            // another complete group holds it.
            if (!group.groupIds.All(mUpdateItems.ContainsKey))
                DebugLog.Error(
                    $"The update group {group.groupId} names an unknown file; it is not installed."
                );
        }
    }

    /// <summary>
    /// Needs mLastUpdateInfo to be set, which loadNewConfig checks before compare starts the steps
    /// that save.
    /// </summary>
    private void SaveManifest() => FileUtil.writeConfigToFile(defaultFileName, mLastUpdateInfo!);
}
