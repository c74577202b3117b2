using System.Globalization;

namespace LaneRunner.Game.UI.Framework;

// Where the models come from: the package, the cache of downloads, and the download location. The routines run
// by name, so that a cancel can stop them by name.
public sealed partial class GameModelHelper
{
    /// <summary>The deployment's setting that names the download location.</summary>
    public const string ModelServerSetting = "ModelServer";

    private const string VersionKey = "model_asset_version_";
    private const string InitRoutine = "InitModels1";
    private const string CacheRoutine = "initModelCacheOrWWW";
    private const string DownloadRoutine = "Download";
    private const string DownloadAllRoutine = "DownloadAllAsset1";
    private const int Failed = -1;
    private static readonly int[] Variants = [0, 1, 2];

    /// <summary>The request in flight, or the last one.</summary>
    public WebTransfer? m_assetFromWWW;

    public int getVersionByItemID(int itemID) => PlayerUtils.GetInt(VersionKey + NumberText.Of(itemID), 1);

    public void addVersionByItemID(int itemID) =>
        PlayerUtils.Save(VersionKey + NumberText.Of(itemID), getVersionByItemID(itemID) + 1);

    public void InitModels() => StartRoutine(InitModels1(), InitRoutine);

    /// <param name="isClear">Lets go of the models afterwards, so that the pass only fills the cache.</param>
    public void DownloadAllAssetWithClear(bool isClear) =>
        StartRoutine(DownloadAllAsset1(isClear), DownloadAllRoutine);

    public void DownloadAsset(int itemID) => StartRoutine(Download(itemID), DownloadRoutine);

    public void CancelDownLoadAsset()
    {
        m_assetFromWWW?.Dispose();
        StopRoutines(DownloadRoutine);
        StopRoutines(DownloadAllRoutine);
    }

    private IEnumerator<Wait> InitModels1()
    {
        m_dicModel.Clear();
        packagedModels.Clear();
        if (templatePathName != "")
            m_template = Resources.Load<SceneObject>(templatePathName);
        if (m_giftFileName != "" && m_giftTemplate is null)
            m_giftTemplate = Resources.Load<SceneObject>(m_giftFileName);
        initModelLocal();
        StartRoutine(initModelCacheOrWWW(), CacheRoutine);
        yield return Wait.Frame;
    }

    /// <summary>Notes the packaged models, which are built when a screen first shows them.</summary>
    private void initModelLocal()
    {
        for (int i = 0; i < m_count; i++)
        {
            int id = Start + i;
            foreach (int variant in Variants)
            {
                string key =
                    variant == 0 ? NumberText.Of(id) : $"{NumberText.Of(id)}_{NumberText.Of(variant)}";
                string path = getModelPath(id, variant);
                if (Resources.Has<SceneObject>(path))
                    packagedModels.TryAdd(key, path);
            }
            if (m_stringSkelvo != "")
                LoadSkeleton(id, string.Format(CultureInfo.InvariantCulture, m_stringSkelvo, i + 1));
        }
    }

    private void LoadSkeleton(int id, string path)
    {
        m_dicSkeleton[id] = Resources.Find<PuppetDesign>(path);
        if (m_dicSkeleton[id] is null)
            Log.e($"加载 Version {m_itemIDStart} Skeleton {path}");
    }

    /// <summary>Takes what an earlier download left in the cache. It never reaches the network.</summary>
    private IEnumerator<Wait> initModelCacheOrWWW()
    {
        for (int i = 0; i < m_count; i++)
        {
            int id = Start + i;
            string address = AddressOf(id);
            if (HasModel(id) || !DownloadCache.Has(address, getVersionByItemID(id)))
                continue;

            WebTransfer request = m_assetFromWWW = DownloadCache.Get(address, getVersionByItemID(id));
            yield return Wait.For(request);
            if (request.Error is { } error)
                Log.e($"LoadFromCache ------->{address} Error. {error}");
            else
                Keep(id, request);
        }
    }

    private IEnumerator<Wait> Download(int itemID)
    {
        string address = AddressOf(itemID);
        WebTransfer request = m_assetFromWWW = DownloadCache.Get(address, getVersionByItemID(itemID));
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            // A fresh copy next time, in place of one that may be broken in the cache.
            if (Device.IsNetworkReachable)
                addVersionByItemID(itemID);
            m_callback?.Invoke(Failed);
            Log.e($"loadFormCache -----> {address} Error. {error}");
        }
        else if (!Keep(itemID, request))
            m_callback?.Invoke(Failed);
        else
            m_callback?.Invoke(itemID);
    }

    private IEnumerator<Wait> DownloadAllAsset1(bool isClear)
    {
        m_loadCount = 0;
        for (int i = 0; i < m_count; i++)
        {
            if (HasModel(Start + i))
                continue;

            IEnumerator<Wait> download = Download(Start + i);
            while (download.MoveNext())
                yield return download.Current;
            m_loadCount++;
        }
        if (isClear)
        {
            m_dicModel.Clear();
            packagedModels.Clear();
        }
    }

    /// <summary>Tells whether the bundle held the model.</summary>
    private bool Keep(int itemID, WebTransfer request)
    {
        SceneObject? model = new TemplateBundle(request.Bytes).Find(getModelFrontName(itemID));
        if (model is null)
            return false;

        m_dicModel[NumberText.Of(itemID)] = model;
        return true;
    }

    private string AddressOf(int itemID) =>
        $"{Deployment.Get(ModelServerSetting).TrimEnd('/')}/{getAssetBundleFileName(itemID)}";
}
