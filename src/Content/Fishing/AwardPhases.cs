using LaneRunner.Content.Models.Foes;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Fishing;

/// <summary>
/// The award phases of a fishing run: the manager with its schools and sharks, and the shark that swims up to the
/// boat. The schools' maps are the tables under "fishAward/".
/// </summary>
public static class AwardPhases
{
    public const string SharkPath = "FishPrefab/Shark";
    public const string ManagerPath = "FishPrefab/FishAwardLevelManager";

    /// <summary>
    /// The shark's place in the pool of fish and bosses: after the river's fish, before the bomb boss.
    /// </summary>
    public static int SharkFishId => FishTemplates.Count + 1;

    /// <summary>The reference path that the shark swims up the river to the boat.</summary>
    public const int SharkCurve = 0;

    private const float SharkScale = 1.8f;

    /// <summary>The maps of the first school kind, of plain fish, and of the second, whose fish take several hits.</summary>
    public static readonly (string Map, float Seconds, float Weight)[] Schools =
    [
        ("Ring", 12, 2),
        ("Arrow", 10, 1),
        ("Zigzag", 12, 1),
    ];

    public static readonly (string Map, float Seconds, float Weight)[] ToughSchools =
    [
        ("Wall", 14, 1),
        ("Ring", 12, 1),
    ];

    public static void Register(ResourceCatalog resources)
    {
        resources.Add(SharkPath, Shark);
        resources.Add(ManagerPath, Manager);
    }

    /// <summary>Puts the shark after the river's fish in the pool of fish and bosses.</summary>
    public static void Stock(SpawnManager pools) => pools.ListBosses([SharkPath]);

    /// <summary>
    /// The manager of a fishing run. The run starts a phase after the time limit of the phases so far, or when the
    /// coins run low; the manager sets the coins to the shooting budget wherever it starts, so only a fishing run
    /// may hold it.
    /// </summary>
    public static SceneObject Manager()
    {
        var root = new SceneObject("FishAwardLevelManager");
        root.Add(
            new FishAwardLevelManager
            {
                testTime = 5,
                awardGold = 2000,
                awardTime = [30, 40, 60],
                delFishDistance = 140,
                loseDistance = 8,
                inLeaveTime = 1.5f,
                outLeaveTime = 2,
                rewardType = FishRewardType.鱼群,
                probList = [.. Schools.Select(Map)],
                prob2List = [.. ToughSchools.Select(Map)],
                sharkList =
                [
                    new FishAwardShark
                    {
                        fishId = SharkFishId,
                        curveId = SharkCurve,
                        catchTime = 4,
                        restoreTime = 4.5f,
                        offset = new Vector3(0, 0, 16),
                        probability = 60,
                    },
                    new FishAwardShark
                    {
                        fishId = SharkFishId,
                        curveId = SharkCurve,
                        catchTime = 3,
                        restoreTime = 3.5f,
                        offset = new Vector3(1.5f, 0, 14),
                        probability = 100,
                    },
                ],
            }
        );
        return root;
    }

    /// <summary>The shark: its mover on a child, and under the mover the model and the volume that shots enter.</summary>
    private static SceneObject Shark()
    {
        var root = new SceneObject("Shark");
        var mover = new SceneObject("Mover", root);
        mover.Add<FishSplineControl>();
        SceneObject model = RiverShark.Model();
        model.SetParent(mover, keepWorldPose: false);
        // Larger than life, so that it fills the river in front of the boat.
        model.LocalScale = Vector3.One * SharkScale;
        new SceneObject("Body", mover) { Layer = Layers.Enemy }.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(1.2f, 1f, 2.6f) * SharkScale,
                Center = Vector3.Up * 0.3f,
            }
        );
        return root;
    }

    private static FishAwardProbVO Map((string Map, float Seconds, float Weight) school) =>
        new()
        {
            mapName = school.Map,
            time = school.Seconds,
            weight = school.Weight,
        };
}
