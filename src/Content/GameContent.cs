/*
 * Gathers the game's resources and scenes into one set of world options. Files from three asset
 * folders go into the resource catalog first, then each content class registers its own entries
 * there, and last the scenes are added to a collection of their own. The folders and the classes
 * fill the same catalog, so their paths share one space of names.
 */
using LaneRunner.Content.Combat;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Fishing;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Models.Companions.Allies;
using LaneRunner.Content.Models.Companions.Rides;
using LaneRunner.Content.Models.Fishing;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Models.Gear;
using LaneRunner.Content.Models.Previews;
using LaneRunner.Content.Models.Roles;
using LaneRunner.Content.Models.Scenery;
using LaneRunner.Content.Panels;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Races;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Sounds;
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Content;

/// <summary>The list of all that the game can load. Nothing is built or read until it is asked for.</summary>
public static class GameContent
{
    /// <summary>The options of a world that holds the game's resources and scenes.</summary>
    /// <param name="assets">The folder of the tables, segments and art; by default the one beside the program.</param>
    public static WorldOptions Load(string? assets = null)
    {
        // Starts from the program's own folder, not the working directory, so the assets are found
        // wherever the program is launched from.
        assets ??= Path.Combine(AppContext.BaseDirectory, "assets");
        var content = new WorldOptions();
        // Tables have no prefix: a file "Tables/Goods.txt" is asked for as "Goods".
        AddAssets(content.Resources, Path.Combine(assets, "Tables"), "*", DataFile.Read);
        // The prefix keeps a segment apart from a table of the same name: "Segments/Goods.txt"
        // becomes "Segments/Goods".
        AddAssets(
            content.Resources,
            Path.Combine(assets, "Segments"),
            "*",
            DataFile.Read,
            pathPrefix: "Segments/"
        );
        // Only .svg files are taken, so other files in the art folder get no resource path.
        AddAssets(
            content.Resources,
            Path.Combine(assets, "Art"),
            "*.svg",
            Sprite.Read,
            pathPrefix: Art.Folder
        );

        // Each class adds its paths with the methods that build them, as ShotTemplates and
        // BoatModels do. A new content class needs a call in this list before the game can load
        // what it registers that way.
        Builds.Register(content.Resources);
        RunTemplates.Register(content.Resources);
        RunSky.Register(content.Resources);
        AssetTemplates.Register(content.Resources);
        RoleTemplates.Register(content.Resources);
        RaceTemplates.Register(content.Resources);
        Rivals.Register(content.Resources);
        SkillPreviews.Register(content.Resources);
        CutScenes.Register(content.Resources);
        StartScenery.Register(content.Resources);
        FoeModels.Register(content.Resources);
        CompanionModels.Register(content.Resources);
        Models.Boats.BoatModels.Register(content.Resources);
        Allies.Register(content.Resources);
        Hats.Register(content.Resources);
        Backpacks.Register(content.Resources);
        Equipment.Register(content.Resources);
        Coats.Register(content.Resources);
        SeaRides.Register(content.Resources);
        EnemyTemplates.Register(content.Resources);
        CombatTemplates.Register(content.Resources);
        SkillTemplates.Register(content.Resources);
        EquipmentPickups.Register(content.Resources);
        DefendObstacleTemplates.Register(content.Resources);
        BossTemplates.Register(content.Resources);
        ThemedGrounds.Register(content.Resources);
        FishBossTemplates.Register(content.Resources);
        AwardPhases.Register(content.Resources);
        FishTemplates.Register(content.Resources);
        ShotTemplates.Register(content.Resources);
        PanelCatalog.Register(content.Resources);
        SoundCatalog.Register(content.Resources);
        BootScene.AddTo(content.Scenes);
        MenuScene.AddTo(content.Scenes);
        RehearsalScene.AddTo(content.Scenes);
        // Each run world adds itself to the scenes, so one added to RunWorld.All needs no line
        // here.
        foreach (RunWorld world in RunWorld.All)
            world.AddTo(content.Scenes);
        return content;
    }

    /// <summary>A file's resource path is the prefix and its path within the folder, without the extension.</summary>
    private static void AddAssets<T>(
        ResourceCatalog resources,
        string folder,
        string pattern,
        Func<string, T> read,
        string pathPrefix = ""
    )
        where T : class
    {
        // A folder that doesn't exist is passed over without an error. Loading then succeeds, and
        // the lack shows only when something asks for one of its paths.
        if (Directory.Exists(folder))
            resources.AddFiles(folder, pattern, pathPrefix, read);
    }
}
