using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

/// <summary>Loads configuration tables by name: a downloaded copy if there is a good one, else the packaged one.</summary>
public sealed partial class FileUtil : Component
{
    private const string PackagedFolder = "data/";

    private static readonly Dictionary<string, CallBack_Void_S> updateCallbacks = [];

    public List<ReplaceCfgItem> replaceCfgNames = [];

    private readonly Dictionary<string, ReplaceCfgItem> replaceCfgMap = [];

    public static FileUtil? instance { get; private set; }

    protected override void OnWake()
    {
        Owner.KeepAcrossScenes();
        instance = this;
        foreach (var row in replaceCfgNames)
        {
            var counts = row is { enable: true, oriFileName.Length: > 0, replacedFileName.Length: > 0 };
            if (counts && !replaceCfgMap.TryAdd(row.oriFileName, row))
                DebugLog.Error($"The table {row.oriFileName} has two replacements; the first counts.");
        }
    }

    /// <summary>Loads a table into <paramref name="result"/>, which stays as it was if no copy can be read.</summary>
    /// <param name="onUpdated">Is called with the table's name whenever a newer copy has been installed.</param>
    /// <param name="isDefault">Ignores any downloaded copy.</param>
    /// <returns>Not success, but whether a damaged download had to be thrown away.</returns>
    public static bool loadConfig<T>(
        string fileName,
        ref T result,
        CallBack_Void_S? onUpdated = null,
        bool isDefault = false
    )
        where T : class?
    {
        var name = CheckReplaceFile(fileName);
        if (onUpdated is not null)
            updateCallbacks[name] = onUpdated;
        return Load(name, ref result, isDefault, Resources.Load<DataFile>);
    }

    /// <summary>Tells a table's owner that a newer copy has been installed.</summary>
    public static void ReloadConfig(string fileName)
    {
        try
        {
            updateCallbacks.GetValueOrDefault(fileName)?.Invoke(fileName);
        }
        catch (Exception failure)
        {
            // One owner's trouble with a new table must not keep the others from theirs.
            Log.e(failure);
        }
    }

    /// <summary>The name of the table that stands in for the given one, which is usually itself.</summary>
    public static string CheckReplaceFile(string fileName)
    {
        if (instance.OrNull()?.replaceCfgMap.GetValueOrDefault(fileName) is not { } row)
            return fileName;

        Log.d($"replaceFile : {fileName} to {row.replacedFileName}");
        return row.replacedFileName;
    }

    public static bool HasCfg(string name) =>
        File.Exists(PathConfig.getFilePath(ConfigType.XML, name))
        || Resources.Find<DataFile>(PackagedFolder + name) is not null;

    /// <summary>Where the package holds a table, for telling the player which file is damaged.</summary>
    public static string PackagedFileOf(string name) => $"assets/Tables/{PackagedFolder}{name}.xml";

    /// <summary>Throws away the downloaded copy of a table that its owner can't use, so that the packaged one counts.</summary>
    /// <returns>Whether there was a downloaded copy.</returns>
    internal static bool DiscardUpdate(string fileName)
    {
        var name = CheckReplaceFile(fileName);
        var path = PathConfig.getFilePath(ConfigType.XML, name);
        if (!File.Exists(path))
            return false;

        DiscardDamaged(name, path);
        return true;
    }

    /// <summary>The folder of the downloaded tables.</summary>
    public static string GetRootDir() => PathConfig.getDirPath(ConfigType.XML);

    /// <inheritdoc cref="LTool.OpenSerializedInfoByContent"/>
    public static bool parseToConfig<T>(string text, ref T result) =>
        LTool.OpenSerializedInfoByContent(text, ref result);

    /// <summary>As <see cref="loadConfig"/>, for a table that the package need not hold.</summary>
    internal static bool LoadOptionalConfig<T>(string fileName, ref T result, bool isDefault)
        where T : class? => Load(CheckReplaceFile(fileName), ref result, isDefault, Resources.Find<DataFile>);

    private static bool Load<T>(
        string name,
        ref T result,
        bool isDefault,
        Func<string, DataFile?> findPackaged
    )
        where T : class?
    {
        using StepTimes.Scope step = StepTimes.Measure("tables");
        var path = PathConfig.getFilePath(ConfigType.XML, name);
        T? table = null;
        var corrupt = !isDefault && File.Exists(path) && !LTool.OpenSerializedInfo(path, ref table);
        if (corrupt)
            DiscardDamaged(name, path);

        result = table ?? ReadPackaged<T>(name, findPackaged(PackagedFolder + name)) ?? result;
        return corrupt;
    }

    private static T? ReadPackaged<T>(string name, DataFile? file)
        where T : class?
    {
        if (file is null)
            return null;

        // Unlike a damaged download, this is our own mistake, and tests should fail on it. There is no other
        // copy to fall back on, so a list keeps the rows that can be read.
        try
        {
            return LTool.ParseRows<T>(PlainTextOf(name, file), problem =>
                DebugLog.Exception(new InvalidDataException(problem), PackagedFolder + name)
            );
        }
        catch (InvalidDataException failure)
        {
            DebugLog.Exception(failure, PackagedFolder + name);
            return null;
        }
    }

    private static string PlainTextOf(string name, DataFile file)
    {
        try
        {
            var plain = ScrambledFile.Unpack(file.Bytes);
            Log.w(name + (plain is null ? " 文件没有加密" : " 文件启用加密"));
            return string.IsNullOrEmpty(plain) ? file.Text : plain;
        }
        catch (IOException failure)
        {
            Log.e(name + " 解析出错 : " + failure.Message);
            return file.Text;
        }
    }

    private static void DiscardDamaged(string name, string path)
    {
        Log.d(name + " 更新配置文件损坏");
        Discard(path);
    }

    internal static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.e(failure);
        }
    }
}
