using LaneRunner.Engine.Animation;
using LaneRunner.RoadSystem.Records.Pickups;

namespace LaneRunner.Content.Roads.Kit;

// Rows of coins. Their spots are those of the runner's feet: a coin floats above its spot.
public sealed partial class ObstacleScheme
{
    private const float PickupHeight = 1;
    private const float CoinSpacing = 3;
    private const int AlongCurve = 0;
    private const int PlacedByHand = 1;

    /// <summary>The time over which a designer's curve runs, from its first point to its last.</summary>
    private const float CurveTime = 10;
    private const int PickupPool = 55;
    private const int Coin = 1;

    /// <summary>A line of coins in one lane.</summary>
    public PickupSpawnGroupData Coins(Spot first, int count, float spacing = CoinSpacing) =>
        CoinsAt(
            Enumerable.Range(0, count).Select(i => first with { Distance = first.Distance + i * spacing })
        );

    /// <summary>Coins along a jump or a bounce, which rises <paramref name="height"/> at its middle.</summary>
    public PickupSpawnGroupData CoinArc(
        Spot from,
        Spot to,
        float height = 2.5f,
        float spacing = CoinSpacing
    ) =>
        CoinsAt(
            Shares(from, to, spacing)
                .Select(share => Between(from, to, share, share).Raised(4 * height * share * (1 - share)))
        );

    /// <summary>Coins that lead from spot to spot, easing from lane to lane.</summary>
    public PickupSpawnGroupData CoinTrail(params Spot[] through) =>
        CoinsAt(
            through
                .Zip(through.Skip(1), (from, to) => (from, to))
                .SelectMany(leg =>
                    Shares(leg.from, leg.to, CoinSpacing)
                        .Skip(1)
                        .Select(share => Between(leg.from, leg.to, share, Scalar.SmoothStep(0, 1, share)))
                )
                .Prepend(through[0])
        );

    /// <summary>
    /// The trail of a theme's first breather: up the middle, out to the lane at <paramref name="side"/>, across to the
    /// other side and back to the middle before the road's end.
    /// </summary>
    public PickupSpawnGroupData ArrivalTrail(float side) =>
        CoinTrail(
            (24, Lane.Middle),
            (48, Lane.Middle),
            (63, side),
            (90, side),
            (120, -side),
            (141, -side),
            (156, Lane.Middle)
        );

    /// <summary>Gives each coin row laid so far this chance of a fruit in place of one of its coins.</summary>
    public void FruitInRows(int pickupId, float chance)
    {
        foreach (PickupSpawnGroupData row in Record.pickupGroups ?? [])
            if (row.spawnID == Coin && !row.isAllFruit)
                row.WithFruit(pickupId, chance);
    }

    /// <summary>
    /// A row designed along a curve, as the spline tool lays one: the spots are the curve's points, kept with the
    /// row, and the coins lie at even times along the smooth curve through them.
    /// </summary>
    public PickupSpawnGroupData CoinCurve(int count, params Spot[] through)
    {
        Road.Require(through.Length >= 2 && count >= 2, "a curve of coins needs two points and two coins.");
        Vector3[] points = [.. through.Select(PlaceOf)];
        var curve = new HermiteSpline();
        for (int i = 0; i < points.Length; i++)
            curve.Add(points[i], Quaternion.Identity, CurveTime * i / (points.Length - 1));

        PickupSpawnGroupData row = Row([
            .. Enumerable.Range(0, count).Select(i => curve.PositionAt(CurveTime * i / (count - 1))),
        ]);
        (row.name, row.spawnGroupType) = ("Curve", AlongCurve);
        row.splinePointsPos = [.. points.Select(point => point - points[0])];
        return row;
    }

    /// <summary>One row, of a coin for each spot.</summary>
    public PickupSpawnGroupData CoinsAt(IEnumerable<Spot> spots) => Row([.. spots.Select(PlaceOf)]);

    private Vector3 PlaceOf(Spot spot) => Road.PoseAt(spot.Raised(PickupHeight)).Position;

    private PickupSpawnGroupData Row(Vector3[] places)
    {
        Road.Require(places.Length > 0, "a row needs a coin.");
        var record = new PickupSpawnGroupData
        {
            name = "Coins",
            localPosition = places[0],
            localRotation = Quaternion.Identity,
            localScale = Vector3.One,
            spawnGroupType = PlacedByHand,
            position = [.. places.Select(place => place - places[0])],
            spawnType = PickupPool,
            spawnID = Coin,
            minFruitIndex = 1,
            maxFruitIndex = places.Length,
        };
        Record.pickupGroups = [.. Record.pickupGroups ?? [], record];
        return record;
    }

    private IEnumerable<float> Shares(Spot from, Spot to, float spacing)
    {
        Road.Require(to.Distance > from.Distance, $"the coins from {from.Distance} don't lead forward.");
        int steps = Math.Max(1, Scalar.RoundToInt((to.Distance - from.Distance) / spacing));
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps);
    }

    private static Spot Between(Spot from, Spot to, float along, float across) =>
        new(
            Scalar.Lerp(from.Distance, to.Distance, along),
            Scalar.Lerp(from.Offset, to.Offset, across),
            Scalar.Lerp(from.Height, to.Height, along)
        );
}
