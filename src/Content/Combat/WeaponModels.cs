using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Combat;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Combat;

/// <summary>
/// The six weapons that a runner carries into a fight, held at the grip and pointing along +z, each with the
/// point its bullets leave from. They follow the weapon items: popgun, acorn sling, bubble blaster, pepper mill,
/// snow thrower and spark cannon.
/// </summary>
public static class WeaponModels
{
    public const string Holder = "Weapon/Prefab/Prefab";
    public const string Folder = "Weapon/Model/Weapon_";

    /// <summary>The numbers, from 1, of the pepper mill and the snow thrower, and so of their boss-road bullets.</summary>
    public const int PepperMillNumber = 4;
    public const int SnowThrowerNumber = 5;

    public static readonly Func<SceneObject>[] All =
    [
        Popgun,
        AcornSling,
        BubbleBlaster,
        PepperMill,
        SnowThrower,
        SparkCannon,
    ];

    /// <summary>The weapons' looks alone, in the same order, for the pictures that show a weapon on its own.</summary>
    public static readonly Func<Shape>[] Looks =
    [
        PopgunLook,
        AcornSlingLook,
        BubbleBlasterLook,
        PepperMillLook,
        SnowThrowerLook,
        SparkCannonLook,
    ];

    /// <summary>What a weapon model is put in; it has no look of its own.</summary>
    public static SceneObject Prefab() => new("WeaponHolder");

    public static SceneObject Popgun() =>
        Weapon("Popgun", PopgunLook(), muzzle: new Vector3(0, 0.04f, 0.55f));

    private static Shape PopgunLook()
    {
        Shape grip = Box(0.09f, 0.22f, 0.1f).Paint(Bark).At(0, -0.08f, 0);
        Shape barrel = Cylinder(0.06f, 0.5f, top: 0.05f)
            .Paint(Timber, Straw)
            .Turned(x: 90)
            .At(0, 0.04f, -0.05f);
        Shape cork = Cylinder(0.055f, 0.08f, top: 0.045f).Paint(Sand).Turned(x: 90).At(0, 0.04f, 0.45f);
        Shape band = Torus(0.065f, 0.015f).Paint(Red).Turned(x: 90).At(0, 0.04f, 0.2f);
        return grip + barrel + cork + band;
    }

    public static SceneObject AcornSling() =>
        Weapon("AcornSling", AcornSlingLook(), muzzle: new Vector3(0, 0.03f, 0.25f));

    private static Shape AcornSlingLook()
    {
        Shape handle = Cylinder(0.045f, 0.22f).Paint(Bark).At(0, -0.2f, 0);
        Shape left = Beam(Vector3.Zero, new Vector3(-0.12f, 0.02f, 0.2f), 0.05f, 0.05f).Paint(Timber);
        Shape right = Beam(Vector3.Zero, new Vector3(0.12f, 0.02f, 0.2f), 0.05f, 0.05f).Paint(Timber);
        Shape strap = Box(0.26f, 0.03f, 0.03f).Paint(Leather).At(0, 0.02f, 0.2f);
        Shape acorn = Ball(0.05f).Paint(Clay).At(0, 0.03f, 0.12f);
        return handle + left + right + strap + acorn;
    }

    public static SceneObject BubbleBlaster() =>
        Weapon("BubbleBlaster", BubbleBlasterLook(), muzzle: new Vector3(0, 0.06f, 0.4f));

    private static Shape BubbleBlasterLook()
    {
        Shape grip = Box(0.08f, 0.2f, 0.1f).Paint(Blue).At(0, -0.1f, -0.02f);
        Shape tank = Ball(0.13f, sides: 14).Paint(Sky, Ice).At(0, 0.1f, -0.04f);
        Shape nozzle = Cylinder(0.04f, 0.3f, top: 0.06f).Paint(Teal).Turned(x: 90).At(0, 0.06f, 0.05f);
        Shape ring = Torus(0.09f, 0.018f).Paint(Mint).Turned(x: 90).At(0, 0.06f, 0.37f);
        return grip + tank + nozzle + ring;
    }

    public static SceneObject PepperMill() =>
        Weapon("PepperMill", PepperMillLook(), muzzle: new Vector3(0, 0.04f, 0.42f));

    private static Shape PepperMillLook()
    {
        Shape body = Lathe(
                [(0, 0), (0.07f, 0), (0.09f, 0.12f), (0.06f, 0.3f), (0.08f, 0.4f), (0, 0.44f)],
                sides: 10
            )
            .Paint(Crimson, Red)
            .Turned(x: 90)
            .At(0, 0.04f, -0.05f);
        Shape crank = Beam(new Vector3(0, 0.04f, -0.08f), new Vector3(0.14f, 0.12f, -0.12f), 0.03f, 0.03f)
            .Paint(Charcoal);
        Shape knob = Ball(0.035f).Paint(Gold).At(0.14f, 0.12f, -0.12f);
        Shape grip = Box(0.08f, 0.18f, 0.09f).Paint(Cocoa).At(0, -0.1f, 0);
        return body + crank + knob + grip;
    }

    public static SceneObject SnowThrower() =>
        Weapon("SnowThrower", SnowThrowerLook(), muzzle: new Vector3(0, 0.05f, 0.46f));

    private static Shape SnowThrowerLook()
    {
        Shape barrel = Cylinder(0.08f, 0.46f, top: 0.1f).Paint(Snow, Ice).Turned(x: 90).At(0, 0.05f, -0.05f);
        Shape fins =
            Box(0.3f, 0.02f, 0.12f).Paint(Sky).At(0, 0.05f, 0.05f)
            + Box(0.02f, 0.3f, 0.12f).Paint(Sky).At(0, 0.05f, 0.05f);
        Shape grip = Box(0.08f, 0.2f, 0.1f).Paint(Navy).At(0, -0.1f, -0.02f);
        Shape frost = Ball(0.06f).Paint(Ice).Glowing().At(0, 0.05f, 0.42f);
        return barrel + fins + grip + frost;
    }

    public static SceneObject SparkCannon() =>
        Weapon("SparkCannon", SparkCannonLook(), muzzle: new Vector3(0, 0.05f, 0.42f));

    private static Shape SparkCannonLook()
    {
        Shape drum = Cylinder(0.12f, 0.36f, top: 0.1f, bevel: 0.02f)
            .Paint(Charcoal, Violet)
            .Turned(x: 90)
            .At(0, 0.05f, -0.1f);
        Shape coils = Shape.Join([
            .. Enumerable
                .Range(0, 3)
                .Select(i => Torus(0.12f, 0.02f).Paint(Gold).Turned(x: 90).At(0, 0.05f, i * 0.1f)),
        ]);
        Shape tip = Cone(0.07f, 0.14f).Paint(Lemon).Glowing().Turned(x: 90).At(0, 0.05f, 0.26f);
        Shape grip = Box(0.09f, 0.2f, 0.1f).Paint(Slate).At(0, -0.1f, -0.05f);
        return drum + coils + tip + grip;
    }

    public const string FirstLook = "SkinOne";
    public const string FullLevelLook = "SkinTwo";
    public const string FullLevelGlow = "EffectTwo";

    /// <summary>
    /// Gives a weapon model its two looks: as made, and at the top feed level gilded, with a stream of golden
    /// sparks about it. The model's skin set picks the look that the weapon's state calls for.
    /// </summary>
    public static SceneObject WithSkins(SceneObject model, int weaponId)
    {
        model.Add(
            new WeaponSkinSet
            {
                WeaponId = weaponId,
                SkinOne = model.Find(FirstLook),
                SkinTwo = model.Find(FullLevelLook),
                EffectTwe = model.Find(FullLevelGlow),
            }
        );
        return model;
    }

    private static SceneObject Weapon(string name, Shape shape, Vector3 muzzle)
    {
        var model = new SceneObject(name);
        shape.ToObject(FirstLook, model);
        shape
            .Tinted(Gold, corner => 0.35f + 0.25f * MathF.Sin(corner.Z * 40))
            .ToObject(FullLevelLook, model)
            .SetActive(false);
        new SceneObject(FullLevelGlow, model) { LocalPosition = muzzle * 0.5f }
            .Emitting(
                Stream(Sparkle, rate: 10, size: 0.12f, speed: 0.25f, seconds: 0.8f, Lemon, Gold, Snow)
                    .From(EmitterShape.Sphere, 0.18f)
            )
            .SetActive(false);
        var point = new SceneObject("Muzzle", model) { LocalPosition = muzzle };
        model.Add(new WeaponModelInfo { bulletParent = point });
        return model;
    }
}
