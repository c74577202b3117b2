namespace LaneRunner.Engine.Tweening;

/// <summary>Advances the tweens in the order of their making, so that the newest has the last word.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> tweens = [];
    private readonly HashSet<Tween> listed = [];
    private readonly Predicate<Tween> dropIfOver;

    public TweenSystem() => dropIfOver = tween => !IsOwnConcern(tween) && listed.Remove(tween);

    public override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween)
    {
        if (listed.Add(tween))
            tweens.Add(tween);
    }

    public List<Tween> Where(Func<Tween, bool> matches) =>
        tweens.FindAll(tween => IsOwnConcern(tween) && matches(tween));

    public override void Step()
    {
        // A tween that a callback makes has had no part in this frame's time, and waits for the next.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested && tweens[i].IsPlaying)
                Advance(tweens[i]);
        }
        tweens.RemoveAll(dropIfOver);
    }

    private static bool IsOwnConcern(Tween tween) => tween.IsActive && !tween.IsNested;

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(Time.Delta);
        }
        catch (Exception exception)
        {
            tween.Kill();
            DebugLog.Exception(exception, tween.Target);
        }
    }
}
