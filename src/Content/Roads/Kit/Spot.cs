namespace LaneRunner.Content.Roads.Kit;

/// <summary>A place on a road. Write it as a tuple: <c>(40, Lane.Left)</c> or <c>(40, -12, 3)</c>.</summary>
/// <param name="Distance">Along the road, from the start of the segment.</param>
/// <param name="Offset">To the right of the centre line.</param>
/// <param name="Height">Above the surface.</param>
public readonly record struct Spot(float Distance, float Offset = 0, float Height = 0)
{
    public static implicit operator Spot((float Distance, float Offset) spot) =>
        new(spot.Distance, spot.Offset);

    public static implicit operator Spot((float Distance, float Offset, float Height) spot) =>
        new(spot.Distance, spot.Offset, spot.Height);

    public Spot Raised(float height) => this with { Height = Height + height };
}
