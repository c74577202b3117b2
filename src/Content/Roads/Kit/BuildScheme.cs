using LaneRunner.Content.Models.Kit;
using LaneRunner.RoadSystem.Records.Builds;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>One set of scenery for a road. Builds are named as their templates are, without "Build/".</summary>
public sealed class BuildScheme
{
    private readonly int seed;
    private readonly List<(Spot Centre, float Radius)> clearings = [];
    private int draws;

    internal BuildScheme(Road road, int seed)
        : this(road, seed, new BuildGroupData()) { }

    private BuildScheme(Road road, int seed, BuildGroupData record)
    {
        Road = road;
        Record = record;
        this.seed = road.Name.Aggregate(seed, (hash, letter) => unchecked(hash * 31 + letter));
    }

    public Road Road { get; }

    public BuildGroupData Record { get; }

    /// <summary>Places scenery along the piece's second way, whose spots count from the start of the piece.</summary>
    public void OnBranch(Action<BuildScheme> place) => place(new BuildScheme(Road.BranchWay, seed, Record));

    /// <summary>Tilts the builds that follow with the road, so that long ones keep to the ground on a slope.</summary>
    public bool LeansWithRoad { get; set; }

    /// <summary>Stands a build upright, facing along the road but for <paramref name="turn"/> degrees.</summary>
    public BuildInfoData Put(string build, Spot at, float turn = 0, float scale = 1)
    {
        RoadPose pose = Road.PoseAt(at);
        var record = new BuildInfoData
        {
            buildName = build,
            localPosition = pose.Position,
            localRotation = LeansWithRoad
                ? (pose.Rotation * Quaternion.Euler(0, turn, 0)).EulerAngles
                : new Vector3(0, pose.Heading + turn, 0),
            localScale = Vector3.One * scale,
            buildCompInfo = BuildOptions.StandingStill(),
        };
        Record.buildList = [.. Record.buildList ?? [], record];
        return record;
    }

    /// <summary>The same build over the middle of the road, at each distance.</summary>
    public void Overhead(string build, params float[] distances)
    {
        foreach (float distance in distances)
            Put(build, new Spot(distance));
    }

    /// <summary>A build whose front faces the road.</summary>
    public void Facing(string build, Spot at, float scale = 1) =>
        Put(build, at, turn: -90 * MathF.Sign(at.Offset), scale);

    /// <summary>Has a theme's own build stand wherever the kit has put one of its <see cref="RoadFittings"/>.</summary>
    public void Restyle(string fitting, string build)
    {
        foreach (BuildInfoData record in Record.buildList?.Where(record => record.buildName == fitting) ?? [])
            record.buildName = build;
    }

    /// <summary>
    /// Has the kit's rocks around caves and valleys stand as a theme's own, whose builds are named as the kit's
    /// with a prefix.
    /// </summary>
    public void RestyleRocks(string prefix)
    {
        Restyle(nameof(RoadFittings.CaveMouth), prefix + nameof(RoadFittings.CaveMouth));
        Restyle(nameof(RoadFittings.Crags), prefix + nameof(RoadFittings.Crags));
    }

    /// <summary>Keeps what is scattered from now on out of a circle, such as the one around a house.</summary>
    public void KeepClear(Spot centre, float radius) => clearings.Add((centre, radius));

    /// <summary>Strews builds over the land, turned and sized at random, and the same in every build.</summary>
    /// <param name="builds">Picked with equal chance; name one twice to see more of it.</param>
    /// <param name="every">The length of road that gets one build on each side.</param>
    /// <param name="away">The least and the most distance from the centre line.</param>
    /// <param name="sides">Where they go.</param>
    /// <param name="scale">The least and the most scale; without it, 0.85 to 1.2.</param>
    /// <param name="along">The part of the road; without it, all.</param>
    /// <param name="turn">The least and the most turn in degrees; without it, any.</param>
    public void Scatter(
        string[] builds,
        float every,
        (float Least, float Most) away,
        Roadside sides = Roadside.Both,
        (float Least, float Most)? scale = null,
        (float From, float To)? along = null,
        (float Least, float Most)? turn = null
    )
    {
        foreach (var (middle, sign) in Slots(every, sides, along))
        {
            var spot = new Spot(middle + Draw((-0.4f, 0.4f)) * every, sign * Draw(away));
            if (Road.StretchAt(spot.Distance).HasLand && !IsKeptClear(spot))
                Put(Pick(builds), spot, Draw(turn ?? (0, 360)), Draw(scale ?? (0.85f, 1.2f)));
        }
    }

    /// <summary>Lines the land with evenly spaced builds whose fronts (+z) face the road: houses, lamps, fences.</summary>
    /// <inheritdoc cref="Scatter"/>
    public void Line(
        string[] builds,
        float every,
        float away,
        Roadside sides = Roadside.Both,
        (float From, float To)? along = null
    )
    {
        foreach (var (middle, sign) in Slots(every, sides, along))
        {
            if (Road.StretchAt(middle).HasLand)
                Put(Pick(builds), (middle, sign * away), turn: -90 * sign);
        }
    }

    /// <summary>A box, standing on its spot, that kills the runner.</summary>
    public void DeathVolume(Spot at, Vector3 size, Spot comeback)
    {
        RoadPose pose = Road.PoseAt(at);
        var record = new DeadTriggerData
        {
            name = "DeathVolume",
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            colliderCenter = Vector3.Up * (size.Y / 2),
            colliderSize = size,
            resurrectPosition = pose.ToLocal(Road.PoseAt(comeback).Position),
        };
        Record.deadZone = [.. Record.deadZone ?? [], record];
    }

    /// <summary>An unseen solid box, standing on its spot. It can be run on, and it refuses lane changes.</summary>
    public void Barrier(Spot at, Vector3 size)
    {
        RoadPose pose = Road.PoseAt(at);
        var record = new BoxColliderData
        {
            name = "Barrier",
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            colliderCenter = Vector3.Up * (size.Y / 2),
            colliderSize = size,
        };
        Record.boxCollider = [.. Record.boxCollider ?? [], record];
    }

    private IEnumerable<(float Middle, int Sign)> Slots(float every, Roadside sides, (float, float)? along)
    {
        Road.Require(every > 0, "scenery needs a spacing above 0.");
        var (from, to) = along ?? (0, Road.Length);
        for (int slot = 0; from + (slot + 1) * every <= to; slot++)
        {
            float middle = from + (slot + 0.5f) * every;
            if (sides != Roadside.Right)
                yield return (middle, -1);
            if (sides != Roadside.Left)
                yield return (middle, 1);
        }
    }

    private bool IsKeptClear(Spot spot) =>
        clearings.Exists(clearing =>
            float.Hypot(spot.Distance - clearing.Centre.Distance, spot.Offset - clearing.Centre.Offset)
            < clearing.Radius
        );

    private float Draw((float Least, float Most) range) =>
        Jitter.Range(range.Least, range.Most, draws++, seed);

    private string Pick(string[] builds) => builds[(int)Draw((0, builds.Length)) % builds.Length];
}
