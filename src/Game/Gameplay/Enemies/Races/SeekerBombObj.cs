/*
 * Flies a bomb in stages picked by isStart: while it is false, OnUpdate holds the bomb above its
 * caster, and once it is true the bomb homes in on the receiver or, without one, flies straight
 * ahead. setBuffInfo begins this, at once or after the doShowStay wait, so it has to be called
 * after the bomb is created. Arrival goes through hitTarget, which reports the hit and destroys
 * the object.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A race's seeker bomb: it hovers over its caster for a moment, then homes in on its target.</summary>
public sealed class SeekerBombObj : Script
{
    private const float HoverHeight = 4f;
    private const float HomingSpeed = 150f;
    private const float StraightSpeedFactor = 50f;
    private const float StraightLifeSeconds = 5f;
    private const float NoInfoLifeSeconds = 3f;

    /// <summary>The hit radius, and the factor of the straight flight's speed.</summary>
    public float speed = 3f;

    /// <summary>Seconds of hovering over the caster before the flight.</summary>
    public float stayTime = 2f;
    public BuffPropInfo? info;
    public bool isStart;
    public float autoDetroyTime;

    public SceneObject mTrans => Owner;

    public void setBuffInfo(BuffPropInfo? fired)
    {
        info = fired;
        if (fired == null)
        {
            // With no info isStart is not set, so the bomb stays put until it is destroyed.
            Owner.Destroy(NoInfoLifeSeconds);
            return;
        }

        if (stayTime > 0f)
            StartRoutine(doShowStay(), nameof(doShowStay));
        else
            isStart = true;
    }

    public void hitTarget()
    {
        isStart = false;
        if (info?.buffReciever.OrNull() != null)
            CharacterManager.Instance.seekerBombHitCharacter(info);
        Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!isStart)
        {
            if (info?.buffCatser.OrNull() is { } caster)
                Owner.Position = caster.Owner.Position + caster.Owner.Up * HoverHeight;
            return;
        }

        if (info?.buffReciever.OrNull() is { } target)
        {
            Vector3 goal = target.Owner.Position;
            Owner.LookAt(goal);
            float distance = Vector3.Distance(Owner.Position, goal);
            // The step as a share of the remaining way: 0.02 s at 30 m gives 0.02 * 150 / 30 =
            // 0.1, or 3 m. The cap at 1 prevents overshooting.
            float share = distance > 0f ? MathF.Min(1f, Time.Delta * HomingSpeed / distance) : 1f;
            Owner.Position = Vector3.Lerp(Owner.Position, goal, share);
            if (Vector3.Distance(goal, Owner.Position) <= speed)
                hitTarget();
            return;
        }

        Owner.MoveLocally(Vector3.Forward * speed * Time.Delta * StraightSpeedFactor);
        autoDetroyTime += Time.Delta;
        if (autoDetroyTime >= StraightLifeSeconds)
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        // A caster that is gone also counts as not being the player, so the flag is cleared then
        // too.
        if (info != null && info.buffCatser.OrNull() is not PlayerControl)
            CharacterManager.Instance.OrNull()?.isNpcSeekerBomb = false;
        info = null;
        isStart = false;
    }

    private IEnumerator<Wait> doShowStay()
    {
        yield return Wait.Seconds(stayTime);
        isStart = true;
    }
}
