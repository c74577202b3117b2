/*
 * Turns XML lists into arrays of records and back. In both directions the path name first picks a
 * file or a packaged resource, and the extension is added where it is missing. Reading then goes
 * from bytes to a stream to text, which XmlForm parses into a list object whose items are
 * returned. Both ways of saving end in SaveFile, as a resource is written as a file below
 * ResourceFolder.
 */
using System.Text;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Framework;

/// <summary>
/// Reads and writes typed XML lists. A path that holds the word "Resources" names a file; any other names
/// a packaged resource. A list that isn't there is logged and gives null.
/// </summary>
public sealed class TolvaneXMLLoader : TolvaneInstanceEasy<TolvaneXMLLoader>
{
    private const string Extension = ".xml";

    private static string ResourceFolder => PackageFolder.Path + "/Resources/";

    public T[]? Load<T>(string pathName)
        where T : TolvaneXMLItemInfo =>
        NamesFile(pathName) ? LoadFile<T>(pathName) : LoadResources<T>(pathName);

    public T[]? LoadFile<T>(string fileName)
        where T : TolvaneXMLItemInfo
    {
        var path = WithExtension(fileName);
        if (File.Exists(path))
            return Load<T>(File.ReadAllBytes(path));

        TolvaneLog.Error("未能找到 File 文件 " + path);
        return null;
    }

    public T[]? LoadResources<T>(string resourceName)
        where T : TolvaneXMLItemInfo
    {
        // Adding the extension before cutting it off accepts both spellings: "levels" and
        // "levels.xml" both look up "levels".
        var name = WithExtension(resourceName)[..^Extension.Length];
        if (Resources.Load<DataFile>(name) is { } file)
            return Load<T>(file.Bytes);

        TolvaneLog.Error("未能找到文件 " + ResourceFolder + name);
        return null;
    }

    public T[]? Load<T>(byte[] bytes)
        where T : TolvaneXMLItemInfo
    {
        using var stream = new MemoryStream(bytes);
        return Load<T>(stream);
    }

    /// <exception cref="InvalidDataException">The stream holds no list of that type.</exception>
    public T[]? Load<T>(MemoryStream? stream)
        where T : TolvaneXMLItemInfo
    {
        if (stream is null)
        {
            TolvaneLog.Error("未能创建memory stream");
            return null;
        }

        // The stream stays the caller's to dispose of, and is left read to its end.
        using var reader = new StreamReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            // A list without items gives an empty array, so null from this method means a logged
            // failure.
            return XmlForm.Read<TolvaneXMLListInfo<T>>(reader.ReadToEnd())?.Items ?? [];
        }
        catch (InvalidOperationException unsuitableType)
        {
            // Only the innermost cause is logged. InvalidDataException is of another family than
            // the one caught here, so it goes through to the caller.
            TolvaneLog.Error("未能创建deserializer", unsuitableType.GetBaseException().Message);
            return null;
        }
    }

    public void Save<T>(TolvaneXMLListInfo<T> list, string pathName)
        where T : TolvaneXMLItemInfo
    {
        // Makes the same test as Load, so a path name takes the same route both ways.
        if (NamesFile(pathName))
            SaveFile(list, pathName);
        else
            SaveResources(list, pathName);
    }

    public void SaveFile<T>(TolvaneXMLListInfo<T> list, string filePath)
        where T : TolvaneXMLItemInfo
    {
        var path = WithExtension(filePath);
        WholeFile.Write(path, XmlForm.Write(list));
        TolvaneLog.Log("文件已经保存", path);
    }

    /// <summary>For authors: writes into the package's folder.</summary>
    public void SaveResources<T>(TolvaneXMLListInfo<T> list, string resourceName)
        where T : TolvaneXMLItemInfo => SaveFile(list, ResourceFolder + resourceName);

    /// <summary>
    /// The word may stand anywhere, but its case counts: "Resources/levels" names a file,
    /// "resources/levels" a packaged resource.
    /// </summary>
    private static bool NamesFile(string pathName) =>
        pathName.Contains("Resources", StringComparison.Ordinal);

    /// <summary>
    /// Case counts here too: "a.XML" becomes "a.XML.xml".
    /// </summary>
    private static string WithExtension(string name) =>
        name.EndsWith(Extension, StringComparison.Ordinal) ? name : name + Extension;
}
