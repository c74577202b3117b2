using LaneRunner.Common;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>A scene singleton that loads a table once it starts and keeps its rows by key.</summary>
public abstract partial class SingletonManagerBase<T, U> : SingletonBase<T>
    where T : class
    where U : class, IConfigContent, new()
{
    protected readonly Dictionary<string, U> contentMap = [];

    /// <summary>The name of the table.</summary>
    public string ConfigFilePath = "";

    protected List<U>? FileContents;

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        init();
    }

    /// <summary>The row with that key, or none after the error line.</summary>
    public U? getItemWithID(string id)
    {
        if (contentMap.TryGetValue(id, out U? row))
            return row;

        LogNullRefrenceErrorMsg(id);
        return null;
    }

    public virtual void init()
    {
        contentMap.Clear();
        FileContents = [];
        LoadFileCfg();
        foreach (U row in FileContents)
        {
            row.init();
            // A repeated key has no meaning of its own: the first row counts.
            if (!contentMap.TryAdd(row.getID(), row))
                DebugLog.Error($"{ConfigFilePath} repeats the key {row.getID()}; the first row counts");
        }

        FileContents.Clear();
        FileContents = null;
    }

    public virtual void LogNullRefrenceErrorMsg(string id) =>
        DebugLog.Error(ConfigFilePath + "文件中找不到对应的ID" + id);

    private void LoadFileCfg() => FileUtil.loadConfig(ConfigFilePath, ref FileContents, OnConfigUpdate);

    private void OnConfigUpdate(string name)
    {
        if (name == ConfigFilePath)
            init();
    }
}
