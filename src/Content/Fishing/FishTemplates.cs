using LaneRunner.Content.Models.Fishing;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Fishing;

/// <summary>
/// The fish of the fishing river, "Fish/Fish_" + number: the first of the boss pool, by fish number. A fish is a
/// root that stays where it was spawned, its mover beneath, and under the mover the model and the volume that
/// shots meet.
/// </summary>
public static class FishTemplates
{
    /// <summary>The folder of the fish, which holds nothing else.</summary>
    public const string Pool = "Fish/";

    public const string Folder = Pool + "Fish_";
    public const string Mover = "Mover";
    public const string HitVolume = "Hit";

    /// <summary>Shots fly level, a little above the water, so the volume stands up out of it.</summary>
    private const float HitHeight = 2.4f;

    /// <summary>The flash of a fish that a shot hit without catching it.</summary>
    public static Material Hurt { get; } =
        new()
        {
            Name = "FishHurt",
            Flash = FlashMode.Add,
            FlashColor = new Color(0.7f, 0.15f, 0.1f),
        };

    public static int Count => RiverFish.All.Count;

    public static void Register(ResourceCatalog resources)
    {
        for (int i = 0; i < RiverFish.All.Count; i++)
        {
            RiverFish.Look look = RiverFish.All[i];
            int number = i + 1;
            resources.Add(Folder + number, () => Fish(look, number));
        }
    }

    /// <summary>Puts the fish first in the pool of bosses.</summary>
    public static void Stock(SpawnManager pools) =>
        pools.ListBosses(Enumerable.Range(1, Count).Select(number => Folder + number), isFirst: true);

    /// <summary>Every fish template flashes in the same warm red.</summary>
    public static FishHurtMaterialInfo HurtInfo() =>
        new()
        {
            material = Hurt,
            fishName = [.. Enumerable.Range(1, Count).Select(number => "Fish_" + number)],
        };

    private static SceneObject Fish(RiverFish.Look look, int number)
    {
        var root = new SceneObject("Fish_" + number);
        var mover = new SceneObject(Mover, root);
        mover.Add(new FishSplineControl { HP = 1 + number / 3, hurtTime = 0.2f });
        RiverFish.Model(look).SetParent(mover, keepWorldPose: false);

        var hit = new SceneObject(HitVolume, mover) { Layer = Layers.Enemy };
        hit.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(look.Length * 0.6f, HitHeight, look.Length),
                Center = Vector3.Up * (HitHeight * 0.3f),
            }
        );
        return root;
    }
}
