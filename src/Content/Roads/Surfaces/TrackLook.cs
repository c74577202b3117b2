namespace LaneRunner.Content.Roads.Surfaces;

/// <summary>How the strips of one track type are painted.</summary>
/// <param name="Floor">The surface, with x = 0 on the centre line.</param>
/// <param name="Kerb">The two colours of the kerb's blocks.</param>
/// <param name="Left">The land on the left.</param>
/// <param name="Right">The land on the right.</param>
/// <param name="Rock">The colour of walls and caves.</param>
internal sealed record TrackLook(Action<Brush> Floor, (Color, Color) Kerb, Land Left, Land Right, Color Rock);

/// <summary>The land on one side of the road.</summary>
/// <param name="Field">The colour of the wide ground, into which the verge fades.</param>
/// <param name="Patch">The colour of its patches.</param>
/// <param name="Verge">Paints over the field's colour, with x = 0 at the kerb and growing outward.</param>
internal sealed record Land(Color Field, Color Patch, Action<Brush> Verge);
