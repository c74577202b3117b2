namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The start scene's monkey, which flies by a moment after the scene appears.</summary>
public sealed class StartSceneMonkey : Script
{
    private const string FlyClip = "fly";
    private const float Delay = 2f;

    public ClipPlayer ani;

    protected override void OnEnable() => StartRoutine(FlyBy());

    private IEnumerator<Wait> FlyBy()
    {
        yield return Wait.Seconds(Delay);
        ani.Owner.SetActive(true);
        ani[FlyClip].Wrap = ClipWrap.Once;
        ani.Play(FlyClip);
    }
}
