using LaneRunner.Engine.Storage;

namespace LaneRunner.RoadSystem.Format;

/// <summary>Keeps one object as XML: tools write the file, and the game reads it back as a resource.</summary>
/// <remarks>An import gives null when there is no such file or resource, or when its text is malformed.</remarks>
public sealed class XMLReader<T>(string dir, string fileName)
    where T : class
{
    private const string Extension = ".xml";

    private readonly string filePath = (dir.EndsWith('/') ? dir : dir + "/") + fileName;

    /// <summary>Reads a packaged resource. The path may carry the file's ending.</summary>
    public static T? ImportXMLDataInPlayingMode(string path)
    {
        if (path.EndsWith(Extension, StringComparison.Ordinal))
            path = path[..^Extension.Length];

        return Resources.Find<DataFile>(path) is { } file ? Parse(file.Text, path) : null;
    }

    public T? ImportXMLDataInEditorMode() =>
        File.Exists(filePath) ? Parse(File.ReadAllText(filePath), filePath) : null;

    /// <summary>Replaces the file, but only once the new one is complete. Null leaves it as it is.</summary>
    public void ExportXMLDataInEditorMode(T? data)
    {
        if (data != null)
            WholeFile.Write(filePath, XmlForm.Write(data));
    }

    public void DeleteXMLData()
    {
        if (File.Exists(filePath))
            File.Delete(filePath);
    }

    private static T? Parse(string text, string source)
    {
        try
        {
            return XmlForm.Read<T>(text);
        }
        catch (InvalidDataException error)
        {
            DebugLog.Error($"Malformed XML in {source}: {error.Message}");
            return null;
        }
    }
}
