using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.StateMachines;

namespace LaneRunner.Playtest.Gallery;

/// <summary>A model alone before a camera that covers the whole screen.</summary>
internal sealed class ModelStage
{
    private const float AboveEveryCamera = 100_000;
    private const float FieldOfView = 30;

    private static readonly Layer StageLayer = Layer.Named("Gallery");
    private static readonly Quaternion ThreeQuarterView = Quaternion.Euler(15, -30, 0);

    private readonly Camera camera;

    public ModelStage(SceneObject template)
    {
        SceneObject model = WithoutScripts(template, Root);
        model.SetLayerOfSubtree(StageLayer);

        // A template whose every part waits hidden, as a start scene's flier that its script shows a moment later,
        // is drawn with those parts shown.
        if (model.GetAllInChildren<Renderer>().Count == 0)
        {
            foreach (Renderer renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
            {
                for (SceneObject? part = renderer.Owner; part != null && part != model; part = part.Parent)
                    part.SetActive(true);
            }
        }

        // The stage's camera stands as close as the model's size asks, so a marker that a run hides close by its
        // lens is drawn here at any distance.
        foreach (Renderer renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.NearestSeen = 0;

        camera = new SceneObject("Camera", Root).Add(
            new Camera
            {
                Depth = AboveEveryCamera,
                CullingMask = StageLayer,
                Clear = CameraClear.Color,
                BackgroundColor = new Color(0.72f, 0.8f, 0.88f),
                Lighting = Lighting.Studio,
                FieldOfView = FieldOfView,
            }
        );
    }

    public SceneObject Root { get; } = new("Stage");

    /// <summary>
    /// A live copy. The game's scripts would look for a game around them, so they go before it wakes, and so do
    /// the state machines, which call those scripts by name.
    /// </summary>
    public static SceneObject WithoutScripts(SceneObject template, SceneObject parent)
    {
        parent.SetActive(false);
        SceneObject model = template.Clone(parent);
        foreach (Script script in model.GetAllInChildren<Script>(includeInactive: true))
        {
            if (script.GetType().Assembly != typeof(Script).Assembly || script is StateMachine)
                script.DestroyNow();
        }
        model.SetActive(true);
        parent.SetActive(true);
        return model;
    }

    /// <summary>Moves the camera to where the model, as it is posed now, fills the picture's width.</summary>
    public void Frame()
    {
        Bounds[] parts = [.. Root.GetAllInChildren<Renderer>().Select(renderer => renderer.Bounds)];
        if (parts.Length == 0)
            return;

        Vector3 min = parts.Select(part => part.Min).Aggregate(Vector3.Min);
        Vector3 max = parts.Select(part => part.Max).Aggregate(Vector3.Max);
        float radius = MathF.Max(0.1f, (max - min).Length / 2);
        float distance = radius / (MathF.Tan(float.DegreesToRadians(FieldOfView / 2)) * camera.Aspect);
        camera.Owner.Rotation = ThreeQuarterView;
        camera.Owner.Position = (min + max) / 2 - camera.Owner.Forward * distance;
        (camera.NearClip, camera.FarClip) = (distance / 2, distance * 2);
    }
}
