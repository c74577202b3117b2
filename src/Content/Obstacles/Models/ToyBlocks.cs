using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Pickups;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>
/// A tower of toy blocks on a play mat. When the runner comes near, the blocks drop from the sky one after another
/// and stack up in the lane; when the last has landed, a star on a spring pops out of the top.
/// </summary>
public static class ToyBlocks
{
    /// <summary>The shape among the block obstacle's seven that this tower is, and whose end shows the star.</summary>
    public const int TowerShape = 7;

    /// <summary>The block model and the clip of that shape, as the obstacle names them.</summary>
    private const string Bricks = "jimu3-02";
    private const string StackClip = "积木动画三";
    private const string Surprise = "Surprise";

    private const float DropHeight = 16;
    private const float StackSeconds = 1.3f;
    private const float Top = 4.3f;

    private static readonly (string Name, Shape Shape, float Base)[] Blocks =
    [
        ("Block1", Cube(1.7f, Red, Lemon), 0f),
        ("Block2", Cube(1.5f, Blue, Snow), 1.7f),
        ("Block3", Cylinder(0.7f, 0.6f, sides: 14).Paint(Leaf, Lime), 3.2f),
        ("Block4", Gable(1.5f, 0.5f, 1.3f).Paint(Orange, Amber), 3.8f),
    ];

    /// <summary>The mat that lies there from afar; the blocks are shown when they start to drop.</summary>
    public static SceneObject TumbleTower()
    {
        SceneObject model = Box(2.6f, 0.04f, 2.6f, bevel: 0)
            .Paint(Sky)
            .Striped(Vector3.Right, 0.65f, Snow)
            .At(0, 0.02f, 0)
            .ToObject("Model");
        var bricks = new SceneObject(Bricks, model);
        foreach (var (name, shape, rest) in Blocks)
            bricks.Part(name, shape, Vector3.Up * rest);
        bricks.WithShadow(1.9f, 1.9f);
        return model;
    }

    /// <summary>Makes the template a block obstacle: its volume is that of its shape, and its clip ends in the star.</summary>
    public static void FitTumbleTower(SceneObject root)
    {
        ObstacleComponent obstacle = root.Require<ObstacleComponent>();
        obstacle.type = ObstacleType.积木动画;
        SceneObject model = root.Find("Model")!;
        model.Find("Trigger")!.Name = $"Collider_{TowerShape}";

        Clip stack = new Clip(StackClip, StackSeconds, ClipWrap.Once).Call(
            1f,
            nameof(BlockMessage.onAnimationOver)
        );
        for (int i = 0; i < Blocks.Length; i++)
        {
            float lands = 0.25f + 0.2f * i;
            stack.Move(
                Blocks[i].Name,
                (0f, 0, DropHeight, 0),
                (lands - 0.2f, 0, DropHeight, 0),
                (lands, Vector3.Zero),
                (lands + 0.06f, 0, 0.25f, 0),
                (lands + 0.12f, Vector3.Zero)
            );
        }
        // The active clip of the placement only lends its speed and its first pose, the blocks up in the sky.
        model.Add<ClipPlayer>().Add(stack).Add(stack.Copy(ObstacleClips.Act));

        SceneObject star = StarOnSpring();
        star.SetParent(root);
        star.LocalPosition = Vector3.Up * Top;
        model.Add(new BlockMessage { showTrans = star });
    }

    private static Shape Cube(float size, Color face, Color letter) =>
        Box(size, size, size, bevel: 0.08f).Paint(face).At(0, size / 2, 0)
        + Box(size * 0.5f, size * 0.5f, 0.04f, bevel: 0).Paint(letter).At(0, size / 2, -size / 2 - 0.02f);

    /// <summary>A gold star that springs up out of the top block and keeps nodding.</summary>
    private static SceneObject StarOnSpring()
    {
        var holder = new SceneObject(Surprise);
        holder.Part(
            "Spring",
            Torus(0.18f, 0.04f, sides: 8, tubeSides: 4).Row(5, y: 0.14f).Paint(Stone).At(0, 0.06f, 0)
        );
        holder.Part(
            "Star",
            Extrude(Outlines.Star(0.55f, 0.26f), 0.18f).Paint(Palette.Gold, Lemon).Glowing(),
            Vector3.Up * 1.2f
        );
        holder.Find("Star")!.Add(new Twirl { degreesPerSecond = 120 });
        Clip pop = new Clip("Pop", 0.4f).Scale(
            "",
            (0f, 0.2f, 0.2f, 0.2f),
            (0.5f, 1.2f, 1.2f, 1.2f),
            (1f, Vector3.One)
        );
        holder.Add<ClipPlayer>().AlwaysPlay(pop);
        return holder;
    }
}
