using LaneRunner.Engine.Rendering;

namespace LaneRunner.RoadSystem.Track;

/// <summary>Draws a grid of squares ahead of its object, as an aid to placing things while editing.</summary>
public sealed class SquareGridding : Script
{
    /// <summary>The number of cells across x, centred on the object.</summary>
    public int row;

    /// <summary>The number of cells along z.</summary>
    public int column;
    public float size;
    public bool showGizmos;

    protected override void OnDrawGuides()
    {
        if (!showGizmos)
            return;

        var across = Vector3.Right * size;
        var along = Vector3.Forward * size;
        var corner = Owner.Position - across * (row / 2f);
        for (var i = 0; i <= row; i++)
            Guides.Line(corner + across * i, corner + across * i + along * column, Color.Red);
        for (var i = 0; i <= column; i++)
            Guides.Line(corner + along * i, corner + along * i + across * row, Color.Red);
    }
}
