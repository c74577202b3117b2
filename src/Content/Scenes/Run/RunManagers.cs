using LaneRunner.Content.Combat;
using LaneRunner.Content.Effects;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Fishing;
using LaneRunner.Content.Models.Companions.Rides;
using LaneRunner.Content.Models.Scenery;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Races;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using Lane = LaneRunner.Content.Roads.Kit.Lane;

namespace LaneRunner.Content.Scenes;

/// <summary>The object "Managers". Each child is named after its component, and some are found by that.</summary>
public static class RunManagers
{
    /// <summary>Game time from a level world's start to its first build ahead: its load's few frames.</summary>
    private const float WarmUpDelaySeconds = 0.5f;

    /// <summary>Builds the managers; gives the theme that the run starts in, that of the level played if any.</summary>
    internal static int Build(Course course, Atmosphere air, int? playedLevel)
    {
        bool isLevelMode = playedLevel is not null;
        var managers = new SceneObject("Managers");
        T Add<T>(T manager)
            where T : Component => new SceneObject(typeof(T).Name, managers).Add(manager);

        GroundManager grounds = Add(new GroundManager { roadWidth = [.. Theme.All.Select(_ => Lane.Width)] });
        grounds.mapRandom = grounds.Owner.Add(course.ToSequencer());
        AssetManager assets = Add(Assets(course.FirstTheme));
        SpawnManager pools = Add(Pools());
        Add(new CurvedShaderManager { materialList = [air.BendLeader] });
        Add(new CharacterEventReceiver());
        Add(RaceTemplates.Manager());
        Add(new BezierCurveManager());
        Add(new TutorialManager { isSkip = !isLevelMode });
        Add(new EnemyManager());
        Add(new BossManager());
        Add(new BossControlManager());
        Add(new PlebManager());
        Add(
            new SkillManager
            {
                btEffect = Resources.Require<SceneObject>(SkillTemplates.Bulldozer),
                coinEffect = Resources.Require<SceneObject>(SkillTemplates.CoinWheel),
            }
        );
        Add(new RainbowManger());
        Add(SeaRides.Manager());
        if (RunDebugging.IsOn)
        {
            Add(new DebugLogOverlay { guiRect = new Rect(10, 104, 700, 40), fontSize = 22 });
            Add(new DebugMapInfo { type = DebugMapInfo.MapOverlay });
        }
        RunCompanions.Build(new SceneObject(nameof(CatFollowManager), managers));
        grounds.winCamera = RunCamera.BuildWinCamera();
        FishingObjects.Build(grounds);
        if (!isLevelMode)
        {
            assets.flyStartShowMapRandoms = FlyInCourse.Sequencers(course.FirstTheme);
            pools.builds = Templates(Builds.All.Keys);
            return course.FirstTheme;
        }

        Add(new LevelModelManager { sucessSound = "levelWon" });
        assets.tutorialMapRandom = BuildLevels(grounds.Owner);
        // A level that brings its own road starts in the theme of its first leg.
        if (
            grounds.Owner.Find($"Level{playedLevel}")?.Get<MapRandom>() is
            { mapContentArrList: [var first, ..] }
        )
            assets.startThemeId = assets.SceneId = first.SceneID;
        assets.flyStartShowMapRandoms = FlyInCourse.Sequencers(assets.startThemeId);
        int[] themes =
        [
            .. ThemesOf(
                grounds.Owner.Find($"Level{playedLevel}")?.Get<MapRandom>() ?? grounds.mapRandom,
                assets.startThemeId
            ),
        ];
        WarmUp(managers, themes);
        return assets.startThemeId;
    }

    /// <summary>
    /// A level's pools take each build, obstacle, enemy, boss and fish when its road first names it, since a level meets few of them;
    /// the rest are built a little in each frame from the opening on, as the menus build them, so that the road
    /// seldom waits for one. Of the scenery and the islands only those of the level's lands are built so. A level
    /// entered from the menus finds them all built already.
    /// </summary>
    private static void WarmUp(SceneObject managers, int[] themes) =>
        new SceneObject(nameof(ResourceWarmer), managers).Add(
            new ResourceWarmer
            {
                delaySeconds = WarmUpDelaySeconds,
                paths =
                [
                    .. Builds.Of(themes).Select(name => Builds.Folder + name),
                    .. themes.Select(ThemedGrounds.PathOf),
                    BossTemplates.BombBossPath,
                    AwardPhases.SharkPath,
                ],
                folders = [ObstacleKind.Folder, EnemyTemplates.Folder, FishTemplates.Pool],
            }
        );

    /// <summary>
    /// The themes that a level's road passes through (the endless road's, for a level without one of its own), and
    /// the one that it flies in over. The level builds no other theme's scenery ahead, and takes any that a road
    /// names from beyond them on its first use.
    /// </summary>
    private static IEnumerable<int> ThemesOf(MapRandom road, int startTheme) =>
        road
            .mapContentArrList.Where(leg => leg.mapContents.Length > 0)
            .Select(leg => leg.SceneID)
            .Append(startTheme)
            .Distinct();

    private static SceneObject?[] Templates(IEnumerable<string> builds) =>
        [.. builds.Select(name => Resources.Require<SceneObject>(Builds.Folder + name))];

    /// <summary>Puts each level's sequence under the ground manager, named after the level; gives the first.</summary>
    public static MapRandom BuildLevels(SceneObject grounds)
    {
        MapRandom firstLevel = new SceneObject("Level1", grounds).Add(LevelCourses.First().ToSequencer());
        RaceLevels.Build(grounds);
        Chapter2Courses.Build(grounds);
        new SceneObject($"Level{LevelCourses.MountLevel}", grounds).Add(LevelCourses.Mount().ToSequencer());
        new SceneObject($"Level{LevelCourses.QuarryBossLevel}", grounds).Add(
            LevelCourses.QuarryBoss().ToSequencer()
        );
        new SceneObject($"Level{LevelCourses.RescueLevel}", grounds).Add(
            LevelCourses.QuarryBoss().ToSequencer()
        );
        new SceneObject($"Level{LevelCourses.SteamerBossLevel}", grounds).Add(
            LevelCourses.SteamerBoss().ToSequencer()
        );
        new SceneObject($"Level{LevelCourses.GauntletLevel}", grounds).Add(
            LevelCourses.Gauntlet().ToSequencer()
        );
        new SceneObject($"Level{LevelCourses.StockadeLevel}", grounds).Add(
            LevelCourses.Stockade().ToSequencer()
        );
        WithSecondCourses(
            new SceneObject($"Level{Chapter1Courses.CoinLevel}", grounds),
            Chapter1Courses.CoinMeadow(),
            Chapter1Courses.CoinWoods()
        );
        new SceneObject($"Level{Chapter1Courses.OrchardLevel}", grounds).Add(
            Chapter1Courses.OrchardDash().ToSequencer()
        );
        new SceneObject($"Level{Chapter1Courses.ScoreLevel}", grounds).Add(
            Chapter1Courses.ScoreHill().ToSequencer()
        );
        new SceneObject($"Level{Chapter1Courses.PrizeLevel}", grounds).Add(
            Chapter1Courses.PrizeMeadow().ToSequencer()
        );
        new SceneObject($"Level{LevelCourses.OctopusLevel}", grounds).Add(
            LevelCourses.OctopusLake().ToSequencer()
        );
        foreach (var (level, course) in Chapter3Courses.All.Index())
            new SceneObject($"Level{Chapter3Courses.First + level}", grounds).Add(course().ToSequencer());
        return firstLevel;
    }

    /// <summary>A level whose forks lead from its first course to the others, by their number from 0.</summary>
    private static void WithSecondCourses(SceneObject level, Course first, params Course[] others)
    {
        level.Add(first.ToSequencer());
        var courses = new List<SceneObject> { level };
        foreach (var (index, other) in others.Index())
        {
            var course = new SceneObject($"Course{index + 1}", level);
            course.Add(other.ToSequencer());
            courses.Add(course);
        }
        level.Add(new MapRandomManager { mapRandomList = [.. courses] });
    }

    private static AssetManager Assets(int firstTheme)
    {
        var assets = new AssetManager
        {
            startThemeId = firstTheme,
            SceneId = firstTheme,
            pickUpParticle = Resources.Require<SceneObject>(RunEffects.PickupBurst),
        };
        AssetTemplates.Fill(assets);
        return assets;
    }

    /// <summary>There is no preload list, so every template is on offer in every run; the builds are the road's.</summary>
    public static SpawnManager Pools()
    {
        var pools = new SpawnManager();
        RunTemplates.Stock(pools);
        EnemyTemplates.Stock(pools);
        pools.buffProps = RaceTemplates.Boxes();
        DefendObstacleTemplates.Stock(pools);
        FishTemplates.Stock(pools);
        AwardPhases.Stock(pools);
        BossTemplates.Stock(pools);
        return pools;
    }
}
