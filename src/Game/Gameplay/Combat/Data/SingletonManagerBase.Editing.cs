namespace LaneRunner.Game.Gameplay.Combat;

// Aids for whoever writes a table; the game calls neither.
public abstract partial class SingletonManagerBase<T, U>
{
    /// <summary>Writes a table of two default rows for designers to fill in.</summary>
    public void createDataFile() =>
        FileUtil.writeConfigToFile(ConfigFilePath, new List<U> { new(), new() }, false);

    public void logContentCount() => DebugLog.Info("数据条数:" + NumberText.Of(contentMap.Count));
}
