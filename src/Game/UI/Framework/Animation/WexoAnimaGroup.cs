namespace LaneRunner.Game.UI.Framework;

/// <summary>Tells how many of a group's members are in each status.</summary>
public delegate void OnAnimaGroupEvent(
    WexoAnimaGroup target,
    bool intentToShow,
    int intros,
    int outros,
    int show,
    int hide
);

/// <summary>Runs several animations as one. It finishes by itself only while <see cref="onGroupEvent"/> has a listener.</summary>
public sealed class WexoAnimaGroup : WexoAnimation
{
    public List<WexoAnimation> animations = [];

    /// <summary>Members no longer start by being enabled or disabled.</summary>
    public bool startBaseOnGroup;

    private bool intentToShow;

    public event OnAnimaGroupEvent? onGroupEvent;

    // Without the base's step, a group's start delay is armed only by a reset.
    protected override void OnWake()
    {
        foreach (WexoAnimation member in animations)
        {
            member.callback += onAnima;
            if (!startBaseOnGroup)
                continue;

            member.startOnEnable = false;
            member.startOnDisable = false;
            member.disableAfterOutro = true;
        }
    }

    public override AnimaType getAnimaType() => AnimaType.POSITION;

    public override void startIntro(bool force = false)
    {
        base.startIntro();
        intentToShow = true;
        animations.ForEach(member => member.startIntro(force));
    }

    public override void startOutro()
    {
        base.startOutro();
        intentToShow = false;
        animations.ForEach(member => member.startOutro());
    }

    public override void stop()
    {
        base.stop();
        animations.ForEach(member => member.stop());
    }

    public override void reset()
    {
        base.reset();
        animations.ForEach(member => member.reset());
    }

    /// <summary>Takes the group's status from its members', whenever one of them reports.</summary>
    public void onAnima(WexoAnimation target, bool intro, bool finish)
    {
        if (onGroupEvent is null)
            return;

        int intros = CountIn(AnimaStatus.INTRO);
        int outros = CountIn(AnimaStatus.OUTRO);
        int shown = CountIn(AnimaStatus.SHOW);
        mStatus =
            intros > 0 ? AnimaStatus.INTRO
            : outros > 0 ? AnimaStatus.OUTRO
            : shown > 0 ? AnimaStatus.SHOW
            : AnimaStatus.HIDE;
        onGroupEvent(this, intentToShow, intros, outros, shown, CountIn(AnimaStatus.HIDE));
    }

    protected override void onUpdate(float deltaTime) { }

    private int CountIn(AnimaStatus status) => animations.Count(member => member.mStatus == status);
}
