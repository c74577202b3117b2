namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>How finely a graphic is painted. While it is being animated this lags behind, to spare the atlas.</summary>
/// <param name="Density">Pixels for each of its own units.</param>
/// <param name="Size">The size of its rectangle when it last stood still.</param>
/// <param name="Generation">The atlas generation to which its tiles belong.</param>
internal readonly record struct Detail(float Density, Vector2 Size, int Generation);
