/*
 * Turns a piece's spline into track nodes and draws the ways of the piece as guides.
 * CreateSplineNode samples the spline, replaces the children of a holder object with the samples
 * and passes them to UseNodes. OnDrawGuides calls DrawTrackNode, which draws a centre line and
 * road quads for each way that has nodes. The quads are split by IsBreakPoint, the sharp corner
 * test.
 */
namespace LaneRunner.Game.Gameplay.Level;

// Aids for whoever makes a piece by hand.
public sealed partial class Ground
{
    private const string SplinePointsName = "SplinePoints";
    private const float NormalGuideLength = 4f;
    private const float EndMarkRadius = 1f;

    protected override void OnDrawGuides() => DrawTrackNode();

    /// <summary>Makes the selected way from the piece's spline, a node for each second of its duration.</summary>
    public void CreateSplineNode()
    {
        var spline = Require<SplineController>();
        spline.Setup(false);

        SceneObject holder = Owner.Find(SplinePointsName) ?? new SceneObject(SplinePointsName, Owner);
        // The loop relies on DestroyNow taking the child out of the list at once; a delayed
        // removal would never let the count reach zero.
        while (holder.Children.Count > 0)
            holder.Children[0].DestroyNow();

        // The fraction is dropped, and at least two nodes are made so that there is a segment and
        // the division below is never by zero.
        var nodes = new SceneObject[Math.Max(2, (int)spline.Duration)];
        for (int i = 0; i < nodes.Length; i++)
        {
            // The samples span the whole spline, ends included: a duration of 5.8 gives 5 nodes,
            // 1.45 apart, from 0 to 5.8.
            float time = spline.Duration * i / (nodes.Length - 1);
            nodes[i] = new SceneObject($"point{i + 1}", holder)
            {
                Position = spline.getPointAtTime(time),
                Rotation = spline.GetQuaternionAtTime(time),
            };
        }
        UseNodes(nodes);
    }

    public void DrawTrackNode()
    {
        for (int i = 0; i < trackNodes.Length; i++)
        {
            SceneObject[] nodes = trackNodes[i].nodes;
            if (nodes.Length > 0)
            {
                // The red share tells the ways apart: with two ways it is 0 and 0.5. The cast
                // keeps the division from truncating to 0.
                DrawCentreLine(nodes, new Color((float)i / trackNodes.Length, 0.5f, 0.5f, 1f));
                DrawRegions(nodes);
            }
            else if (trackNode.Length > 0)
            {
                Guides.Line(StartPoint.Position, EndPoint.Position, Color.Magenta);
                GroundUtil.DrawQuad(StartPoint, EndPoint, RoadWidth);
            }
        }
    }

    private static void DrawCentreLine(SceneObject[] nodes, Color color)
    {
        for (int i = 0; i < nodes.Length - 1; i++)
        {
            Vector3 from = nodes[i].Position;
            Vector3 to = nodes[i + 1].Position;
            // Travel along +Z with right at +X gives +Y, so the yellow line stands up from the
            // road.
            Vector3 normal = Vector3.Cross(to - from, nodes[i].Right).Normalized;
            Guides.Line(from, to, color);
            Guides.Line(from, from + normal * NormalGuideLength, Color.Yellow);
        }
        Guides.Sphere(nodes[0].Position, EndMarkRadius, Color.Green);
        Guides.Sphere(nodes[^1].Position, EndMarkRadius, Color.Red);
    }

    private static void DrawRegions(SceneObject[] nodes)
    {
        for (int i = 0; i < nodes.Length - 1; i++)
        {
            Vector3 from = nodes[i].Position;
            SceneObject to = nodes[i + 1];
            // The test for the last segment comes first, so nodes[i + 2] is not read past the end:
            // with 4 nodes, i = 2 stops there.
            if (i == nodes.Length - 2 || IsBreakPoint(from, to.Position, nodes[i + 2].Position))
            {
                GroundUtil.DrawQuad(from, to, RoadWidth);
                i++;
            }
            else
            {
                GroundUtil.DrawQuad(from, to.Position, nodes[i + 2].Position, RoadWidth);
            }
        }
    }
}
