using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>The editable files in assets/Platform. They are read at each use, and one that is faulty is logged.</summary>
internal static class PackagedData
{
    /// <summary>Empty if the file can't be read.</summary>
    public static string Text(string file)
    {
        try
        {
            return File.ReadAllText(Path.Combine(PackageFolder.Path, "Platform", file)).Trim();
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            DebugLog.Error(failure.Message);
            return "";
        }
    }

    /// <summary>The file's JSON object, or else an empty one.</summary>
    public static JsonObject Json(string file)
    {
        JsonObject? json = JsonText.ParseObject(Text(file));
        if (json is null)
            DebugLog.Error($"{file} does not hold a JSON object.");
        return json ?? [];
    }
}
