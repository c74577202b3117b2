namespace LaneRunner.Framework;

/// <summary>Lists folders and files, and splits file names.</summary>
public static class TolvaneFileUtil
{
    /// <summary>The folder and all folders below it, breadth first.</summary>
    public static List<string> GetAllDirectoryPath(string folder)
    {
        List<string> folders = [folder];
        for (var i = 0; i < folders.Count; i++)
            folders.AddRange(Directory.GetDirectories(folders[i]));
        return folders;
    }

    public static List<string> GetAllFilePath(string folder, string ending, bool includeSubfolders = true) =>
        (includeSubfolders ? GetAllDirectoryPath(folder) : [folder])
            .SelectMany(Directory.GetFiles)
            .Where(path => path.EndsWith(ending, StringComparison.Ordinal))
            .ToList();

    /// <summary>The folder part, without a closing separator.</summary>
    public static string GetFilePath(string fileName) => fileName[..Math.Max(LastSeparator(fileName), 0)];

    /// <summary>The name without folder and extension.</summary>
    public static string GetFileName(string fileName)
    {
        var name = fileName[(LastSeparator(fileName) + 1)..];
        return name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name;
    }

    /// <summary>The extension without its dot.</summary>
    public static string GetFileExt(string fileName) =>
        fileName.LastIndexOf('.') is >= 0 and var dot ? fileName[(dot + 1)..] : "";

    private static int LastSeparator(string fileName) =>
        fileName.LastIndexOf('/') is >= 0 and var slash ? slash : fileName.LastIndexOf('\\');
}
