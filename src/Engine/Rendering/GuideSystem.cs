/*
 * Holds the lines and mesh previews that Guides hands over. Each frame, Step drops the outdated
 * ones and then lets scripts draw theirs again through the guide hook. Submit turns whatever is
 * held into geometry for one view and removes nothing, so several views can show the same guides.
 */
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering;

/// <summary>Keeps what <see cref="Guides"/> has drawn until a picture can show it.</summary>
internal sealed class GuideSystem : WorldSystem
{
    private const float LinePixels = 2;

    private readonly Material ink = Material.Translucent(Color.White);
    private readonly List<Stroke> lines = [];
    private readonly List<Preview> meshes = [];

    public override FramePhase Phase => FramePhase.Visibility;

    public bool AreShown { get; set; }

    public SceneObject? Selected { get; set; }

    public override void Step()
    {
        // A line goes only when it is from an earlier frame and its time is up. With zero seconds
        // EndsAt has already been reached, and the frame test alone keeps the line through the
        // frame that drew it. One drawn at 10 for 0.5 seconds stays until the clock reads 10.5.
        lines.RemoveAll(static line => line.Frame < Time.Frame && line.EndsAt <= Time.Now);
        meshes.RemoveAll(static preview => preview.Frame < Time.Frame);
        if (AreShown)
            World.Scripts.Raise(Hook.DrawGuides);
    }

    public void AddLine(Vector3 from, Vector3 to, Color color, float seconds)
    {
        if (AreShown)
            lines.Add(new Stroke(from, to, color, Time.Frame, Time.Now + seconds));
    }

    /// <summary>
    /// Doesn't ask AreShown, unlike AddLine, so previews appear while the guides are off. They have
    /// to be added anew each frame.
    /// </summary>
    public void AddMesh(Mesh mesh, Material material, Matrix placement, Layer layer) =>
        meshes.Add(new Preview(mesh, material, placement, layer, Time.Frame));

    public void Submit(DrawList list, in Viewpoint view, LayerMask mask)
    {
        foreach (var preview in meshes)
        {
            if (mask.Contains(preview.Layer))
                list.AddMesh(preview.Mesh, preview.Material, preview.Placement);
        }

        // Lines carry no layer of their own and count as default. The previews above have been
        // tested one by one and are already in the list.
        if (!mask.Contains(Layer.Default))
            return;

        int first = list.Indices.Length;
        foreach (var (from, to, color, _, _) in lines)
        {
            // A share of the screen's height, 0.002 at 1000 pixels, which is then multiplied by
            // the view's reach at each end's own depth. This keeps the thickness even on the
            // screen when one end is farther away.
            var side = view.SideOf(from, to - from) * (LinePixels / Screen.Height);
            var atStart = side * view.ReachAt(view.DepthOf(from)).Y;
            var atEnd = side * view.ReachAt(view.DepthOf(to)).Y;
            list.WriteQuad(
                new Vertex(from - atStart, default, color),
                new Vertex(from + atStart, default, color),
                new Vertex(to + atEnd, default, color),
                new Vertex(to - atEnd, default, color)
            );
        }
        list.AddQuadsSince(first, ink, view.Position);
    }

    private readonly record struct Stroke(Vector3 From, Vector3 To, ByteColor Color, int Frame, float EndsAt);

    private readonly record struct Preview(
        Mesh Mesh,
        Material Material,
        Matrix Placement,
        Layer Layer,
        int Frame
    );
}
