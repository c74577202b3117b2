using LaneRunner.Content.Effects;
using LaneRunner.Content.Roads;
using LaneRunner.Content.Sounds;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Scenes;

/// <summary>A scene in which the player runs. The three that ship differ only in these settings.</summary>
public sealed record RunWorld(int Index, string Name)
{
    public static RunWorld Endless { get; } = new(2, "Endless");

    public static RunWorld Levels { get; } = new(3, "RowingLevelModel") { IsLevelMode = true, LevelId = 1 };

    public static RunWorld BossWar { get; } =
        new(4, "BossWar") { IsLevelMode = true, LevelId = Chapter3Courses.WalrusDuelLevel };

    public static IReadOnlyList<RunWorld> All { get; } = [Endless, Levels, BossWar];

    public bool IsLevelMode { get; init; }

    /// <summary>The level that the world plays when it is opened on its own; 0 for none.</summary>
    public int LevelId { get; init; }

    /// <summary>The road, unless a level brings its own.</summary>
    public Func<Course> Course { get; init; } = EndlessCourse.Describe;

    /// <summary>The role index that the world runs with when it is opened on its own, without the menus.</summary>
    public int Role { get; init; }

    /// <summary>The level chosen on the map, or this world's own when it is opened without the menus.</summary>
    private int PlayedLevel => GameHelper.isGame ? ModelLevelManager.Instance.CurLevelID : LevelId;

    public void AddTo(SceneCatalog scenes) => scenes.Add(Index, Name, Build);

    // The roots wake in this order, and each needs those before it.
    private void Build()
    {
        // A boss war lays no road after the piece that it starts on: its level's arena.
        Course course =
            IsLevelMode && LevelCourses.Arenas.TryGetValue(PlayedLevel, out Func<Course>? arena)
                ? arena()
                : Course();
        // A world opened on its own has had no menus to paint these ahead: the drops and the roads' textures paint
        // while the rest builds.
        LensDroplets.PaintAhead();
        SceneObject tracks = TrackMaterials.EmptyFactory();
        StartGround start = StartGround.Build(course.FirstTheme, course.IsArena ? course.ArenaPiece : null);
        PlayerControl player = RunPlayer.Build(course.FirstSpeed);
        Atmosphere air = RunSky.Build();
        start.theme = RunManagers.Build(course, air, IsLevelMode ? PlayedLevel : null);
        RunSkillShow.Build(player.Owner);
        Camera lens = RunCamera.Build(air.Owner.Require<RunSky>());
        RunCombat.Build(player, lens);
        new SceneObject("Music").Add<LoneRunMusic>();
        RunInterface.Build(IsLevelMode);

        var control = new SceneObject("Control");
        control.Add<CutSceneSkip>();
        control.Add(
            new GameControl
            {
                isLevelMode = IsLevelMode,
                playerId = Role,
                levelId = LevelId,
                playerFlags = control.Add<PlayerFlags>(),
                startCGCtrl = StartSequence.Build(),
                shipsControl = player.shipsContrl,
                rowingBoatControl = RunBoat.Build(player, lens),
            }
        );
        TrackMaterials.Furnish(tracks);
    }
}
