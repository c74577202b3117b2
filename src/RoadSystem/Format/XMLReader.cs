using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace LaneRunner.RoadSystem.Format;

/// <summary>Keeps one object as XML: tools write the file, and the game reads it back as a resource.</summary>
/// <remarks>An import gives null when there is no such file or resource, or when its text is malformed.</remarks>
public sealed class XMLReader<T>(string dir, string fileName)
    where T : class
{
    private const string Extension = ".xml";

    private static readonly XmlSerializer serializer = new(typeof(T));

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
        if (data == null)
            return;

        var draft = filePath + ".tmp";
        var settings = new XmlWriterSettings
        {
            Encoding = new UTF8Encoding(false),
            Indent = true,
            NewLineChars = "\n",
        };
        try
        {
            using (var file = File.Create(draft))
            using (var writer = XmlWriter.Create(file, settings))
                serializer.Serialize(writer, data);

            File.Move(draft, filePath, overwrite: true);
        }
        finally
        {
            DeleteIfPresent(draft);
        }
    }

    public void DeleteXMLData() => DeleteIfPresent(filePath);

    private static void DeleteIfPresent(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    private static T? Parse(string text, string source)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text));
            return (T?)serializer.Deserialize(reader);
        }
        catch (Exception error) when (error is InvalidOperationException or XmlException)
        {
            DebugLog.Error($"Malformed XML in {source}: {error.GetBaseException().Message}");
            return null;
        }
    }
}
