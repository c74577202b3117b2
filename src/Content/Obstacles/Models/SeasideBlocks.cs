/*
 * Builds four tall obstacles from painted shapes. The hut is handed to Standing and has no clip,
 * while the buoy, tentacle and cargo go through Moving and then receive one: a steady rocking for
 * the buoy, an entrance for the other two. Details meant for the runner's eyes sit at negative z,
 * slightly in front of the surface they decorate.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Tweening;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The tall, solid things of the seaside, which only a change of lane gets past.</summary>
public static class SeasideBlocks
{
    public static SceneObject BeachHut()
    {
        Shape walls = Extrude(Outlines.Symmetric((0, 0), (1.2f, 0), (1.2f, 2.9f), (0, 3.7f)), 2)
            .Paint(Snow)
            .Striped(Vector3.Right, 0.3f, Red);
        // The gable falls 0.8 over 1.2, about 33.7 degrees, which the -33 turn follows. At x =
        // 0.69 the wall's slope is at 3.24, and the board's centre is 0.12 higher, about half its
        // thickness, so its underside rests on the wall.
        Shape roof = Box(1.75f, 0.2f, 2.4f, bevel: 0)
            .Paint(Orange)
            .Turned(z: -33)
            .At(0.69f, 3.36f, 0)
            .Mirrored();
        Shape door =
            Box(1.2f, 2.1f, 0.1f, bevel: 0).Paint(Amber, Gold).At(0, 1.15f, -1.02f)
            + Spot(0.08f, Cocoa).At(0.42f, 0.9f, -1.09f);
        // The quarters where x and z share a sign turn red, which gives alternating bands. This
        // must happen before the turn, while the ring still lies flat in x and z.
        Shape ring = Torus(0.3f, 0.11f, sides: 8, tubeSides: 4)
            .Paint(Snow)
            .PaintWhere(p => p.X * p.Z, Red)
            .Turned(x: 90)
            .At(0, 1.65f, -1.12f);
        return Standing(walls + roof + door + ring, 2.8f, 2.6f);
    }

    public static SceneObject BellBuoy()
    {
        Shape hull = Lathe([(0.7f, 0), (1.35f, 0.35f), (1.35f, 0.8f), (1, 1.05f)]).Paint(Crimson, Red);
        // The tower's first point repeats the hull's last, (1, 1.05), so the two surfaces meet;
        // change them together.
        Shape tower = Lathe([(1, 1.05f), (0.7f, 2.9f), (0.9f, 3), (0, 3.05f)])
            .Paint(Red)
            .Striped(Vector3.Up, 0.58f, Snow);
        Shape lamp =
            Lathe([(0.42f, 3), (0.42f, 3.6f)], sides: 6).Paint(Amber, Lemon).Glowing()
            + Cone(0.7f, 0.5f, sides: 6).Paint(Red).At(0, 3.6f, 0);
        Shape bell = Lathe([(0, 0), (0.36f, 0), (0.24f, 0.2f), (0.18f, 0.5f), (0, 0.6f)], sides: 6)
            .Paint(Amber, Gold)
            .At(0, 1.75f, -0.98f);
        return Moving(hull + tower + lamp + bell, 2.8f, 2.8f)
            .With(Loop(2).Turn("Body", phase => Vector3.Forward * (5 * Wave(phase))));
    }

    public static SceneObject Tentacle()
    {
        (float X, float Y, float Z, float Radius)[] spine =
        [
            (0, 0, 0, 1.05f),
            (-0.2f, 1.2f, 0, 0.88f),
            (0.25f, 2.4f, 0, 0.7f),
            (0.15f, 3.5f, 0, 0.48f),
            (-0.55f, 3.95f, 0, 0.3f),
            (-0.95f, 3.4f, 0, 0.06f),
        ];
        // Even i lands on a spine point and odd i halfway to the next: i = 3 takes points 1 and 2
        // with t = 0.5, giving y = 1.8 and radius 0.79. The spine has six points, so i may not
        // exceed 9.
        Shape Sucker(int i)
        {
            (var from, var to, float t) = (spine[i / 2], spine[i / 2 + 1], i % 2 / 2f);
            float radius = Scalar.Lerp(from.Radius, to.Radius, t);
            return (Spot(0.36f, Cream) + Spot(0.18f, Crimson, sides: 6).At(0, 0, -0.02f))
                .Scaled(radius)
                .At(Scalar.Lerp(from.X, to.X, t), Scalar.Lerp(from.Y, to.Y, t), -radius - 0.04f);
        }

        Shape arm =
            Tube(spine, sides: 8, steps: 2).Paint(Color.Hex(0xE02F6B), Color.Hex(0xFF7A59))
            + Shape.Join(Enumerable.Range(1, 6).Select(Sucker));
        Shape pool =
            Disc(1.4f).Paint(Blue).At(0, 0.08f, 0)
            + Torus(1.35f, 0.16f, sides: 9, tubeSides: 3).Paint(Snow).At(0, 0.08f, 0);
        // The pool is passed as the still part, so it stays in place while the arm springs up.
        return Moving(arm, 2.6f, 2.6f, still: pool).With(SpringUp(from: 0.15f));
    }

    public static SceneObject FallingCargo()
    {
        Shape strap = Box(0.3f, 3.7f, 2.5f, bevel: 0).Paint(Cream).At(0, 1.85f, 0);
        Shape cargo =
            Chest(2.4f, 1.8f, Crimson, Orange).Row(2, y: 1.82f).Standing()
            + strap
            + Torus(0.3f, 0.09f, sides: 8, tubeSides: 3).Paint(Gold).Turned(x: 90).At(0, 3.9f, 0);
        // Key times are fractions of the 0.7 seconds. The cargo drops 45 in the first 0.6 (0.42
        // seconds), gathering speed through InQuad: halfway through that time it is still at
        // 33.75. The scale key at 0.6 holds the shape until landing; without it the squash would
        // creep in during the fall.
        return Moving(cargo, 2.8f, 2.8f)
            .With(
                Acting(0.7f)
                    .Move("Body", (0f, 0, 45, 0), (0.6f, 0, 0, 0, Ease.InQuad), (1f, 0, 0, 0))
                    .Scale("Body", (0f, 1, 1, 1), (0.6f, 1, 1, 1), (0.72f, 1.2f, 0.72f, 1.2f), (1f, 1, 1, 1))
                    .Show("Body", (0f, false), (0.02f, true))
            );
    }
}
