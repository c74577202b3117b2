/*
 * Runs a cycle of swimming, being hit and starting over. OnLateUpdate picks Swim or Fly by the fly
 * flag, which OnContact sets and ResetDuck clears. ResetDuck opens the cycle on enabling and
 * closes it when Fly's time is up; it also looks up the guide points and chooses the target that
 * Swim heads for. OnWake has to run before it, since ResetDuck reads the child and its remembered
 * rest position.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// The duck of the rowing road. It swims along the guide points of the road line above it, hurries when the
/// boat comes close, and a touch sends it flying backwards, to splash down and start again.
/// </summary>
public sealed class MoveObstaclesCtrl : Script
{
    private const int AncestorsSearched = 10;
    private const float NoPointYet = 286_331_168f;
    private const float ReachedDistance = 1f;
    private const float SplashAfterSeconds = 0.2f;
    private const float FlightSeconds = 1f;
    private const float HurryFactor = 2f;
    private const int TouchScore = 50;

    public SceneObject? waterSplash;
    public SceneObject[]? scenePoints;
    public SceneObject? target;
    public int targetId;
    public float speed = 5f;
    public float flySpeed = 40f;

    /// <summary>Walks the path toward its first point, rather than its last.</summary>
    public bool direct = true;
    public SceneObject child;

    /// <summary>Farther than this from the boat it rests.</summary>
    public float ActiveDistance = 50f;

    /// <summary>Nearer than this to the boat it hurries.</summary>
    public float ActiveDumplinJumpDistance = 30f;
    /// <summary>
    /// Multiplies speed. ResetDuck sets it to 1, and Swim raises it once the duck hurries.
    /// </summary>
    public float speedAcc = HurryFactor;
    public SceneObject Self;
    public bool Enabled = true;
    public Vector3 orignalPos;
    public ClipPlayer? ani;
    public SceneObject? boat;
    public float flyTime;
    public float upSpeed = 0.4f;
    public float gravity = 1f;
    public SceneObject? splash;
    public bool fly;
    public bool jump;

    protected override void OnWake()
    {
        boat = GameControl.instance.OrNull()?.rowingBoatControl.OrNull()?.Owner;
        child = Owner.Children[0];
        orignalPos = child.LocalPosition;
    }

    protected override void OnEnable() => ResetDuck();

    protected override void OnBecameVisible() => Enabled = true;

    protected override void OnBecameInvisible() => Enabled = false;

    /// <summary>The guide points of the nearest road line among the ancestors; none without one.</summary>
    public SceneObject[]? GetScenePointsInParent()
    {
        SceneObject? node = Owner.Parent;
        for (int level = 0; level < AncestorsSearched && node != null; level++, node = node.Parent)
        {
            if (node.Has(out RoadLine? line))
                return line.ScenesPoint?.Points;
        }
        return null;
    }

    /// <summary>The nearest point ahead of the duck, or the first when none lies ahead.</summary>
    public int GetNearestPoint(SceneObject[] points)
    {
        int nearest = 0;
        float best = NoPointYet;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 toPoint = points[i].Position - Owner.Position;
            float distance = toPoint.Length;
            if (distance < best && Vector3.Dot(Owner.Forward, toPoint) > 0f)
                (nearest, best) = (i, distance);
        }
        return nearest;
    }

    protected override void OnLateUpdate()
    {
        if (!Enabled || boat == null)
            return;

        // Squared, as are the limits below: with the defaults, a boat 40 away gives 1600, under
        // 2500 but not under 900, so the duck swims without hurrying.
        float apart = (boat.Position - Owner.Position).LengthSquared;
        if (apart > ActiveDistance * ActiveDistance)
            return;
        // Stays set until ResetDuck, even if the boat draws away again.
        if (apart < ActiveDumplinJumpDistance * ActiveDumplinJumpDistance)
            jump = true;

        if (fly)
            Fly();
        else
            Swim();
    }

    private void Fly()
    {
        if (ani != null && ani.HasClip("fly"))
            ani.Play("fly");
        flyTime += Time.Delta;
        // Height speed falls as time passes: with the defaults it is 0.4 at the start, 0 after 0.4
        // s and -0.6 after 1 s, each times flySpeed.
        Vector3 local = Vector3.Back + Vector3.Up * upSpeed + Vector3.Down * (flyTime * gravity);
        Owner.Position += Owner.Rotation * local * (Time.Delta * flySpeed);
        // The guide point's height serves as the water level. The delay keeps the splash from
        // appearing at take-off, and the null test allows one per flight.
        if (
            splash == null
            && waterSplash != null
            && target != null
            && child.Position.Y < target.Position.Y
            && flyTime > SplashAfterSeconds
        )
        {
            splash = waterSplash.Clone(child.Position, Quaternion.Identity);
        }
        if (flyTime > FlightSeconds)
            ResetDuck();
    }

    private void Swim()
    {
        if (scenePoints is not { Length: > 0 } points || target == null)
            return;

        Vector3 toTarget = target.Position - Owner.Position;
        if (toTarget.Length < ReachedDistance)
        {
            // Stops at either end of the array, so targetId stays a valid index and the last point
            // remains the target.
            if (direct && targetId > 0)
                targetId--;
            else if (!direct && targetId < points.Length - 1)
                targetId++;
            target = points[targetId];
        }
        else if (speed > 0f)
        {
            Owner.Rotation = Quaternion.LookAlong(toTarget, Vector3.Up);
        }

        // Without a "jump" clip the duck keeps its normal pace.
        if (jump && ani != null && ani.HasClip("jump"))
        {
            speedAcc = HurryFactor;
            ani.Play("jump");
        }
        Owner.Position += toTarget.Normalized * (Time.Delta * speed * speedAcc);
    }

    protected override void OnContact(Volume other)
    {
        if (Owner.Layer == Layers.Obstacle)
            return;

        fly = true;
        DynamicData.RunScore += TouchScore;
        MusicManager.instance.OrNull()?.PlayDuck();
    }

    private void ResetDuck()
    {
        Self = Owner;
        // Comes before the nearest point is sought, because that is measured from the owner's
        // position.
        Owner.LocalPosition = Vector3.Zero;
        (fly, jump, flyTime, speedAcc) = (false, false, 0f, 1f);
        child.LocalPosition = orignalPos;
        scenePoints = GetScenePointsInParent();
        // Without points Swim does nothing, so the duck stays at its parent's origin.
        if (scenePoints is not { Length: > 0 } points)
            return;

        splash = null;
        targetId = GetNearestPoint(points);
        target = points[targetId];
        ani = child.Get<ClipPlayer>();
        if (ani?.Find("fly") is { } flight)
        {
            // Rewound before sampling, so that the clip's first frame is applied, not the one
            // where the flight ended.
            flight.Time = 0f;
            ani.Sample();
            ani.Stop();
        }
        ani?.Play("idle");
    }
}
