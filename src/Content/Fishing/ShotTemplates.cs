/*
 * Turns each shot type into a scene object on demand, with the same numbered path for the resource
 * catalog and for the manager's template list. Both lists are drawn from one sequence of types, so
 * a path that is listed is also registered. When a path is asked for, the number is split into
 * class and level, and the class picks a flying shot or a beam. Either way a common root comes
 * first, and the behaviour, the look and the trigger box are added to it.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Fishing;

/// <summary>
/// The shots that boats fire at fish, "FishShot/" + the shot type's number: fizzing rockets, feathered darts and
/// beams of light, each a size bigger and a shade brighter at every level.
/// </summary>
public static class ShotTemplates
{
    public const string Folder = "FishShot/";
    private const int Levels = 5;

    /// <summary>How far a beam reaches ahead of the boat.</summary>
    public const float BeamLength = 40f;

    private static readonly ShotClass[] Classes = [ShotClass.导弹, ShotClass.飞镖, ShotClass.激光];

    /// <summary>
    /// Packs the class above the lowest four bits and the level, counted from zero, into them: a
    /// class valued 2 at level 3 gives (2 &lt;&lt; 4) + 2 = 34. Shot unpacks the number the same
    /// way, so the two must change together. Four bits hold 16 levels; a 17th would run into the
    /// class.
    /// </summary>
    public static IEnumerable<ShotType> Types =>
        Classes.SelectMany(family =>
            Enumerable.Range(1, Levels).Select(level => (ShotType)(((int)family << 4) + level - 1))
        );

    public static void Register(ResourceCatalog resources)
    {
        // The loop variable is new on each pass, so each factory keeps its own type although it
        // runs later.
        foreach (ShotType type in Types)
            resources.Add(Folder + (int)type, () => Shot(type));
    }

    /// <summary>The manager's template list: every type by its path.</summary>
    public static ShotObjectVO[] TemplateList() =>
        [.. Types.Select(type => new ShotObjectVO { type = type, path = Folder + (int)type })];

    private static SceneObject Shot(ShotType type)
    {
        int level = ((int)type & 0xF) + 1;
        // Runs from 1 at level 1 to 1.6 at level 5, and scales the look and the trigger box alike.
        float grow = 1 + 0.15f * (level - 1);
        // A class other than the two named here becomes a beam.
        return type.ClassOf() switch
        {
            ShotClass.导弹 => Flying<ShotMissile>(
                type,
                Rocket(grow, level),
                Orange,
                new Vector3(0.5f, 0.6f, 1.2f) * grow
            ),
            ShotClass.飞镖 => Flying<ShotDart>(
                type,
                Dart(grow, level),
                Sky,
                new Vector3(0.4f, 0.5f, 1.1f) * grow
            ),
            _ => Beam(type, grow, level),
        };
    }

    private static SceneObject Flying<T>(ShotType type, Shape look, Color trail, Vector3 size)
        where T : ShotBase, new()
    {
        SceneObject shot = Root(type);
        shot.Add(new T { gap = 1.2f });
        look.ToObject("Body", shot);
        shot.Add(new BoxVolume { IsTrigger = true, Size = size });
        // The ribbon narrows and fades to nothing over 0.22 seconds, so its length follows the
        // speed: about 2.2 units at 10 units a second.
        shot.Add(
            new TrailDrawer
            {
                Seconds = 0.22f,
                Look = new Ribbon
                {
                    StartWidth = 0.3f,
                    EndWidth = 0,
                    StartColor = trail.WithAlpha(0.85f),
                    EndColor = trail.WithAlpha(0),
                },
            }
        );
        return shot;
    }

    private static SceneObject Beam(ShotType type, float grow, int level)
    {
        SceneObject shot = Root(type);
        shot.Add(new ShotLaser { gap = 1.6f });
        Color core = Color.Lerp(Pink, Violet, (level - 1) / 4f);
        // A thin white core lies inside a wider, half-transparent sheath, which is why the body
        // takes the glass material.
        Shape beam =
            Cylinder(0.09f * grow, BeamLength, sides: 8).Turned(x: 90).Paint(Snow).Glowing()
            + Cylinder(0.2f * grow, BeamLength, sides: 8).Turned(x: 90).Paint(core.WithAlpha(0.55f)).Glowing()
            + Ball(0.35f * grow, 10).Paint(Snow, core).Glowing();
        beam.ToObject("Body", shot, ModelMaterials.Glass);
        // A box is laid about its centre, so it is moved forward by half its length to cover the
        // beam from 0 to 40. Only its width grows with the level, from 0.6 to 0.96.
        shot.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(0.6f * grow, 1.2f, BeamLength),
                Center = Vector3.Forward * (BeamLength / 2),
            }
        );
        return shot;
    }

    private static SceneObject Root(ShotType type)
    {
        var shot = new SceneObject("FishShot_" + (int)type) { Tag = Tags.Shot, Layer = Layers.Bullet };
        shot.Add(new Body());
        return shot;
    }

    private static Shape Rocket(float grow, int level)
    {
        Color hull = Color.Lerp(Red, Gold, (level - 1) / 4f);
        Shape tube = Cylinder(0.12f, 0.6f, sides: 8).Turned(x: 90).At(0, 0, -0.3f).Paint(hull);
        Shape nose = Cone(0.12f, 0.26f, 8).Turned(x: 90).At(0, 0, 0.3f).Paint(Snow);
        Shape fin = Wedge(0.02f, 0.16f, 0.22f).At(0, 0.14f, -0.24f).Paint(Navy);
        // The fin already stands off the axis, so turning it about z carries the copies around the
        // tube, a third of a circle apart.
        Shape fins = fin + fin.Turned(z: 120) + fin.Turned(z: 240);
        Shape flame = Cone(0.1f, 0.3f, 6).Turned(x: -90).At(0, 0, -0.32f).Paint(Lemon, Orange).Glowing();
        return (tube + nose + fins + flame).Scaled(grow);
    }

    private static Shape Dart(float grow, int level)
    {
        Color feather = Color.Lerp(Lime, Teal, (level - 1) / 4f);
        // Seen from behind the boat a dart shows its end, so the shaft and the vanes are stout enough to read
        // from across the river.
        Shape shaft = Cylinder(0.075f, 0.8f, sides: 8).Turned(x: 90).At(0, 0, -0.4f).Paint(Timber);
        // The shaft runs from -0.4 to 0.4, so the tip's base meets its front end.
        Shape tip = Cone(0.14f, 0.28f, 8).Turned(x: 90).At(0, 0, 0.4f).Paint(Mist).Glowing();
        Shape vane = Wedge(0.035f, 0.2f, 0.3f).At(0, 0.15f, -0.3f).Paint(feather);
        Shape vanes = vane + vane.Turned(z: 120) + vane.Turned(z: 240);
        return (shaft + tip + vanes).Scaled(grow * 1.2f);
    }
}
