using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Pickups;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Enemies;

namespace LaneRunner.Content.Enemies;

/// <summary>Animals that stand to be shot at, and drop coins when they fall.</summary>
public static class AnimalTemplates
{
    public const string Folder = EnemyTemplates.Folder + "Animal/";

    /// <summary>
    /// Hit points and the box that bullets hit, of a boar and of a crab. A shot of the first weapon, new, hurts by
    /// 10, so the crab flinches from one and falls to the next, and the boar takes a third; upgraded a few levels
    /// the same weapon fells the crab with one shot and the boar with two, and in full either with one.
    /// </summary>
    public static readonly (int Life, Vector3 Size) BoarBuild = (25, new Vector3(1.4f, 1.2f, 2));
    public static readonly (int Life, Vector3 Size) CrabBuild = (15, new Vector3(1.4f, 0.8f, 1));

    private static readonly (string Name, Func<SceneObject> Model, (int Life, Vector3 Size) Build)[] All =
    [
        (nameof(Boar), Boar.Model, BoarBuild),
        (nameof(Crab), Crab.Model, CrabBuild),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, model, build) in All)
            resources.Add(Folder + name, () => Template(name, model(), build));
    }

    /// <summary>
    /// Makes a root whose first child is an animal's model into that animal: it takes the bullets, counts its
    /// hit points, and bursts and drops its coins when it falls.
    /// </summary>
    public static Action<SceneObject> Shootable((int Life, Vector3 Size) build) =>
        root =>
        {
            root.Layer = Game.Gameplay.Layers.Enemy;
            SceneObject body = root.Children[0].Child("Model");
            var animal = root.Add(
                new Animal
                {
                    model = body,
                    mAnim = body.Require<ClipPlayer>(),
                    maxHp = build.Life,
                    curHp = build.Life,
                    hurtClip = "Hit",
                    dieClip = "MonsterCry",
                    effectPath = RunEffects.Vanish,
                    losts =
                    [
                        new LostSet
                        {
                            id = PickupCatalog.Coin,
                            minCount = 3,
                            maxCount = 5,
                        },
                    ],
                }
            );
            root.Add(
                new BoxVolume
                {
                    IsTrigger = true,
                    Center = Vector3.Up * build.Size.Y / 2,
                    Size = build.Size,
                }
            );
            EnemyKit.Receiver(root).hitEvent.Bind(animal.OnHurt);
        };

    private static SceneObject Template(string name, SceneObject model, (int Life, Vector3 Size) build)
    {
        var root = new SceneObject(name);
        model.SetParent(root, keepWorldPose: false);
        Shootable(build)(root);
        return root;
    }
}
