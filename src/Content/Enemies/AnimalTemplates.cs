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

    private static readonly (string Name, Func<SceneObject> Model, int Life, Vector3 Size)[] All =
    [
        (nameof(Boar), Boar.Model, 3, new Vector3(1.4f, 1.2f, 2)),
        (nameof(Crab), Crab.Model, 2, new Vector3(1.4f, 0.8f, 1)),
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach (var (name, model, life, size) in All)
            resources.Add(Folder + name, () => Template(name, model(), life, size));
    }

    private static SceneObject Template(string name, SceneObject model, int life, Vector3 size)
    {
        var root = new SceneObject(name) { Layer = Game.Gameplay.Layers.Enemy };
        model.SetParent(root, keepWorldPose: false);
        SceneObject body = model.Child("Model");
        var animal = root.Add(
            new Animal
            {
                model = body,
                mAnim = body.Require<ClipPlayer>(),
                maxHp = life,
                curHp = life,
                hurtClip = "Hit",
                dieClip = "MonsterCry",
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
                Center = Vector3.Up * size.Y / 2,
                Size = size,
            }
        );
        EnemyKit.Receiver(root).hitEvent.Bind(animal.OnHurt);
        return root;
    }
}
