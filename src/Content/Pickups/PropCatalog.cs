/*
 * Builds the templates of the timed powers, which differ only in name, id and model. Prop wraps
 * these three in a function, so the model and the object are made only when a template is asked
 * for. Build then adds the trigger, the spawn data, the model with its halo, and a looping clip
 * that moves both.
 */
using LaneRunner.Content.Effects;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Pickups;

/// <summary>The ids and templates of the timed powers. An id is its <see cref="PropSpawnType"/> plus one.</summary>
public static class PropCatalog
{
    /// <summary>
    /// These ids feed the cast in Build, so Magnet's 1 becomes PropSpawnType 0 and Pistol's 7
    /// becomes 6. Renumbering one without the enum would give the pickup another power.
    /// </summary>
    public const int Magnet = 1;
    public const int Flyer = 2;
    public const int Shield = 3;
    public const int PetItem = 4;
    public const int GrowUp = 5;
    public const int DriverTiger = 6;
    public const int Pistol = 7;

    /// <summary>The templates by name, in the order of their ids.</summary>
    internal static readonly (string Name, Func<SceneObject> Build)[] Templates =
    [
        Prop(nameof(Magnet), Magnet, PropModels.Magnet),
        Prop(nameof(Flyer), Flyer, PropModels.Rainbow),
        Prop(nameof(Shield), Shield, PropModels.Shield),
        Prop(nameof(PetItem), PetItem, PropModels.Egg),
        Prop(nameof(GrowUp), GrowUp, PropModels.Potion),
        Prop(nameof(DriverTiger), DriverTiger, PropModels.Paw),
        Prop(nameof(Pistol), Pistol, PropModels.PopGun),
    ];

    /// <summary>
    /// The model comes as a function and is called inside the lambda, so that filling the table
    /// builds no shapes.
    /// </summary>
    private static (string, Func<SceneObject>) Prop(string name, int id, Func<Shape> model) =>
        (name, () => Build(name, id, model()));

    private static SceneObject Build(string name, int id, Shape model)
    {
        var prop = new SceneObject(name) { Tag = Tags.Prop, Layer = Layers.Item };
        prop.Add(new SphereVolume { IsTrigger = true, Radius = 1 });
        prop.Add(
            new PropSpawn
            {
                type = SpawnType.道具,
                spawnID = id,
                propType = (PropSpawnType)(id - 1),
            }
        );

        // Model and halo share this lift and stay centred on each other, while the trigger sphere
        // remains at the root.
        Vector3 lift = Vector3.Up * 0.4f;
        // The loop below turns this part by its name, Model, so the two must match. The turn acts
        // on the part alone and leaves the root free to be placed.
        prop.Part("Model", model.Scaled(1.25f), lift);
        Auras.Halo(prop).LocalPosition = lift;

        // It only rocks, so that it can be told from any distance.
        return prop.With(
            ObstacleClips
                .Loop(1.4f)
                .Turn("Model", phase => Vector3.Up * (32 * ObstacleClips.Wave(phase)))
                .Scale("Halo", (0f, 1f), (0.5f, 1.1f), (1f, 1f))
        );
    }
}
