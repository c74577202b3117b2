/*
 * Plays a leap clip and then loops a sitting clip. OnStart launches that routine and moves the
 * child towards its parent's origin, raising isJump if it gets there. OnDisable puts the child
 * back under the water, and OnEnable clears the flag.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The start scene's frog, which leaps out of the water and then sits.</summary>
public sealed class StartSceneFlog : Script
{
    private const string LeapClip = "JumpFromWater";
    private const string SitClip = "AwaitLocal";
    private const float LandedDistance = 0.00001f;
    private static readonly Vector3 UnderWater = new(1.831609f, -1.529627f, -1.661295f);

    public ClipPlayer ani;
    public SceneObject child;
    public bool isJump;

    protected override void OnEnable() => isJump = false;

    protected override void OnStart()
    {
        StartRoutine(Leap());
        child.LocalPosition = Vector3.Slerp(child.LocalPosition, Vector3.Zero, ani[LeapClip].Length);
        if (child.LocalPosition.Length < LandedDistance)
            isJump = true;
    }

    protected override void OnDisable() => child.LocalPosition = UnderWater;

    private IEnumerator<Wait> Leap()
    {
        ani.Play(LeapClip);
        // Waiting for the leap's full length keeps the sitting clip from cutting it short.
        yield return Wait.Seconds(ani[LeapClip].Length);
        ani[SitClip].Wrap = ClipWrap.Loop;
        ani.Play(SitClip);
    }
}
