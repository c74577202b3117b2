using System.Text;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>The editable files in assets/Platform. They are read at each use, and one that is faulty is logged.</summary>
internal static class PackagedData
{
    /// <summary>Far more than any of them holds, so that a vast file costs no more than this to read and pass on.</summary>
    private const int MostBytes = 1 << 20;

    /// <summary>Empty if the file can't be read; only the start of one that is too large, which is logged.</summary>
    public static string Text(string file)
    {
        try
        {
            using FileStream stream = File.OpenRead(Path.Combine(PackageFolder.Path, "Platform", file));
            if (stream.Length > MostBytes)
                DebugLog.Error($"{file} holds {stream.Length} bytes; only the first {MostBytes} are read.");
            byte[] bytes = new byte[Math.Min(stream.Length, MostBytes)];
            stream.ReadExactly(bytes);
            return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').Trim();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            DebugLog.Error(failure.Message);
            return "";
        }
    }

    /// <summary>The file's JSON object, or else an empty one, and an error line that names the file.</summary>
    public static JsonObject Json(string file) => JsonText.ParseObject(ObjectText(file)) ?? [];

    /// <summary>The file's text as it stands, for a reply whose reader copes with any; one that holds no JSON object is logged.</summary>
    public static string ObjectText(string file)
    {
        string text = Text(file);
        if (JsonText.ParseObject(text) is null)
            DebugLog.Error($"{file} does not hold a JSON object.");
        return text;
    }
}
