using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using Lane = LaneRunner.Content.Roads.Kit.Lane;

namespace LaneRunner.Content.Combat;

/// <summary>
/// What the equipment road hands out: the gate that the runner passes through, and the floating model of the
/// equipment that it shows, one for each bit of an equipment mask that a role's first piece may have.
/// </summary>
public static class EquipmentPickups
{
    /// <summary>Where on the equipment road the gate stands, from the piece's start: before its first obstacle.</summary>
    public const float GateAlong = 20f;

    /// <summary>The gate stands this high, so that the model, 2.5 below it, floats at a runner's chest.</summary>
    private const float GateHeight = 3.6f;

    /// <summary>Every role's first piece of equipment is its bit 0.</summary>
    private const int FirstPieceBit = 0;

    internal static void Register(ResourceCatalog resources) =>
        resources.Add(CreateEquipTrigger.ModelPath + (FirstPieceBit + 1), Guards);

    /// <summary>The gate across the three lanes; it shows the model when it is laid on the equipment road.</summary>
    public static SceneObject Gate()
    {
        var gate = new SceneObject("EquipPickup")
        {
            LocalPosition = new Vector3(0f, GateHeight, GateAlong),
            Layer = Layers.Item,
        };
        gate.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = new Vector3(Lane.Width * 3.4f, 5f, 1.2f),
                Center = Vector3.Down * (GateHeight - 2.5f),
            }
        );
        gate.Add<CreateEquipTrigger>();
        return gate;
    }

    /// <summary>The golden shoulder guards on their collar, turning over a ring of light, with sparkles rising round them.</summary>
    private static SceneObject Guards()
    {
        var root = new SceneObject("Equipment_1");
        SceneObject spin = new SceneObject("Spin", root) { LocalPosition = Vector3.Up * 0.3f };
        Shape plate = Dome(0.5f, 0.22f, 14)
            .Scaled(0.36f, 0.9f, 0.34f)
            .Paint(Gold.Darker(0.25f), Gold.Lighter(0.15f))
            .PaintWhere(p => 0.03f - p.Y, Crimson);
        Shape rim = Torus(0.17f, 0.022f, sides: 14).Paint(Crimson.Darker(0.2f)).At(0f, 0.01f, 0f);
        Shape rivets = Ball(0.022f, 6).Paint(Snow).At(0f, 0.155f, 0f).Ring(6, radius: 0.1f);
        Shape guard = (plate + rim + rivets).Turned(z: -30).At(0.2f, 0f, 0f);
        Shape collar =
            Torus(0.13f, 0.035f, sides: 16).Paint(Gold.Darker(0.1f)).At(0f, 0.07f, 0f)
            + Torus(0.13f, 0.018f, sides: 16).Paint(Crimson).At(0f, 0.1f, 0f);
        Shape gem = Ball(0.045f, 8)
            .Scaled(1f, 1.3f, 0.6f)
            .Paint(Sky.Lighter(0.2f))
            .Glowing()
            .At(0f, 0.07f, 0.16f);
        (guard.Mirrored() + collar + gem).ToObject("Guards", spin);
        Torus(0.3f, 0.03f, sides: 20)
            .Paint(Lemon.WithAlpha(0.85f))
            .Glowing()
            .ToObject("Halo", root, ModelMaterials.Glass);
        root.Emitting(
            Stream(Star, rate: 8, size: 0.12f, speed: 0.5f, seconds: 1f, Lemon, Snow)
                .From(EmitterShape.Ring, 0.3f),
            pitch: -90
        );
        return root.With(
            ObstacleClips
                .Loop(2.4f)
                .Turn("Spin", phase => Vector3.Up * (360 * phase))
                .Move("Spin", phase => Vector3.Up * (0.05f * ObstacleClips.Wave(phase, times: 2)))
        );
    }
}
