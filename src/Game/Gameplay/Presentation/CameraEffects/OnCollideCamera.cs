namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Rolls a hit obstacle at the camera and drops it before the lens. It sits on the obstacle's collider child.</summary>
public sealed class OnCollideCamera : Script
{
    /// <summary>Before a camera that stands still, rounding could stop the roll just short for good.</summary>
    private const float ArrivalTolerance = 0.01f;

    public Clip rollClip;

    /// <summary>It must not loop: its end returns the obstacle to its pool.</summary>
    public Clip fallClip;

    /// <summary>Units a second.</summary>
    public float speed = 20;

    private ClipPlayer anim;
    private ObstacleComponent obstacle;

    /// <summary>The camera's point that it flies to; null while idle.</summary>
    private SceneObject? target;
    private bool isFall;
    private float curTime;
    private float totalTime;
    private Vector3 initPos;

    protected override void OnEnable()
    {
        Require<Volume>().IsEnabled = true;
        target = null;
        isFall = false;
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (target == null)
            return;

        if (!isFall)
        {
            Roll(target);
            return;
        }

        Owner.Position = target.Position;
        if (!anim.IsAnyPlaying)
        {
            target = null;
            obstacle.isRecycle = true;
        }
    }

    public void StartCollide()
    {
        SceneObject[] points = CameraFollow.Instance.collidePoints;
        if (points.Length == 0)
            return;

        anim = Owner.GetInChildren<ClipPlayer>()
            ?? throw new InvalidOperationException($"{Owner} has no clip player.");
        obstacle = Owner.GetInParents<ObstacleComponent>()
            ?? throw new InvalidOperationException($"{Owner} is no obstacle's.");
        anim.Play(rollClip);
        target = Chance.Pick(points);
        Require<Volume>().IsEnabled = false;
        obstacle.isPause = true;

        PlayerControl player = PlayerControl.Instance;
        totalTime = LeadOver(target) / (player.currentSpeed + speed);
        initPos = Owner.Position;
        curTime = 0;
        obstacle.Owner.Forward = -player.Owner.Forward;
        if (totalTime is not > 0)
            Fall(target);
    }

    private void Roll(SceneObject point)
    {
        curTime = MathF.Min(curTime + Time.Delta, totalTime);
        Vector3 offAxis = Vector3.ProjectOnPlane(Owner.Position - point.Position, Owner.Forward);
        Owner.Position = initPos + Owner.Forward * (curTime * speed) - offAxis * (curTime / totalTime);
        if (LeadOver(point) <= ArrivalTolerance)
            Fall(point);
    }

    private void Fall(SceneObject point)
    {
        isFall = true;
        anim.Play(fallClip);
        Owner.Position = point.Position;
    }

    /// <summary>How far ahead of a point it is, along the player's way.</summary>
    private float LeadOver(SceneObject point) =>
        Vector3.Dot(PlayerControl.Instance.Owner.Forward, Owner.Position - point.Position);
}
