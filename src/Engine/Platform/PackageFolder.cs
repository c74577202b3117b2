namespace LaneRunner.Engine.Platform;

/// <summary>The folder of the files that ship with the game. Only authoring tools write to it.</summary>
public static class PackageFolder
{
    /// <summary>A full path without a closing separator.</summary>
    public static string Path
    {
        get => World.Current.System<State>().Path;
        set => World.Current.System<State>().Path = value;
    }

    private sealed class State : WorldSystem
    {
        public string Path { get; set; } = System.IO.Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
