namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>
/// Turns requests such as "jump" into writes to a model's animator parameters, keeping the model's separately
/// animated pieces in step. Parameter names are case-sensitive, and some differ in nothing else.
/// </summary>
public sealed partial class AnimatorControl : Script
{
    /// <summary>The child of a model that is animated as its ride piece.</summary>
    public const string RidePieceName = "Pelto";

    public Animator animator { get; private set; }
    public Animator? rideAnimator { get; private set; }
    public Animator? bagAnimator { get; set; }
    public Animator? skateBoardAnimator { get; set; }

    protected override void OnWake()
    {
        FindMainAnimator();
        rideAnimator = Owner.Find(RidePieceName)?.Get<Animator>();
    }

    /// <summary>Installs a graph on the main animator; with none it keeps the one it has.</summary>
    public void Init(AnimatorGraph? controller)
    {
        FindMainAnimator();
        if (controller != null)
            animator.Graph = controller;
    }

    public void SetInteger(string name, int id) => SetFloat(name, id);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Writes a parameter to every piece that is present.</summary>
    public void SetFloat(string name, float id)
    {
        animator.Set(name, id);
        rideAnimator.OrNull()?.Set(name, id);
        bagAnimator.OrNull()?.Set(name, id);
        skateBoardAnimator.OrNull()?.Set(name, id);
    }

    /// <summary>Skill clips call this on the model. The skill itself is timed by the model's controller.</summary>
    public void onSkillStartAniStart() { }

    /// <inheritdoc cref="onSkillStartAniStart"/>
    public void onSkillStartAniOver() { }

    private void FindMainAnimator() =>
        animator = Owner.GetInChildren<Animator>(includeInactive: true) ?? Owner.Add<Animator>();

    /// <summary>Sets a parameter for one frame, after which it is 0 (off) again.</summary>
    private void Pulse(string name, int value = 1)
    {
        // A hidden model runs no routines, so nothing would clear the parameter.
        if (Owner.IsActive)
            StartRoutine(HoldForOneFrame(name, value));
    }

    private IEnumerator<Wait> HoldForOneFrame(string name, int value)
    {
        SetInteger(name, value);
        yield return Wait.Frame;
        SetInteger(name, 0);
    }
}
