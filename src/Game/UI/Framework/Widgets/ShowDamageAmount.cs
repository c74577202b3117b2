namespace LaneRunner.Game.UI.Framework;

/// <summary>A damage number that drifts up from a hit, swells, shrinks, fades and removes itself.</summary>
public sealed class ShowDamageAmount : Script
{
    public const string TemplatePath = "UI/currentUI/Items/DamageCount";

    private static SceneObject? Damage;

    public Label text;
    public AlphaGroup group;

    /// <summary>Seconds that the number lives.</summary>
    public float destroyDelay = 0.3f;

    /// <summary>The drift upward, and the bound of the drift sideways.</summary>
    public float MoveY = 20;

    public float offsetY;

    /// <summary>How much of the sideways bound a number may drift.</summary>
    public float randomOffset;

    public float formalScaleSize = 0.7f;
    public float maxScaleSize = 1.5f;

    // Moments of the life, as its fractions.
    public float scaleStartTime;
    public float scaleResumeTime = 0.2f;
    public float scaleResumeEndTime = 0.5f;
    public float fadeStartTime = 0.5f;

    private float destroyTime;
    private float aniOffsetX;

    [NotCloned]
    private Tween? motion;

    public static ShowDamageAmount createShowDamageAmount(SceneObject parent, Vector3 position, float damage)
    {
        Damage ??= Resources.Load<SceneObject>(TemplatePath);
        SceneObject copy = Damage!.Clone(parent);
        copy.Position = position;
        ShowDamageAmount amount = copy.Get<ShowDamageAmount>()!;
        amount.Init(position, (int)damage);
        return amount;
    }

    public void Init(Vector3 position, int damage) => text.Text = NumberText.Of(damage);

    protected override void OnEnable()
    {
        aniOffsetX = Chance.Range(-MoveY, MoveY) * randomOffset;
        destroyTime = Time.Now + destroyDelay;

        TweenSequence swell = Tweens
            .Sequence()
            .Then(text.Owner.TweenScale(maxScaleSize, (scaleResumeTime - scaleStartTime) * destroyDelay))
            .Then(
                text.Owner.TweenScale(formalScaleSize, (scaleResumeEndTime - scaleResumeTime) * destroyDelay)
            );
        motion = Tweens
            .Sequence()
            .Then(text.Owner.TweenLocalPosition(new Vector3(aniOffsetX, MoveY, 0), destroyDelay))
            .At(scaleStartTime * destroyDelay, swell)
            .At(fadeStartTime * destroyDelay, group.TweenAlpha(0, destroyDelay * (1 - fadeStartTime)));
    }

    protected override void OnDisable() => motion?.Kill();

    protected override void OnUpdate()
    {
        if (Time.Now >= destroyTime)
            Owner.Destroy();
    }
}
