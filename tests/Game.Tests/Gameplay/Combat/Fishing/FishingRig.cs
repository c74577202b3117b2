using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Tests.Gameplay.Presentation;

namespace LaneRunner.Game.Tests.Gameplay.Combat.Fishing;

/// <summary>The fishing objects beside a standing player: shots aimed through the camera, paths, the fish registry.</summary>
internal static class FishingRig
{
    public const string ShotPath = "Test/Shot";

    /// <summary>A shot manager at the origin with one straight shot template, paid for by the test source.</summary>
    public static ShotManager Shots(Stage stage, int count = 1, float gap = 4, float interval = 1)
    {
        stage.World.Resources.Add(ShotPath, () =>
        {
            var shot = new SceneObject("Missile") { Tag = Tags.Shot, Layer = Layers.Bullet };
            shot.Add(new ShotMissile { gap = gap });
            shot.Add(new BoxVolume { IsTrigger = true, Size = Vector3.One });
            shot.Add(new Body());
            return shot;
        });
        var owner = new SceneObject("ShotManager");
        var surface = new SceneObject("Surface", owner) { Layer = Layers.ShotSurface };
        surface.Add(new BoxVolume { IsTrigger = true, Size = new Vector3(200, 0.2f, 200) });
        ShotManager shots = owner.Add(
            new ShotManager
            {
                templateList = [new ShotObjectVO { type = ShotType.导弹_1, path = ShotPath }],
                poolParent = new SceneObject("Pool", owner),
            }
        );
        shots.AddTestData();
        ShotUITest test = shots.Require<ShotUITest>();
        (test.count, test.gapTime, test.speed) = (count, interval, 10);
        stage.World.Step();
        return shots;
    }

    /// <summary>Holds a finger on a point of the river for one frame.</summary>
    public static void Hold(Stage stage, ShotManager shots, Vector3 riverPoint)
    {
        shots.SetTouchDown(Camera.Main!.WorldToScreen(riverPoint).XY);
        stage.World.Step();
    }

    /// <summary>A path manager whose path 0 runs through the given points, and the fish registry.</summary>
    public static FishSplineManager Paths(Stage stage, params Vector3[] nodes)
    {
        var owner = new SceneObject("FishSplineManager");
        var path = new SceneObject("0", owner);
        SceneObject[] points =
        [
            .. nodes.Select((node, i) => new SceneObject($"P{i}", path) { Position = node }),
        ];
        path.Add(
            new TolvaneSpline
            {
                transList = points,
                timeType = TolvaneSplineTimeType.点,
                duration = nodes.Length - 1,
            }
        );
        FishSplineManager manager = owner.Add(new FishSplineManager { splineParent = owner });
        manager.AutoSetSpline();
        new SceneObject("FishGameManager").Add<FishGameManager>();
        stage.World.Step();
        return manager;
    }

    /// <summary>The table "FishAttr" with these rows, and the spawn pool that fish go back to.</summary>
    public static void Market(Stage stage, params FishConfig[] rows)
    {
        List<FishConfig> table = [.. rows];
        stage.World.Resources.Add("data/" + FishManager.c_pathFilename, () =>
            new DataFile(FishManager.c_pathFilename, XmlForm.Write(table))
        );
        new SceneObject("SpawnManager", new SceneObject("Managers")).Add<SpawnManager>();
    }

    /// <summary>A fish of number 1 under a root of its own, as the spawn pool holds them.</summary>
    public static FishSplineControl Fish(Vector3 position, int hp = 1)
    {
        var root = new SceneObject("Fish_1") { Position = position };
        var mover = new SceneObject("Mover", root);
        mover.Add<MeshRenderer>();
        var hit = new SceneObject("Hit", mover) { Layer = Layers.Enemy };
        hit.Add(new BoxVolume { IsTrigger = true, Size = new Vector3(1, 2, 1) });
        FishSplineControl fish = mover.Add(new FishSplineControl { HP = hp, fishId = 1 });
        hit.Add<FishTrigger>().SetFishSkelvoControl(fish, boss: false);
        return fish;
    }
}
