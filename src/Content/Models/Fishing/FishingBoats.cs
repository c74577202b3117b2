using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Fishing;

/// <summary>
/// The four fishing boats, "Ships/Model/Ship_" + number in the order of the boat items: a wooden dinghy, a red
/// paddle boat, a racing skiff and a steam tug. Each faces +z with its deck at y = 0, where the hero stands, and
/// carries its launcher on the bow.
/// </summary>
public static class FishingBoats
{
    public const string Folder = "Ships/Model/Ship_";

    public static IReadOnlyList<Func<SceneObject>> All { get; } = [Dinghy, PaddleBoat, RacingSkiff, SteamTug];

    public static void Register(ResourceCatalog resources)
    {
        for (int i = 0; i < All.Count; i++)
            resources.Add(Folder + (i + 1), All[i]);
    }

    public static SceneObject Dinghy()
    {
        Shape hull = Hull(1.5f, 3.2f, 0.6f, Timber, Bark);
        Shape thwart = Box(1.3f, 0.08f, 0.3f).At(0, 0.12f, 0.7f).Paint(Straw);
        Shape oar =
            Capsule(new(0.7f, 0.3f, 0.1f), new(1.6f, -0.3f, -0.4f), 0.04f, sides: 5).Paint(Straw)
            + Ellipsoid(0.06f, 0.12f, 0.4f, 6).At(1.62f, -0.32f, -0.44f).Paint(Straw);
        return Boat("Dinghy", hull + thwart + oar.Mirrored() + Launcher(Red, 1.25f));
    }

    public static SceneObject PaddleBoat()
    {
        Shape hull = Hull(1.8f, 3.4f, 0.7f, Crimson, Snow);
        Shape wheel = Cylinder(0.55f, 0.22f, sides: 12)
            .Turned(z: 90)
            .At(1.05f, 0.1f, -0.6f)
            .Paint(Gold, Amber);
        Shape mast = Cylinder(0.04f, 1.4f, sides: 6).At(0, 0.1f, -1.5f).Paint(Snow);
        Shape pennant = Wedge(0.02f, 0.3f, 0.5f).Turned(x: 90).At(0, 1.35f, -1.75f).Paint(Gold);
        return Boat("PaddleBoat", hull + wheel.Mirrored() + mast + pennant + Launcher(Navy, 1.35f));
    }

    public static SceneObject RacingSkiff()
    {
        Shape hull = Hull(1.4f, 4f, 0.55f, Snow, Blue)
            .Paint(p => MathF.Abs(p.X) > 0.55f && p.Y > -0.2f ? Sky : Snow);
        Shape stripe = Box(0.16f, 0.04f, 2.6f).At(0, 0.06f, 0.2f).Paint(Red);
        Shape screen = Box(1f, 0.4f, 0.06f).Turned(x: -25).At(0, 0.3f, 0.9f).Paint(Ice.WithAlpha(0.6f));
        Shape motor = Box(0.4f, 0.6f, 0.4f).At(0, 0.15f, -1.9f).Paint(Charcoal);
        return Boat("RacingSkiff", hull + stripe + screen + motor + Launcher(Lemon, 1.75f));
    }

    public static SceneObject SteamTug()
    {
        Shape hull = Hull(2f, 3.6f, 0.8f, Navy, Red);
        // The wheelhouse stands at the bow, so that it never hides the hero from the camera behind.
        Shape cabin = Box(1.2f, 0.55f, 0.7f, bevel: 0.08f).At(0, 0.3f, 0.75f).Paint(Cream);
        Shape roof = Box(1.35f, 0.1f, 0.85f).At(0, 0.6f, 0.75f).Paint(Red);
        Shape funnel = Cylinder(0.16f, 0.6f, top: 0.2f, sides: 10)
            .At(0.38f, 0.6f, 0.6f)
            .Paint(p => p.Y > 1.05f ? Ink : Gold);
        Shape tyres = Torus(0.16f, 0.07f, 10, 5).Turned(z: 90).At(1.02f, -0.05f, 0.4f).Paint(Charcoal);
        return Boat(
            "SteamTug",
            hull + cabin + roof + funnel + tyres.Mirrored() + Launcher(Lime, 1.4f).At(0, 0.55f, -0.25f)
        );
    }

    /// <summary>A rounded hull with its gunwale at y = 0.15, pointed at the bow.</summary>
    private static Shape Hull(float width, float length, float depth, Color below, Color trim)
    {
        Shape bowl = Ellipsoid(width, depth * 2, length, 14)
            .Keep(p => 0.02f - p.Y)
            .TwoSided()
            .Paint(p => p.Y > -0.12f ? trim : below);
        Shape rim = Torus(0.5f, 0.06f, 16, 5).Scaled(width, 1, length).Paint(trim.Darker(0.1f));
        Shape deck = Ellipsoid(width * 0.86f, 0.08f, length * 0.86f, 14)
            .At(0, -depth * 0.5f, 0)
            .Paint(p => MathF.Sin(p.X * 18) > 0.8f ? Bark : Timber.Lighter(0.15f));
        return (bowl + rim + deck).At(0, 0.15f, 0);
    }

    /// <summary>The swivel gun on the bow that the shots leave from.</summary>
    private static Shape Launcher(Color barrel, float bow) =>
        Cylinder(0.18f, 0.3f, sides: 8).At(0, 0.1f, bow).Paint(Slate)
        + Cylinder(0.1f, 0.7f, top: 0.12f, sides: 8).Turned(x: 80).At(0, 0.38f, bow - 0.1f).Paint(barrel);

    private static SceneObject Boat(string name, Shape shape) => shape.ToObject(name).WithShadow(2, 3.5f);
}
