namespace LaneRunner.Content.Roads.Kit;

/// <summary>Adds to a build scheme what its chunks can't do without: pits, and rock over the open joints.</summary>
internal static class Fitter
{
    /// <summary>From a gap's far edge to where a fallen runner comes back.</summary>
    private const float ComebackDistance = 6;

    /// <summary>A runner who only clips the far edge must not touch the death volume.</summary>
    private const float DeathDepth = 2;
    private const float FarWallThickness = 2;

    public static void Fit(BuildScheme scheme, Stretch stretch, Surroundings before)
    {
        if (stretch.IsGap)
            FitPit(scheme, stretch);
        if (stretch.Surroundings == before)
            return;

        var joint = new Spot(stretch.Start);
        if (before == Surroundings.Ridge)
            scheme.Put(nameof(RoadFittings.Bluff), joint);
        if (stretch.Surroundings is Surroundings.Cave or Surroundings.Cavern)
            scheme.Put(nameof(RoadFittings.CaveMouth), joint);
        if (stretch.Surroundings == Surroundings.Valley)
            scheme.Put(nameof(RoadFittings.Crags), joint);
    }

    private static void FitPit(BuildScheme scheme, Stretch gap)
    {
        Road road = scheme.Road;
        float comeback = gap.End + ComebackDistance;
        road.Require(
            comeback <= road.Length && !road.StretchAt(comeback).IsGap,
            $"the gap at {gap.Start} needs road after it, to land and to come back on."
        );

        float middle = gap.Start + gap.Length / 2;
        float width = RoadProfile.HalfWidth * 2;
        float depth = RoadFittings.PitDepth;
        if (gap.HasLand || gap.Surroundings == Surroundings.Cave)
            scheme.Put(nameof(RoadFittings.Pit), new Spot(middle)).localScale = new Vector3(1, 1, gap.Length);

        // Each reaches a little over the pit, so that its side doesn't flicker with the lining.
        float setBack = RoadFittings.GapEdgeLength * 0.4f;
        scheme.Put(nameof(RoadFittings.GapEdge), new Spot(gap.Start - setBack));
        scheme.Put(nameof(RoadFittings.GapEdge), new Spot(gap.End + setBack));

        scheme.DeathVolume(
            (middle, 0, -DeathDepth - depth),
            new Vector3(width * 2, depth, gap.Length + FarWallThickness * 2),
            comeback: new Spot(comeback)
        );

        // Without a far wall a fast runner would fly on beneath the road, and miss the volume.
        scheme.Barrier(
            (gap.End + FarWallThickness / 2, 0, -depth),
            new Vector3(width, depth - 0.1f, FarWallThickness)
        );
    }
}
