using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Gear;

/// <summary>The rain cape that the runner wears along the canal: yellow oilcloth with a hood down its back and toggles.</summary>
public static class Coats
{
    public const string Folder = "Coat/";

    /// <summary>The cape hangs from the shoulders' back; the body's middle lies this far ahead of it.</summary>
    private const float BodyAhead = 0.22f;

    public static void Register(ResourceCatalog resources) => resources.Add(Folder + "Coat_1", RainCape);

    private static SceneObject RainCape()
    {
        Shape cape = Lathe([(0.55f, -0.52f), (0.52f, -0.42f), (0.44f, -0.1f), (0.32f, 0.06f), (0, 0.12f)], 16)
            .Paint(Palette.Lemon)
            .Striped(Vector3.Up, 0.05f, Palette.Amber);
        Shape hood = Ellipsoid(0.5f, 0.36f, 0.3f, 12).At(0, 0.22f, -0.3f).Paint(Palette.Lemon);
        Shape toggles = Cylinder(0.025f, 0.09f, sides: 6)
            .Turned(z: 90)
            .At(0, -0.08f, 0.46f)
            .Paint(Palette.Bark)
            .Row(3, y: -0.14f);
        var model = new SceneObject("Coat_1");
        model.Part("Cape", (cape + hood + toggles).At(0, 0, BodyAhead));
        model.Add<Animator>();
        return model;
    }
}
