namespace LaneRunner.Game.Gameplay.Run;

// The arc on which a bounce pad throws a character to its target.
public sealed partial class Running
{
    private const float SameTargetDistance = 1f;
    private const float SlowestArcSpeed = 5f;
    private const float BounceTurnRate = 3f;
    private const float LongBounceSoundDelay = 0.5f;

    /// <summary>Only the first role has a cry for long bounces.</summary>
    private const int RoleWithBounceSound = 0;

    /// <summary>A bounce that is longer than this plays the player's bounce sound.</summary>
    public float PlayLongBounceSoundDis = 200f;

    private Vector3 bounceTarget;
    private Vector3 bounceDiretion;
    private float bounceSpeed;
    private float bounceSpeedY;
    private float bounceGravity;

    public override void BounceToPosition(
        Vector3 start,
        Vector3 target,
        float speed,
        float gravity,
        CameraParameterRecorder? recorder
    )
    {
        // Being put at the start can touch the pad a second time.
        if (character.isBounce && Vector3.Distance(target, bounceTarget) < SameTargetDistance)
            return;

        Owner.Position = start;
        bounceTarget = target;
        bounceDiretion = (target - start).WithY(0f).Normalized;
        bounceSpeed = speed;
        bounceSpeedY = GetBounceSpeedY(start, target, speed, gravity);
        bounceGravity = gravity;
        character.isBounce = true;
        cameraBox = recorder;

        if (
            playerCtrl is PlayerControl
            && Vector3.Distance(start, target) > PlayLongBounceSoundDis
            && GameDataManager.getCurrentRoleIndex() == RoleWithBounceSound
        )
            CallAfter(LongBounceSoundDelay, PlayLongBounceSound);

        playerCtrl.OnBounceJump();
    }

    /// <summary>The upward speed with which an arc comes down on its target; 0 for one that is too slow.</summary>
    public static float GetBounceSpeedY(Vector3 start, Vector3 target, float speed, float gravity)
    {
        if (speed <= SlowestArcSpeed)
            return 0f;

        float seconds = (target - start).WithY(0f).Length / speed;
        return seconds > 0f ? (target.Y - start.Y) / seconds + seconds * gravity * 0.5f : 0f;
    }

    public void EndBounce()
    {
        character.isBounce = false;
        character.isCanShift = true;
        FindSegment();
        character.trackId = Lane.At(Owner.Position, groundTrackInfo, PlayerControl.Instance.roadWidth);
        CalmCamera();
    }

    private void Bounce()
    {
        bounceSpeedY -= bounceGravity * Time.Delta;
        moveDir = bounceDiretion * bounceSpeed + Vector3.Up * bounceSpeedY;
        characterController.Move(moveDir * Time.Delta + (character.isCanShift ? shiftDir : Vector3.Zero));
        TurnTowards(Quaternion.LookAlong(bounceDiretion), BounceTurnRate);
    }

    private void PlayLongBounceSound() => DLLMgr.PlaySound(PlayerControl.Instance.bounceSound);
}
