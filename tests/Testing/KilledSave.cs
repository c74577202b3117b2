namespace LaneRunner.Testing;

/// <summary>What a kill at this moment would leave of a save folder.</summary>
public static class KilledSave
{
    /// <summary>Copies every file of the folder but the lock, which dies with the process, and gives the copy.</summary>
    public static string Copy(string folder, string copy)
    {
        Directory.CreateDirectory(copy);
        foreach (
            string file in Directory
                .GetFiles(folder)
                .Where(file => !file.EndsWith(".lock", StringComparison.Ordinal))
        )
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
