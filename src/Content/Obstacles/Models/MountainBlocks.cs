/*
 * Builds the mountain's lane-blocking obstacles from joined shapes that face -z and stand on y =
 * 0. The gondola and the plough are single pieces made by Standing. The snowman and the beast go
 * through Moving, because their clips need a "Body" to act on, and the beast also leaves a still
 * drift behind on the road.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using Mountain = LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The tall, solid things of the mountain, which only a change of lane gets past.</summary>
public static class MountainBlocks
{
    /// <summary>A snowman in a red bucket hat and scarf, which breathes as the runner nears.</summary>
    public static SceneObject Snowman()
    {
        // The balls overlap so that no gap shows: the lowest reaches up to 2.02, the middle one
        // spans 1.6 to 3.3 and the head starts at 2.88. The lowest is flattened to 1.02 tall from
        // its centre at 1, which sets it on the ground.
        Shape body =
            Ball(1.2f, sides: 10).Scaled(1, 0.85f, 1).At(0, 1, 0)
            + Ball(0.85f, sides: 10).At(0, 2.45f, 0)
            + Ball(0.62f, sides: 10).At(0, 3.5f, 0);
        // Painting waits until the balls are joined, so the colours are laid over the body as one
        // shape.
        body = body.Paint(Mountain.Drift, Mountain.Snow).Uplit(0.4f);
        // Crown and brim start at 3.95, below the head's top at 4.12, so the hat sits on the head
        // instead of balancing on a point.
        Shape hat =
            Cylinder(0.5f, 0.6f, top: 0.42f, sides: 8).Paint(Red.Darker(0.2f), Red).At(0, 3.95f, 0)
            + Cylinder(0.66f, 0.08f, sides: 8).Paint(Crimson).At(0, 3.95f, 0);
        // The ring at 3.02 hides the seam where the head sinks into the middle ball.
        Shape scarf =
            Torus(0.64f, 0.16f, sides: 10, tubeSides: 4)
                .Paint(Orange)
                .Striped(Vector3.Right, 0.18f, Lemon)
                .At(0, 3.02f, 0)
            + Box(0.32f, 0.9f, 0.1f).Paint(Orange).Turned(z: 10).At(0.35f, 2.55f, -0.72f);
        Shape face =
            Cone(0.12f, 0.55f, sides: 5).Paint(Orange).Turned(x: -90).At(0, 3.5f, -0.55f)
            + Eye(0.12f).At(0.22f, 3.68f, -0.52f).Mirrored()
            + Spot(0.07f, Ink).Row(5, x: 0.12f).At(0, 3.28f, -0.6f);
        Shape buttons = Spot(0.1f, Charcoal).Row(3, y: 0.35f).At(0, 2.45f, -0.84f);
        Shape arms = Tube(
                [new Vector3(0.75f, 2.55f, 0), new(1.5f, 3.1f, 0), new(1.75f, 3.5f, -0.1f)],
                0.07f,
                sides: 4
            )
            .Paint(Mountain.Cabin)
            .Mirrored();
        // No pivot is passed, so "Body" has its origin on the ground between the snowman's feet
        // and the breathing works from there.
        return Moving(body + hat + scarf + face + buttons + arms, 2.6f, 2.4f).With(Breathing());
    }

    /// <summary>A red cabin of the cable car, set down on the road on its skids.</summary>
    public static SceneObject Gondola()
    {
        Shape cabin = Box(2.3f, 2.5f, 2.1f, bevel: 0.2f).Paint(Red.Darker(0.25f), Red).At(0, 1.75f, 0);
        // The band is 0.04 wider and deeper than the cabin, so it stands 0.02 proud all round. At
        // equal size the faces would coincide and flicker.
        Shape band = Box(2.34f, 0.22f, 2.14f, bevel: 0).Paint(Mountain.Snow).At(0, 1.05f, 0);
        Shape window = Box(1.8f, 0.9f, 0.06f, bevel: 0.05f)
            .Paint(Mountain.Glacier, Mountain.Ice)
            .Glowing()
            .At(0, 2.25f, -1.06f);
        // The slab's underside at 2.95 sinks 0.05 into the cabin, whose top is at 3, and the snow
        // in turn starts inside the slab.
        Shape roof =
            Box(2.5f, 0.3f, 2.3f, bevel: 0.1f).Paint(Charcoal).At(0, 3.1f, 0)
            + Dome(1.1f, 0.45f, sides: 8)
                .Paint(Mountain.Drift, Mountain.Snow)
                .Scaled(1.1f, 1, 1)
                .At(0, 3.2f, 0);
        Shape hanger =
            Beam(new(0, 3.2f, 0), new(0, 4.1f, 0), 0.22f, 0.22f).Paint(Slate)
            + Torus(0.3f, 0.08f, sides: 8, tubeSides: 3).Paint(Gold).Turned(x: 90).At(0, 4.2f, 0);
        Shape skids = Box(0.18f, 0.3f, 2.3f, bevel: 0).Paint(Charcoal).At(0.85f, 0.25f, 0).Mirrored();
        return Standing(cabin + band + window + roof + hanger + skids, 2.8f, 2.6f);
    }

    /// <summary>A shaggy orange beast of the drifts that shoots up out of the snow as the runner nears.</summary>
    public static SceneObject DriftBeast()
    {
        Shape fur = Blob(2.2f, 3.3f, 1.8f, seed: 4)
            .Roughened(0.12f, 2)
            .Paint(Orange.Darker(0.2f), Amber)
            .Mottled(0.08f)
            .At(0, 1.75f, 0);
        Shape belly = Ellipsoid(1.3f, 1.7f, 0.5f, sides: 8).Paint(Gold, Lemon).At(0, 1.6f, -0.7f);
        // The fourth number of a point is the tube's radius there, so the horn tapers from 0.16 to
        // 0.02.
        Shape horns = Tube([(0.55f, 3.1f, 0, 0.16f), (0.9f, 3.6f, 0, 0.1f), (0.75f, 4, 0, 0.02f)], sides: 5)
            .Paint(Mountain.Snow)
            .Mirrored();
        Shape eyes = Eye(0.26f).At(0.38f, 2.7f, -0.82f).Mirrored();
        // The teeth are turned to hang from 2.2 down to 1.98, within the mouth's 1.875 to 2.225,
        // and stand before its face at -0.93.
        Shape mouth =
            Box(0.9f, 0.35f, 0.1f, bevel: 0.08f).Paint(Ink).At(0, 2.05f, -0.88f)
            + Cone(0.08f, 0.22f, sides: 3)
                .Turned(x: 180)
                .Paint(Mountain.Snow)
                .At(0.25f, 2.2f, -0.94f)
                .Mirrored();
        Shape arms = Ellipsoid(0.6f, 1.3f, 0.6f, sides: 6)
            .Paint(Orange.Darker(0.2f), Amber)
            .Turned(z: -25)
            .At(1.15f, 1.9f, 0)
            .Mirrored();
        Shape drift =
            Dome(1.6f, 0.55f, sides: 9).Paint(Mountain.Drift, Mountain.Snow)
            + Dome(0.6f, 0.3f, sides: 6).Paint(Mountain.Snow).At(1.4f, 0, -0.6f).Mirrored();
        // The drift is passed as still, so it lies on the road from the start and hides the place
        // where the beast springs up.
        return Moving(fur + belly + horns + eyes + mouth + arms, 2.6f, 2.4f, still: drift)
            .With(SpringUp(from: 0.1f));
    }

    /// <summary>A snow plough that comes up the road towards the runner, its blade raised like a wall.</summary>
    public static SceneObject SnowPlough()
    {
        Shape body =
            Box(2.2f, 1.4f, 2.8f, bevel: 0.12f).Paint(Orange.Darker(0.2f), Orange).At(0, 1.15f, 0.4f)
            + Box(1.9f, 1.5f, 1.4f, bevel: 0.14f).Paint(Orange).At(0, 2.55f, 0.7f);
        Shape window = Box(1.6f, 0.8f, 0.06f, bevel: 0.05f)
            .Paint(Mountain.Glacier, Mountain.Ice)
            .Glowing()
            .At(0, 2.65f, -0.02f);
        Shape beacon = Cylinder(0.2f, 0.3f, sides: 6).Paint(Amber, Lemon).Glowing().At(0, 3.3f, 0.7f);
        // The outline has its foot at y = 0, so the turn of 12 degrees tips the blade about its
        // lower edge: the top ends up about 0.4 further from the runner than the foot.
        Shape blade = Extrude([(-1.35f, 0), (1.35f, 0), (1.35f, 1.9f), (-1.35f, 1.9f)], 0.18f)
            .Paint(Lemon, Gold)
            .Striped(Vector3.Right + Vector3.Up, 0.3f, Charcoal)
            .Turned(x: 12)
            .At(0, 0.05f, -1.3f);
        // The first move sets a wheel's side and height, with 0.48 equal to its radius so that it
        // touches the road. Row then makes a pair at z = -0.9 and 0.9, the second move shifts both
        // to -0.3 and 1.5, and Mirrored comes last to copy the finished pair to the other side.
        Shape wheels = Cylinder(0.48f, 0.36f, sides: 8)
            .Paint(Charcoal, Slate)
            .Turned(z: 90)
            .At(1.12f, 0.48f, 0)
            .Row(2, z: 1.8f)
            .At(0, 0, 0.6f)
            .Mirrored();
        Shape spray = Dome(0.5f, 0.4f, sides: 6).Paint(Mountain.Snow).Row(4, x: 0.75f).At(0, 0, -1.65f);
        // Standing gives the plough no moving part and no clip, so its approach has to come from
        // whatever moves the whole model.
        return Standing(body + window + beacon + blade + wheels + spray, 2.8f, 3.2f);
    }
}
