namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A creature's two plain clips, swimming and eating, which an animation event or a scene tool picks.</summary>
public sealed class EnemyAnimSc : Script
{
    public const int PlaySwim = 1;
    public const int PlayEat = 2;

    private const float SwimFadeSeconds = 0.4f;
    private const float EatFadeSeconds = 0.2f;

    public enemyAnim EnemyAnim = new();

    /// <summary>The clip that <see cref="PlayAnims"/> fades to: <see cref="PlaySwim"/> or <see cref="PlayEat"/>.</summary>
    public int PlayID;
    public ClipPlayer? Self;

    protected override void OnStart()
    {
        Self = Owner.Require<ClipPlayer>();
        if (EnemyAnim.Swim is { } swim)
            EnemyAnim.SwimValue.ApplyTo(Self[swim]);
        if (EnemyAnim.Eat is { } eat)
            EnemyAnim.EatValue.ApplyTo(Self[eat]);
    }

    public void PlayAnims()
    {
        // Before the creature starts, its clips are not set up yet.
        if (Self == null)
            return;
        if (PlayID == PlaySwim && EnemyAnim.Swim is { } swim)
            Self.CrossFade(swim, SwimFadeSeconds);
        else if (PlayID == PlayEat && EnemyAnim.Eat is { } eat)
            Self.CrossFade(eat, EatFadeSeconds);
    }
}
