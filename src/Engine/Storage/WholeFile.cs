namespace LaneRunner.Engine.Storage;

/// <summary>Writes files so that a failure leaves the old contents in place.</summary>
public static class WholeFile
{
    /// <summary>Makes the folder if need be, writes beside the file, and then takes its place.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = Path.Combine(folder.FullName, Path.GetRandomFileName());
        try
        {
            File.WriteAllBytes(draft, contents);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Whether the exception is the file system's refusal, as opposed to a fault in the program.</summary>
    public static bool IsFileFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
