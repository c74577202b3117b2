using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

// Moving downloaded files into place, a whole group at a time.
public sealed partial class ConfigUpdateManager
{
    /// <summary>Installs every group that is complete, and the given file if it belongs to none.</summary>
    public void CheckUpdateResult(UpdateItem item)
    {
        foreach (var group in mGroups.Values)
        {
            if (group.groupIds.All(HasArrived))
                TryReloadConfig([.. group.groupIds.Distinct().Select(id => mUpdateItems[id])]);
        }

        if (!mGroups.Values.Any(group => group.groupIds.Contains(item.id)))
            TryReloadConfig(item);
    }

    /// <summary>Installs those of the files that are downloaded and not yet installed.</summary>
    public void TryReloadConfig(params UpdateItem[] items)
    {
        var due = Array.FindAll(items, item =>
            item.version != item.localVer && item.version == item.downloadVer && !WantsNoCopy(item)
        );
        if (due.Length > 0)
            ReloadFile(due);
    }

    /// <summary>Moves the files into place, all or none, and only then has their owners reload them.</summary>
    public void ReloadFile(params UpdateItem[] items)
    {
        if (!MoveIntoPlace(items))
            return;

        foreach (var item in items)
            item.localVer = item.version;
        SaveManifest();

        foreach (var item in items)
        {
            Log.e("文件更新完成--" + item.fileName);
            FileUtil.ReloadConfig(item.fileName);
        }
    }

    private bool HasArrived(int id)
    {
        if (!mUpdateItems.TryGetValue(id, out var member))
            return false;

        var arrived =
            member.version == member.downloadVer || member.version == member.localVer || WantsNoCopy(member);
        Log.e((arrived ? "该文件已经更新 -- " : "有关联文件没有下载完成 -- ") + member.fileName);
        return arrived;
    }

    private static bool MoveIntoPlace(UpdateItem[] items)
    {
        var swap = new FileSwap(PathConfig.PATH_DIR_TEMP);
        foreach (var item in items)
        {
            try
            {
                swap.Replace(item.InstalledPath, with: item.TemporaryPath);
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                Log.e(item.fileName + "  ReloadFile Error : " + failure.Message);
                swap.Undo();
                return false;
            }
        }

        swap.Finish();
        return true;
    }
}
