using LaneRunner.Engine.Rendering;

namespace LaneRunner.RoadSystem.Editing;

/// <summary>Shows which way its object faces while a scene is edited.</summary>
[RunsWhileEditing]
public sealed class ArrowEditorBehavior : Script
{
    private const float Width = 3f;

    protected override void OnDrawGuides() => Draw(Owner, Width);

    /// <summary>A magenta bar across the object, with a green tip pointing forward.</summary>
    internal static void Draw(SceneObject target, float width)
    {
        Guides.Box(new Bounds(Vector3.Zero, new Vector3(width, 1f, 1f)), Color.Magenta, target.LocalToWorld);
        Guides.Box(
            new Bounds(Vector3.Forward, new Vector3(0.5f, 0.5f, 1f)),
            Color.Green,
            target.LocalToWorld
        );
    }
}
