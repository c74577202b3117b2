using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

// Deciding what each file needs, and fetching it into the temporary folder.
public sealed partial class ConfigUpdateManager
{
    private const string NoWebAddress = "not an http or https address";

    /// <summary>Removes, downloads or installs each file of the device's manifest, as its versions ask.</summary>
    public void compare()
    {
        // Every file is judged before any is installed, because a group's readiness depends on them all.
        List<Action> steps = [.. mUpdateItems.Values.Select(NextStep).OfType<Action>()];
        foreach (var step in steps)
            step();
        saveVersion(newVer, KEY_CONFIG_VERSION);
    }

    /// <summary>Downloads one file. After any failure it stays as it was, to be tried at the next launch.</summary>
    public IEnumerator<Wait> updateConfig(UpdateItem item)
    {
        Log.d("更新配置==" + item.fileName);
        using var reply = Request(item.url);
        if (reply is not null)
            yield return Wait.For(reply);

        if (reply is not { Error: null, Bytes.Length: > 0 })
        {
            Log.d($"download error {(reply is null ? NoWebAddress : reply.Error)}___{item.url}");
            yield break;
        }

        if (!Store(item, reply.Bytes))
            yield break;

        item.downloadVer = item.version;
        SaveManifest();
        CheckUpdateResult(item);
    }

    /// <summary>Deletes a file's temporary and installed copies.</summary>
    public void deleteFile(UpdateItem item)
    {
        Delete(item.TemporaryPath, "delete update temp config file ");
        Delete(item.InstalledPath, "delete update config file ");

        void Delete(string path, string line)
        {
            if (!File.Exists(path))
                return;

            Log.d(line + item.fileName);
            FileUtil.Discard(path);
        }
    }

    /// <summary>Whether a table or picture is installed. Files of other types always count as missing.</summary>
    public bool isExternalFileExist(UpdateItem? item) =>
        item is { type: ConfigType.XML or ConfigType.IMAGE } && File.Exists(item.InstalledPath);

    private Action? NextStep(UpdateItem item)
    {
        var versions = $"{item.fileName} __{item.version}__{item.localVer}";
        if (WantsNoCopy(item))
            return () => deleteFile(item);

        if (item.version == item.localVer)
        {
            if (isExternalFileExist(item))
                return null;

            Log.d("file not exist and download it");
            item.localVer = 0;
        }
        else if (item.version == item.downloadVer && File.Exists(item.TemporaryPath))
        {
            Log.d("config has already download but not copy : " + versions);
            return () => CheckUpdateResult(item);
        }
        else
        {
            Log.d("update config : " + versions);
        }

        item.downloadVer = 0;
        return () => StartRoutine(updateConfig(item));
    }

    /// <summary>Whether the packaged copy is current, or the file is marked for removal.</summary>
    private bool WantsNoCopy(UpdateItem item) =>
        mDefaultItemsMap.TryGetValue(item.fileName, out var packaged)
            ? packaged.version == item.version
            : item.localVer < 0;

    private static WebTransfer? Request(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? Web.Get(url)
            : null;

    private static bool Store(UpdateItem item, byte[] bytes)
    {
        if (item.type == ConfigType.XML)
            return FileUtil.writeToFile(bytes, item.TemporaryPath);

        try
        {
            if (item.type == ConfigType.IMAGE && Texture.Decode(bytes) is null)
                throw new InvalidDataException("The reply is not a picture.");

            WholeFile.Write(item.TemporaryPath, bytes);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is InvalidDataException)
        {
            Log.d(
                item.type switch
                {
                    ConfigType.PREFAB => "download assetbounds erro : " + failure.Message,
                    ConfigType.IMAGE => "download img erro : " + failure.Message,
                    _ => $"UPDATE ERROR : {failure}__{item.url}",
                }
            );
            return false;
        }
    }
}
