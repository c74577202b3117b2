namespace LaneRunner.Game.UI.Framework;

/// <summary>Tells the comic panel when one of its animations has played through.</summary>
public sealed class SkeletonAniTest : Script
{
    /// <summary>Which of the comic's animations this is, from 0.</summary>
    public int index;

    public ComicUI ui;
    public Puppet ani;

    public void SkeletonAniComplete(string animation) => ui.Complete(index);

    protected override void OnWake() => ani.Ended += SkeletonAniComplete;
}
