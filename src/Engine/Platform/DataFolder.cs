namespace LaneRunner.Engine.Platform;

/// <summary>The folder where the game keeps its own files.</summary>
public static class DataFolder
{
    /// <summary>
    /// A full path without a closing separator. Until a host sets it, it is a temporary folder that is
    /// deleted with the world.
    /// </summary>
    public static string Path
    {
        get =>
            Current.Chosen
            ?? (Current.Temporary ??= Directory.CreateTempSubdirectory("lanerunner-")).FullName;
        set =>
            Current.Chosen = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(value));
    }

    private static State Current => World.Current.System<State>();

    private sealed class State : WorldSystem
    {
        public string? Chosen { get; set; }

        public DirectoryInfo? Temporary { get; set; }

        public override void Close()
        {
            if (Directory.Exists(Temporary?.FullName))
                Temporary.Delete(recursive: true);
        }
    }
}
