using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Models.Previews;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Presentation;
using static LaneRunner.Content.Models.Figures.Motion;

namespace LaneRunner.Content.Models.Mounts;

/// <summary>
/// The mounts as runs and menus load them: a holder, and by mount a model that gallops by itself, with the bone
/// that its rider sits on. They are the skill previews' companions at riding size.
/// </summary>
public static class MountModels
{
    public const string HolderPath = "Drivers/Prefab/DriverPrefab";

    private const string Body = "Body";

    /// <summary>The bone that <see cref="DriverModelController"/> seats the rider on, by its default name.</summary>
    private const string DriverBone = "driverBone";
    private const float RidingScale = 1.35f;
    private const float GallopSeconds = 0.45f;
    private const float Bounce = 0.06f;
    private const float Rock = 4;

    /// <summary>By mount, from the first: where its back is, at preview size.</summary>
    private static readonly float[] Saddles = [0.62f, 1f, 0.86f, 0.5f];

    public static void Register(ResourceCatalog resources)
    {
        resources.Add(HolderPath, Holder);
        foreach ((int index, Func<Shape> shape) in PreviewCompanions.Mounts.Index())
            resources.Add(ModelPath(index), () => Model(index, shape()));
    }

    /// <summary>The model of a mount, by its index from 0.</summary>
    public static string ModelPath(int index) =>
        FormattableString.Invariant($"Drivers/Model/Driver_{index + 1}");

    private static SceneObject Holder() =>
        new SceneObject("DriverPrefab").Add(new DriverModelController()).Owner;

    private static SceneObject Model(int index, Shape shape)
    {
        var model = new SceneObject(FormattableString.Invariant($"Driver_{index + 1}"));
        SceneObject body = model.Part(Body, shape.Scaled(RidingScale));
        _ = new SceneObject(DriverBone, body) { LocalPosition = Vector3.Up * (Saddles[index] * RidingScale) };
        var graph = new AnimatorGraph(model.Name);
        graph.State(Gallop());
        model.Add<Animator>().Graph = graph;
        return model.WithShadow(0.9f * RidingScale, 1.3f * RidingScale);
    }

    /// <summary>Two bounds a stride, rocking nose down as it lands.</summary>
    private static Clip Gallop() =>
        new Clip("run", GallopSeconds, ClipWrap.Loop)
            .Move(Body, phase => Vector3.Up * (Bounce * MathF.Abs(Wave(phase))))
            .Turn(Body, phase => new Vector3(Rock * Wave(phase), 0, 0));
}
