using LaneRunner.Content.Roads.Kit;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>One entry of the <see cref="ObstacleCatalog"/>: what a road needs to know of it, and its template.</summary>
/// <param name="Id">Its number in road records and in the spawn pools.</param>
/// <param name="Model">Builds what is seen, standing on the origin with its front to -z, and names the kind.</param>
/// <param name="Answer">The move that gets past it.</param>
/// <param name="Size">Its trigger box, which stands on the road. A little smaller than it looks, to forgive.</param>
public sealed partial record ObstacleKind(int Id, Func<SceneObject> Model, Answer Answer, Vector3 Size)
{
    public const string Folder = "Obstacle/";

    public string Name => Model.Method.Name;

    /// <summary>How many lanes it blocks. One that blocks all three belongs in the middle lane.</summary>
    public int Lanes => Scalar.CeilingToInt(Size.X / Lane.Width);

    public TriggerResult Result { get; init; } = TriggerResult.角色受伤;

    /// <summary>The key of the sound that touching it plays.</summary>
    public string Sound { get; init; } = ObstacleSounds.Wood;

    /// <summary>For a gate to the foes' road: it closes the road, where others open it with the runner's weapon.</summary>
    public bool PutsWeaponAway { get; init; }

    /// <summary>For a stand-and-fight gate: its section is a boss's fight, not waves of foes.</summary>
    public bool HoldsBoss { get; init; }

    /// <summary>For a boss-attack token: what it arms the weapon with. Without it the token starts the close attack.</summary>
    public ObstacleAttackBossVO? Arms { get; init; }

    /// <summary>How it moves from where it is put, if it does.</summary>
    public Travel? Travel { get; init; }

    /// <summary>What starts its model's clip <see cref="ObstacleClips.Act"/>, if it has one.</summary>
    public Cue Cue { get; init; }

    /// <summary>The resource path of the effect that it bursts into.</summary>
    public string? Debris { get; init; }

    /// <summary>The clip that its model plays as it is knocked away, if it has one.</summary>
    public string? KnockedClip { get; init; }

    /// <summary>The resource path of the effect where its flight along a path comes down.</summary>
    public string? LandingEffect { get; init; }

    /// <summary>
    /// Grazed by a runner in the middle of its jump, it tumbles at the camera and drops before the lens rather than
    /// hurting. Its model must have the part "Body" of <see cref="Models.ObstacleShapes.Tumbling"/>.
    /// </summary>
    public bool Tumbles { get; init; }

    /// <summary>What its template carries besides an obstacle's parts, such as the animal that it is.</summary>
    public Action<SceneObject>? Fit { get; init; }

    /// <summary>For a block obstacle, the number of the shape that each placement shows.</summary>
    public int? BlockShape { get; init; }

    /// <summary>What it does as the runner comes, step by step, in place of standing still or travelling.</summary>
    public IReadOnlyList<Step>? Steps { get; init; }

    /// <summary>
    /// Seconds from its <see cref="Cue.RunnerNear"/> until it strikes the road hard enough to shake the camera, if it
    /// does.
    /// </summary>
    public float? StrikesAfter { get; init; }

    /// <summary>How far off the runner sets off a <see cref="Cue.RunnerNear"/>.</summary>
    public float NearDistance { get; init; } = 75;

    public static implicit operator int(ObstacleKind kind) => kind.Id;

    /// <summary>A placement overwrites its template's motion, clips and hints for rivals, so it must hold them.</summary>
    public ObstacleComponentFieldInfoData Configure(
        ObstacleComponentFieldInfoData placement,
        Spot at,
        Road road
    )
    {
        if (Answer != Answer.None)
            placement.PassedBy(Moves);
        if (Cue == Cue.RunnerNear)
            placement.WhenNear(ObstacleClips.Act, NearDistance);
        else if (Cue == Cue.Touch)
            placement.WhenTouched(ObstacleClips.Act);
        Travel?.WriteTo(placement, at, road);
        if (BlockShape is { } shape)
            placement.totemsAniID = shape;
        if (Steps is not null)
            placement.moreDataList = [.. Steps.Select(step => step.ToRecord())];
        return placement;
    }

    private Dodge Moves =>
        Answer switch
        {
            Answer.Jump => Dodge.Jump,
            Answer.Roll => Dodge.Roll,
            _ => Dodge.Left | Dodge.Right,
        };
}
