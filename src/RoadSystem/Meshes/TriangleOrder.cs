namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Which way a free-standing quad faces: toward whoever sees its corners in this order.</summary>
public enum TriangleOrder
{
    Clockwise = 0,
    Counterclockwise = 1,
}
