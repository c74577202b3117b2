namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>What the designers' curves through point nodes share: nodes at even times, and their preview.</summary>
internal static class NodeCurve
{
    private const float GuideStep = 0.01f;

    /// <summary>
    /// Puts the nodes on the curve at even times over the duration, facing their own way or the next node's.
    /// A closed curve leads from the last node back into the first at the duration.
    /// </summary>
    public static void Feed(
        HermiteSpline curve,
        SceneObject[] nodes,
        float duration,
        bool isClosed,
        bool facesNext
    )
    {
        curve.Clear();
        float step = duration / Math.Max(1, isClosed ? nodes.Length : nodes.Length - 1);
        for (int i = 0; i < nodes.Length; i++)
            curve.Add(nodes[i].Position, RotationOf(nodes, i, isClosed, facesNext), step * i);

        if (isClosed && nodes.Length > 0)
            curve.Close(duration);
    }

    /// <summary>Draws the curve in yellow, once it has two nodes and all of them are there.</summary>
    public static void Draw(HermiteSpline curve, SceneObject?[] nodes, float duration)
    {
        if (nodes.Length < 2 || Array.Exists(nodes, node => node == null))
            return;

        for (float t = 0f; t < duration; t += GuideStep)
            Guides.Line(curve.PositionAt(t), curve.PositionAt(t + GuideStep), Color.Yellow);
    }

    private static Quaternion RotationOf(SceneObject[] nodes, int index, bool isClosed, bool facesNext)
    {
        SceneObject node = nodes[index];
        bool hasNext = isClosed || index < nodes.Length - 1;
        return facesNext && hasNext
            ? Quaternion.LookAlong(nodes[(index + 1) % nodes.Length].Position - node.Position, node.Up)
            : node.Rotation;
    }
}
