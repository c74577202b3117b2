using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

// Writing tables, and reading the other kinds of configuration file.
public sealed partial class FileUtil
{
    public delegate void OnLoadResResult<in T>(T? result, bool isNewVerResDirty = false);

    /// <summary>Writes a table where a downloaded copy would be, so that it is loaded from now on.</summary>
    public static void writeConfigToFile(string fileName, object table, bool encrypt = true) =>
        writeConfigToPath(PathConfig.getFilePath(ConfigType.XML, fileName), table, encrypt);

    public static void writeConfigToPath(string path, object table, bool encrypt = true)
    {
        Log.d("Write config to File : " + path);
        LTool.SerializeInfo(table, path, encrypt);
    }

    public static void writeConfigToTmpFile(string fileName, object table, bool encrypt = true)
    {
        var path = PathConfig.getTmpFilePath(ConfigType.XML, fileName);
        Log.d("Write config to temp File : " + path);
        LTool.SerializeInfo(table, path, encrypt);
    }

    /// <summary>Writes a text's bytes in the scrambled form. On failure, any old file is left as it was.</summary>
    public static bool writeToFile(byte[] bytes, string path)
    {
        try
        {
            WholeFile.Write(path, ScrambledFile.Pack(bytes));
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            DebugLog.Error($"{path} could not be written: {failure.Message}");
            return false;
        }
    }

    public static void MoveFile(string source, string destination) =>
        File.Move(source, destination, overwrite: true);

    /// <summary>Makes the folder: the path itself if <paramref name="isDir"/>, else the one that holds it.</summary>
    public static void makesureFileExist(string path, bool isDir = false)
    {
        if ((isDir ? path : Path.GetDirectoryName(path)) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// Gives a downloaded picture if there is a good one, else the packaged one, else none: a picture that the
    /// server has not sent yet may rightly be absent.
    /// </summary>
    public static void getImg(string name, OnLoadResResult<Texture>? callback)
    {
        var picture = ReadPicture(PathConfig.getFilePath(ConfigType.IMAGE, name))
            ?? Resources.Find<Texture>(name);
        callback?.Invoke(picture);
    }

    /// <summary>A routine that builds one template of a downloaded bundle ahead of its use.</summary>
    public static IEnumerator<Wait> getAsset(string bundleName, string assetName)
    {
        var reading = File.ReadAllBytesAsync(PathConfig.getFilePath(ConfigType.PREFAB, bundleName));
        yield return Wait.Until(() => reading.IsCompleted);

        if (reading.IsCompletedSuccessfully)
            new TemplateBundle(reading.Result).Find(assetName);
    }

    /// <summary>Reads a plain table straight from the package's folder.</summary>
    public static bool getPackageResource<T>(string fileName, ref T result) =>
        ReadPlainTable($"{PathConfig.PATH_DIR_LOCAL}/Resources/{fileName}.xml", ref result, Log.e);

    /// <summary>Reads a plain table from any path.</summary>
    public static bool getResourceAtPath<T>(string path, ref T result) =>
        ReadPlainTable(path, ref result, Log.d);

    private static bool ReadPlainTable<T>(string path, ref T result, Action<string> log)
    {
        try
        {
            result = LTool.Parse<T>(File.ReadAllText(path)) ?? result;
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure() || failure is InvalidDataException)
        {
            log("getPackageResource error : " + failure.Message);
            return false;
        }
    }

    private static Texture? ReadPicture(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            if (Texture.Decode(File.ReadAllBytes(path)) is { } picture)
                return picture;
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.e(failure);
        }
        Discard(path);
        return null;
    }
}
