/*
 * Models two cats from simple painted shapes and hands them to a CatFollowManager. Each cat
 * becomes an inactive child of the holder, and the manager, a component of the holder itself,
 * keeps a reference to both. Nothing here shows or moves them; that is left to the code that holds
 * those references.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Game.Gameplay.Level;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The two cats who keep pace with the player on a shooting stretch: a stocky ginger tom in a bandana,
/// and a slim grey with a bell. They stay hidden until such a stretch shows them.
/// </summary>
internal static class RunCompanions
{
    public static CatFollowManager Build(SceneObject holder)
    {
        return holder.Add(
            new CatFollowManager { cat1 = Cat(holder, "Cat1", Tom()), cat2 = Cat(holder, "Cat2", Grey()) }
        );
    }

    private static SceneObject Cat(SceneObject holder, string name, Shape body)
    {
        var cat = new SceneObject(name, holder);
        cat.Part("Model", body).WithShadow(0.8f, 1.2f);
        // Switching off the cat's root hides the model under it too, so activating this one object
        // is enough to show the cat.
        cat.SetActive(false);
        return cat;
    }

    /// <summary>
    /// Ears, eyes and legs are placed on one side only, at positive x, and Mirrored adds their
    /// twins. Parts at x = 0 need none. The head lies towards +Z, the way the runner faces.
    /// </summary>
    private static Shape Tom() =>
        Ellipsoid(0.8f, 0.7f, 1.1f).Paint(Orange, Amber).Striped(Vector3.Forward, 0.18f, Clay).At(0, 0.55f, 0)
        + Ball(0.36f).Paint(Orange, Cream).At(0, 1.1f, 0.45f)
        + Cone(0.14f, 0.26f, sides: 4).Paint(Orange).At(0.2f, 1.34f, 0.4f).Mirrored()
        + Ball(0.07f).Paint(Ink).At(0.13f, 1.16f, 0.77f).Mirrored()
        + Torus(0.3f, 0.07f, tubeSides: 5).Paint(Blue).At(0, 0.9f, 0.4f)
        + Capsule(new(0, 0.7f, -0.5f), new(0, 1.2f, -0.8f), 0.1f, 0.09f).Paint(Orange, Clay)
        + Capsule(new(0.22f, 0.4f, 0.3f), new(0.22f, 0.05f, 0.32f), 0.11f).Paint(Cream).Mirrored();

    private static Shape Grey() =>
        Ellipsoid(0.6f, 0.6f, 1.1f).Paint(Slate, Mist).At(0, 0.6f, 0)
        + Ellipsoid(0.6f, 0.55f, 0.6f).Paint(Slate, Mist).At(0, 1.15f, 0.45f)
        + Cone(0.12f, 0.34f, sides: 4).Paint(Slate).At(0.17f, 1.38f, 0.42f).Mirrored()
        + Ball(0.08f).Paint(Lime).At(0.12f, 1.2f, 0.72f).Mirrored()
        + Ball(0.08f).Paint(Gold).At(0, 0.9f, 0.62f)
        + Capsule(new(0, 0.75f, -0.5f), new(0, 1.5f, -0.75f), 0.06f).Paint(Slate, Mist)
        + Capsule(new(0.16f, 0.4f, 0.35f), new(0.16f, 0.05f, 0.36f), 0.08f).Paint(Mist).Mirrored();
}
