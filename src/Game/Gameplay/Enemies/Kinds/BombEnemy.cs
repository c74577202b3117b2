/*
 * Swaps the enemy's living objects for one of two explosion models at death and times a particle
 * effect to a key frame of that model's clip. Initialization must run before each life, since it
 * hides both models and clears the effect flag. InitAfterDead then picks the model and sets the
 * wait, and UpdateAfterDead is polled until it returns true.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>An enemy that bursts, at its death, into one of two explosion models.</summary>
public sealed class BombEnemy : EnemyBase
{
    /// <summary>The entrance.</summary>
    public enum ActionType
    {
        无 = 0, // none
    }

    public int actionType;
    public ClipPlayer dead1Ani;
    public ClipPlayer dead2Ani;
    public SceneObject? bombEffect;
    public AnimationKeyFrame bomb1KeyFrame = new();
    public AnimationKeyFrame bomb2KeyFrame = new();
    public float bombEffectTime;
    public float keyFrameTime;
    public float curTime;
    public bool showBombEffect;
    public ClipPlayer? curDeadAni;
    public AnimationKeyFrame? curKeyFrame;

    public override void Initialization(int actionType)
    {
        this.actionType = actionType;
        SetDelayObjActive(true);
        dead1Ani.Owner.SetActive(false);
        dead2Ani.Owner.SetActive(false);
        bombEffect.OrNull()?.SetActive(false);
        // UpdateAfterDead only sets this flag, so without the clearing here a reused enemy would
        // skip its effect at the next death.
        showBombEffect = false;
        EnemyInitEvent?.Invoke(this);
    }

    public override bool CanLostBlood() => true;

    public override bool InitGameState(int newState) => false;

    public override bool UpdateGameState() => false;

    public override void UpdateDeadTime(float curDeadTime, float totalDeadTime) { }

    /// <summary>Shows one of the two explosion models; its index is also that of the fade that follows.</summary>
    public override int InitAfterDead()
    {
        SetDelayObjActive(false);
        int choice = Chance.Range(0, 2);
        (curDeadAni, curKeyFrame) = choice == 0 ? (dead1Ani, bomb1KeyFrame) : (dead2Ani, bomb2KeyFrame);
        curDeadAni.Owner.SetActive(true);
        curDeadAni.Stop();
        curDeadAni.Play();
        // The key frame is resolved against the chosen clip's length, or 0 when there is no
        // default clip.
        keyFrameTime = curKeyFrame.GetKeyFrameTime(curDeadAni.DefaultClip?.Length ?? 0);
        curTime = 0;
        return choice;
    }

    public override bool UpdateAfterDead()
    {
        // With a wait of 0.5 and frames of 0.2, three calls bring curTime to 0.6 and return false;
        // the fourth shows the effect.
        if (curTime < keyFrameTime)
        {
            curTime += Time.Delta;
            return false;
        }
        if (!showBombEffect)
        {
            showBombEffect = true;
            bombEffect.OrNull()?.SetActive(true);
            bombEffectTime = PlayEffect(bombEffect);
        }
        else if (bombEffectTime > 0)
        {
            bombEffectTime -= Time.Delta;
            if (bombEffectTime <= 0)
                bombEffect.OrNull()?.SetActive(false);
        }
        // Clip and effect may end in either order, so both must be over; a missing player counts
        // as finished.
        return curDeadAni?.IsAnyPlaying != true && bombEffectTime <= 0 && showBombEffect;
    }

    public override string[] GetActionType() => Enum.GetNames<ActionType>();

    public override float GetActionDelay(int actionType) => 0;
}
