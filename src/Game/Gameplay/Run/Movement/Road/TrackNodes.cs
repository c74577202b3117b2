namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Measures a row of track nodes where they stand now. Segment i runs from node i to node i + 1.</summary>
public static class TrackNodes
{
    public static int LastSegment(this SceneObject[] nodes) => nodes.Length - 2;

    /// <summary>The vector from a segment's start to its end.</summary>
    public static Vector3 Segment(this SceneObject[] nodes, int index) =>
        nodes[index + 1].Position - nodes[index].Position;

    /// <summary>The length of the track from one node on to another; 0 unless that one comes later.</summary>
    public static float LengthBetween(this SceneObject[] nodes, int fromNode, int toNode)
    {
        float length = 0f;
        for (int i = fromNode; i < toNode; i++)
            length += nodes.Segment(i).Length;
        return length;
    }

    /// <summary>The length of the track from a node to its end.</summary>
    public static float LengthFrom(this SceneObject[] nodes, int fromNode) =>
        nodes.LengthBetween(fromNode, nodes.Length - 1);
}
