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

    /// <summary>The golden shoulder guards, turning over a ring of light, with sparkles rising round them.</summary>
    private static SceneObject Guards()
    {
        var root = new SceneObject("Equipment_1");
        SceneObject spin = new SceneObject("Spin", root) { LocalPosition = Vector3.Up * 0.32f };
        Shape guard = Dome(0.5f, 0.22f, 12)
            .Scaled(0.34f, 1, 0.32f)
            .Paint(Gold.Darker(0.2f), Gold)
            .PaintWhere(p => 0.03f - p.Y, Crimson)
            .Turned(z: -28)
            .At(0.17f, 0f, 0f);
        Shape rivet = Ball(0.03f, 6).At(0.2f, 0.07f, 0.09f).Paint(Snow);
        Shape strap = Torus(0.13f, 0.025f, sides: 12).Turned(z: 90).Paint(Crimson).At(0f, -0.02f, 0f);
        Shape gem = Ball(0.05f, 8).Paint(Sky).Glowing().At(0f, 0.04f, 0.11f);
        ((guard + rivet).Mirrored() + strap + gem).Smooth().ToObject("Guards", spin);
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
