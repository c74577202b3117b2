using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playtest.Piloting;

/// <summary>The autopilot's eyes: the obstacles and gaps ahead, as if the road were straight.</summary>
internal sealed class Lookout
{
    /// <summary>Well short of where the fog closes.</summary>
    private const float Range = 100;

    private const float ProbeSpacing = 1.5f;
    private const float ProbeHeight = 1;

    /// <summary>What seems faster than this has come out of its pool again.</summary>
    private const float FastestObstacle = 30;

    /// <summary>A foe that lunges outruns the runner; only a jump out of its pool is faster.</summary>
    private const float FastestFoe = 90;

    private readonly List<Vector3> centreLine = [];
    private readonly List<Volume> volumes = [];
    private Dictionary<Volume, Vector3> places = [];
    private Dictionary<Volume, Vector3> placesBefore = [];
    private float runnerDistance;
    private Vector3 eye;
    private Vector3 ahead;
    private Vector3 right;

    public List<Sight> Sights { get; } = [];

    /// <summary>The boat road's ride that is wanted, whose rival's heads are passed by; without one, any head is taken.</summary>
    public PowerUpItemType? WantedRide { get; set; }

    /// <summary>How far the runner is to the right of the centre line.</summary>
    public float Offset { get; private set; }

    public void Look(PlayerControl player)
    {
        TraceRoad(player.playerTrackInfo.curGround!, player.playerTrackInfo.trackPoint.curIndex);
        Vector2 runner = OnRoad(player.Owner.Position);
        (Offset, runnerDistance) = (runner.X, runner.Y);

        Sights.Clear();
        (eye, ahead, right) = (player.Owner.Position, player.Owner.Forward, player.Owner.Right);
        FindObstacles();
        FindGaps();
    }

    private static Demand? DemandOf(ObstacleComponent obstacle) =>
        obstacle.triggerResult switch
        {
            TriggerResult.打击BOSS => Demand.Seek,
            TriggerResult.弹跳 => Demand.Bounce,
            TriggerResult.加速 or TriggerResult.减速 => Demand.RatherAvoid,
            _ when !obstacle.CheckPlayerHurt() => null,
            _ when obstacle.triggerType == TriggerType.上跳 => Demand.Jump,
            _ when obstacle.triggerType == TriggerType.下滑 => Demand.Roll,
            _ => Demand.Avoid,
        };

    private void TraceRoad(Ground first, int firstNode)
    {
        centreLine.Clear();
        for (Ground? piece = first; piece != null; piece = piece.nextGround)
        {
            // A piece's first node is the last of the piece before.
            for (int node = piece == first ? firstNode : 1; node < piece.trackNode.Length; node++)
                centreLine.Add(piece.trackNode[node].Position);
        }
    }

    /// <summary>A point's offset from the centre line, and its distance along that.</summary>
    private Vector2 OnRoad(Vector3 point)
    {
        float distance = 0;
        for (int i = 1; i < centreLine.Count; i++)
        {
            Vector3 step = centreLine[i] - centreLine[i - 1];
            Vector3 toPoint = point - centreLine[i - 1];
            float along = Vector3.Dot(toPoint, step.Normalized);
            if (i == centreLine.Count - 1 || IsBeforeEnd(i, point, along <= step.Length))
                return new Vector2(Vector3.Dot(toPoint, Lane.RightOf(step.Normalized)), distance + along);
            distance += step.Length;
        }
        return Vector2.Zero;
    }

    /// <summary>
    /// Whether a point lies before the end of the step to a node. At a sharp corner the step ends at the mitre, as
    /// the road's surface and the game's own lanes do, so that each lane turns where it meets the other leg.
    /// </summary>
    private bool IsBeforeEnd(int node, Vector3 point, bool beforeSquareEnd)
    {
        var (before, corner, after) = (centreLine[node - 1], centreLine[node], centreLine[node + 1]);
        if (!Ground.IsBreakPoint(before, corner, after))
            return beforeSquareEnd;

        Vector3 bisector = ((corner - before).Normalized + (after - corner).Normalized).WithY(0);
        return Vector3.Dot(point - corner, bisector) <= 0;
    }

    private void FindObstacles()
    {
        (places, placesBefore) = (placesBefore, places);
        places.Clear();
        volumes.Clear();
        Volumes.CollectInSphere(eye, Range, Layers.Obstacle, volumes);
        foreach (Volume volume in volumes)
        {
            // A boss's bomb is no obstacle of the road's, but it hurts as one does.
            if (volume.Owner.Tag == Tags.Bomb)
                Sights.Add(SightOf(volume, Demand.Avoid));
            // As the runner does, it takes only what is tagged as an obstacle for one: not the tripwire that sets a
            // mover going.
            else if (
                volume.Owner.Tag is Tags.Obstacle or Tags.Obstacle_Interective
                && volume.Owner.GetInParents<ObstacleComponent>() is { } obstacle
                && DemandOf(obstacle) is { } demand
            )
                Sights.Add(SightOf(volume, demand));
        }
        FindItems();
        FindFoes();
    }

    /// <summary>
    /// The road's foes, which hurt at a touch. Those that chase the runner are seen from behind as well, as a player
    /// sees them come up beside.
    /// </summary>
    private void FindFoes()
    {
        if (EnemyManager.instance.OrNull() is not { } foes)
            return;

        foreach (EnemyBase foe in foes.GetEnemyList())
        {
            if (
                foe.selfCollider.OrNull() is { IsEnabled: true } body
                && foe.enemyLogic is { hp: > 0 }
                && Vector3.Distance(body.Bounds.Center, eye) < Range
            )
                Sights.Add(SightOf(body, Demand.Avoid, FastestFoe));
        }
    }

    /// <summary>
    /// What the bomb boss's robot throws: a tin minion hurts, a bomb one is kicked back at the robot. And the boat
    /// road's power-ups, to be taken.
    /// </summary>
    private void FindItems()
    {
        volumes.Clear();
        Volumes.CollectInSphere(eye, Range, Layers.Item, volumes);
        foreach (Volume volume in volumes)
        {
            if (
                volume.Owner.GetInParents<ChildRobotCtrl>() is
                { isMove: true, fly2Boss: false, isDie: false } minion
            )
                Sights.Add(
                    SightOf(volume, minion.isBomb ? Demand.Seek : Demand.Avoid) with
                    {
                        Settles = true,
                    }
                );
            // The boat road's bubble, magnet and ride heads are worth a stroke across.
            else if (volume.Owner.Tag is Tags.Shield or Tags.Magnet)
                Sights.Add(SightOf(volume, Demand.Seek));
            // A head of the other kind would start the count of three again.
            else if (RideOf(volume.Owner) is { } ride)
                Sights.Add(
                    SightOf(volume, WantedRide is { } wanted && wanted != ride ? Demand.Avoid : Demand.Seek)
                );
        }
    }

    private static PowerUpItemType? RideOf(SceneObject head) =>
        head.Has<SharkRide>() ? PowerUpItemType.Shark
        : head.Has<DolphinRide>() ? PowerUpItemType.Dolphin
        : null;

    private Sight SightOf(Volume volume, Demand demand, float fastest = FastestObstacle)
    {
        Vector3 place = places[volume] = volume.Bounds.Center;
        Vector2 centre = OnRoad(place);
        Vector2 velocity =
            (centre - OnRoad(placesBefore.GetValueOrDefault(volume, place))) / Autopilot.BeatSeconds;
        Vector3 size = volume is BoxVolume box
            ? Vector3.Scale(box.Size, box.Owner.WorldScale)
            : volume.Bounds.Size;
        return new Sight(
            demand,
            centre - new Vector2(0, runnerDistance),
            new Vector2(size.X, size.Z) / 2,
            velocity.Length < fastest ? velocity : Vector2.Zero
        );
    }

    private void FindGaps()
    {
        float ahead = -runnerDistance;
        for (int i = 1; i < centreLine.Count && ahead < Range; i++)
        {
            float length = Vector3.Distance(centreLine[i - 1], centreLine[i]);
            int probes = Scalar.CeilingToInt(length / ProbeSpacing);
            for (int probe = 0; probe < probes; probe++)
            {
                float share = (probe + 0.5f) / probes;
                Vector3 above =
                    Vector3.Lerp(centreLine[i - 1], centreLine[i], share) + Vector3.Up * ProbeHeight;
                if (!Volumes.Raycast(above, Vector3.Down, 2 * ProbeHeight, Layers.Ground))
                    Sights.Add(
                        new Sight(
                            Demand.Jump,
                            new(0, ahead + share * length),
                            new(Ground.RoadWidth, ProbeSpacing / 2)
                        )
                    );
            }
            ahead += length;
        }
    }
}
