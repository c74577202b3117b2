/*
 * Dies by swapping models: Initialization hides the death model and reports ready through
 * EnemyInitEvent at once, and InitAfterDead hides the living one, then shows and plays the other.
 * UpdateAfterDead turns true when that animation ends.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A flying enemy that swaps to a model of its own to die.</summary>
public sealed class FlyEnemy : EnemyBase
{
    /// <summary>The entrance.</summary>
    public enum ActionType
    {
        无 = 0, // none
    }

    public int actionType;
    public ClipPlayer deadAni;

    public override void Initialization(int actionType)
    {
        this.actionType = actionType;
        SetDelayObjActive(true);
        // An earlier death leaves this model showing, so it has to be hidden before the enemy is
        // used again.
        deadAni.Owner.SetActive(false);
        EnemyInitEvent?.Invoke(this);
    }

    public override bool CanLostBlood() => true;

    public override bool InitGameState(int newState) => false;

    public override bool UpdateGameState() => false;

    public override void UpdateDeadTime(float curDeadTime, float totalDeadTime) { }

    public override int InitAfterDead()
    {
        SetDelayObjActive(false);
        deadAni.Owner.SetActive(true);
        deadAni.Play();
        return 0;
    }

    public override bool UpdateAfterDead() => !deadAni.IsAnyPlaying;

    public override string[] GetActionType() => Enum.GetNames<ActionType>();

    public override float GetActionDelay(int actionType) => 0;
}
