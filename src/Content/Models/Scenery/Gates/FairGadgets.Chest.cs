using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Scenery.Gates;

// The floating treasure chest.
public static partial class FairGadgets
{
    /// <summary>How high the chest floats above where it is laid.</summary>
    private const float ChestHover = 1.3f;

    /// <summary>
    /// A treasure chest that floats, bobs and spins over the lane; whatever touches it takes it. It lies on its back
    /// as a coin row lays it, so that its spin about its own forward axis turns it about the vertical.
    /// </summary>
    private static SceneObject ChestBuild()
    {
        var root = new SceneObject(Chest);
        var chest = new SceneObject("Chest", root)
        {
            LocalRotation = Quaternion.Euler(90, 0, 0),
            Layer = Layers.Item,
        };
        chest.Part("Model", TreasureChest().At(0, -0.55f, 0).Scaled(1.4f).Turned(x: -90));
        chest.Add(new BoxVolume { IsTrigger = true, Size = new(1.9f, 1.9f, 1.9f) });
        chest.Add(new TresureBox { h = ChestHover });
        root.WithShadow(1.6f, 1.2f, opacity: 0.35f);

        // A chest that has been taken is shown again when the pool lays it anew.
        Clip rearm = new Clip("Rearm", 0.05f).Show("Chest", (0f, true));
        ClipPlayer clips = root.Add(new ClipPlayer { PlaysOnEnable = true }).Add(rearm);
        clips.DefaultClip = rearm;
        return root;
    }

    /// <summary>A chest with a rounded lid, gold bands and a lock on the side that faces the runner.</summary>
    private static Shape TreasureChest() =>
        Box(1.3f, 0.75f, 0.9f).Paint(Palette.Crimson.Darker(0.2f), Palette.Crimson).At(0, 0.375f, 0)
        + Cylinder(0.45f, 1.26f, sides: 12).Turned(z: 90).Paint(Palette.Crimson).At(0.63f, 0.75f, 0)
        + Box(0.12f, 0.8f, 0.94f).Paint(Palette.Gold).At(0.45f, 0.4f, 0).Mirrored()
        + Torus(0.46f, 0.05f).Turned(z: 90).Paint(Palette.Gold).At(0.45f, 0.75f, 0).Mirrored()
        + Box(0.26f, 0.3f, 0.1f).Paint(Palette.Gold).Glowing().At(0, 0.72f, -0.47f);
}
