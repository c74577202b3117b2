/*
 * Brings an enemy in by an effect, a delay and a clip during which its alpha rises, all driven
 * from State_Action. Initialization enters that state, or shows the model and invokes
 * EnemyInitEvent at once for the plain entrance. UpdateGameState then calls UpdateEntrance, which
 * tells its phases apart by curTime, by whether the model is active and by whether the clip still
 * plays. The event at the end hands the enemy over, and the other states are declined with false.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An enemy that comes in through an effect and fades into view.</summary>
public sealed class GreenEnemy : EnemyBase
{
    public const int State_Action = 1;

    /// <summary>The entrance.</summary>
    public enum ActionType
    {
        无 = 0, // none
        特效动画渐显出场 = 1, // an effect, then a clip that fades it in
    }

    public int actionType;
    public float curTime;
    /// <summary>
    /// Found when the entrance swaps in actionMaterial, and kept so that initMaterial can be put
    /// back on the same renderer.
    /// </summary>
    public Renderer? moveRenderer;
    public Clip? actionClip;
    public SceneObject? actionEffect;
    public Material? actionMaterial;

    /// <summary>Seconds before the clip.</summary>
    public float actionDelay;

    public override void Initialization(int actionType)
    {
        this.actionType = actionType;
        StopEffect(actionEffect);
        if ((ActionType)actionType == ActionType.特效动画渐显出场)
        {
            HandleMessage(State_Action);
            return;
        }
        SetDelayObjActive(true);
        EnemyInitEvent?.Invoke(this);
    }

    public void InitActionType() => Initialization(actionType);

    public override bool IsHurtEnabled() => curState != State_Action;

    public override bool CanLostBlood() => true;

    public override bool InitGameState(int newState)
    {
        if (newState != State_Action)
            return false;
        // The model has to be inactive here, because UpdateEntrance takes an inactive model as the
        // sign that the clip has not been started.
        SetDelayObjActive(false);
        actionEffect.OrNull()?.SetActive(true);
        PlayEffect(actionEffect);
        curTime = 0;
        return true;
    }

    public override bool UpdateGameState()
    {
        if (curState != State_Action)
            return false;
        UpdateEntrance();
        return true;
    }

    public override void UpdateDeadTime(float curDeadTime, float totalDeadTime) { }

    public override int InitAfterDead() => 0;

    public override bool UpdateAfterDead() => true;

    public override string[] GetActionType() => Enum.GetNames<ActionType>();

    public override float GetActionDelay(int actionType) =>
        (ActionType)actionType == ActionType.特效动画渐显出场 && actionClip != null
            ? actionClip.Length + actionDelay
            : 0;

    public void UpdateAlphaColor(float alpha)
    {
        if (actionMaterial != null && actionMaterial.Has(EnemyDeadAttribute.AlphaParameter))
            actionMaterial.SetFloat(EnemyDeadAttribute.AlphaParameter, alpha);
    }

    private void UpdateEntrance()
    {
        // With a delay of 0.5 and frames of 0.2, curTime goes 0.2, 0.4, 0.6, and the fourth update
        // moves on. The effect plays alone until then.
        if (curTime < actionDelay)
        {
            curTime += Time.Delta;
            return;
        }
        // Runs once per entrance, as the model is active afterwards. Doing it again would restart
        // the clip.
        if (!ani.Owner.IsActiveSelf)
        {
            SetDelayObjActive(true);
            if (actionClip != null)
                ani.Play(actionClip);
            if (actionMaterial != null)
            {
                moveRenderer = ani.Owner.GetInChildren<Renderer>(includeInactive: true);
                if (moveRenderer != null)
                    moveRenderer.Material = actionMaterial;
                // Alpha is zeroed in the same update that shows the model, so it doesn't flash up
                // opaque before the fade.
                UpdateAlphaColor(0);
            }
        }
        if (actionClip != null && ani.IsPlaying(actionClip.Name))
        {
            // The clip's progress from 0 to 1 serves directly as alpha: halfway through, the model
            // is half opaque.
            UpdateAlphaColor(ani[actionClip].NormalizedTime);
            return;
        }
        // Reached when the clip has ended, or in the same update that shows the model if there is
        // no clip. The usual material returns before the event, so play begins with the normal
        // look.
        if (moveRenderer != null)
            moveRenderer.Material = initMaterial;
        EnemyInitEvent?.Invoke(this);
    }
}
