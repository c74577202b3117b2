using System.Globalization;
using LaneRunner.Common;
using LaneRunner.Content.Panels;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.LocalPlatform;

namespace LaneRunner.Hosting;

/// <summary>
/// The whole game put together: its content, its save and its device. The desktop program and the playtest
/// tool both start it here, and differ only in how they step it.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly SaveFile save;

    /// <summary>Opens the save and makes the world. The first step wakes the first scene.</summary>
    /// <exception cref="LaunchException">The scene is unknown, the save can't be used, or a table that the game
    /// can't do without is damaged.</exception>
    public GameHost(LaunchOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        WorldOptions content = options.Content;
        SceneEntry firstScene = FindScene(
            content.Scenes,
            options.Scene ?? (options.Start == StartPlace.Hub ? BootScene.LauncherName : null)
        );
        save = OpenSave(options.DataFolder);
        World = new World(content with { Seed = options.Seed, TimeProvider = options.TimeProvider });

        Device.IsTv = options.IsTv;
        RunDebugging.IsOn = options.IsDebug;
        DataFolder.Path = options.DataFolder;
        RefuseDamagedTables();
        PreferenceStore preferences = World.System<PreferenceStore>();
        preferences.Attach(save);
        preferences.CommitFailed += error => TellPlayer(error.Message);
        if (save.Notice is { } notice)
            TellPlayer(notice);

        Platform = LocalServices.Install();
        Scenes.Load(firstScene.Index);
    }

    public World World { get; }

    /// <summary>What answers the game's calls to a phone's store, account and adverts.</summary>
    public LocalServices Platform { get; }

    /// <summary>Ends the game. What its quit hooks write is still saved.</summary>
    public void Dispose()
    {
        World.Dispose();
        save.Dispose();
    }

    private static SceneEntry FindScene(SceneCatalog scenes, string? name)
    {
        if (name is null)
            return scenes.Entries.MinBy(scene => scene.Index)!;

        string known = string.Join(", ", scenes.Entries.Select(scene => scene.Name));
        return scenes.Find(name) ?? throw new LaunchException($"There is no scene '{name}'. Try: {known}.");
    }

    private static SaveFile OpenSave(string folder)
    {
        try
        {
            return SaveFile.Open(folder);
        }
        catch (SaveException error)
        {
            throw new LaunchException(error.Message, error);
        }
    }

    /// <summary>A table that lost only some rows is played without them; one that lost what every save needs is not.</summary>
    private void RefuseDamagedTables()
    {
        if (ItemManager.FindDamage() is not { } damage)
            return;

        Dispose();
        throw new LaunchException(damage, new InvalidDataException(damage));
    }

    private void TellPlayer(string message)
    {
        Console.Error.WriteLine(message);
        World.Post(() => SystemNotice.Show(message));
    }
}
