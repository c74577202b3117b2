using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;

namespace LaneRunner.Content.Models.Companions;

/// <summary>Puts a pet or a mount together: its body on its pivot, the parts that it adds, its animator and shadow.</summary>
public static class Creature
{
    /// <param name="parts">Adds the moving parts to the body, which stands at the body's height.</param>
    /// <param name="trail">The colour of the trail that it leaves.</param>
    public static SceneObject Build(
        string name,
        CompanionBody body,
        Shape trunk,
        Action<SceneObject> parts,
        float shadow,
        Color trail,
        bool lunges = false
    )
    {
        var model = new SceneObject(name);
        SceneObject torso = model.Part(CompanionBody.Body, trunk, pivot: Vector3.Up * body.Height);
        parts(torso);
        Trails.AddTo(model, trail, at: new Vector3(0, body.Height, -0.4f * shadow), size: shadow);
        model.Add<Animator>().Graph = CompanionGraph.Build(name, body, lunges);
        if (body.Ridden)
            Stamps(model, shadow);
        return model.WithShadow(shadow, shadow * 1.2f);
    }

    /// <summary>The dust that a ridden mount's stamp raises about its forefeet, started afresh at each stamp.</summary>
    private static void Stamps(SceneObject model, float size)
    {
        SceneObject dust = Effects.Bursts.LandingDust();
        dust.SetParent(model, keepWorldPose: false);
        dust.LocalPosition = Vector3.Forward * (0.25f * size);
        dust.LocalScale = Vector3.One * size;
        dust.SetActive(false);
        model.Add(new Game.Gameplay.Run.DriverAnimEventReceiver { sanlunEffect = dust });
    }

    /// <summary>The pair of eyes that every one of them has: white, a big pupil and a glint.</summary>
    public static Shape Eyes(float spread, float height, float forward, float size, Color? iris = null) =>
        (
            Shapes.Ball(size, 8).Paint(Palette.Snow)
            + Shapes.Ball(size * 0.62f, 8).Paint(iris ?? Palette.Ink).At(0, 0, size * 0.5f)
            + Shapes
                .Ball(size * 0.22f, 4)
                .Paint(Palette.Snow)
                .Glowing()
                .At(size * 0.2f, size * 0.25f, size * 0.95f)
        )
            .At(spread, height, forward)
            .Mirrored();
}
