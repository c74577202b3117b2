/*
 * Sorts what a runner touches by the tag of the object it belongs to, and passes it on to the
 * prop, obstacle, mechanism or event concerned. An obstacle goes through TouchObstacle, which
 * drops repeated contacts and then decides, from the runner's current move, whether it is met or
 * dodged. lastObstacle and sameColliderCD hold that memory between contacts; OnLateUpdate runs the
 * time down and OnResurrect forgets the obstacle. Props and obstacles may also advance the level's
 * goal.
 */
namespace LaneRunner.Game.Gameplay.Run;

// What a runner does with the things it touches on the road.
public partial class CharacterControl
{
    private const float SameObstacleSeconds = 2f;

    private SceneObject? lastObstacle;
    private float sameColliderCD;

    protected override void OnContact(Volume other)
    {
        switch (other.Owner.Tag)
        {
            case Tags.Obstacle or Tags.Obstacle_Interective:
                TouchObstacle(other);
                break;
            // A prop or mechanism tag without its component matches no case, and the contact is
            // ignored.
            case Tags.Prop when other.Has(out PropSpawn? prop):
                prop.GetProp(this);
                CountForGoal(LevelType.GetProp, prop.spawnID);
                break;
            case Tags.Mechanism when other.Has(out Mechanism? mechanism):
                SetOff(mechanism);
                break;

            // These three act on the player, so a rival must not set them off. A won level can't be lost.
            case Tags.Bomb when IsPlayer() && !Master.IsLevelWon:
                GameEventDispatcher.dispatcherEvent(this, new CharacterGetHurtEvent(1f));
                break;
            case Tags.DeathCollider when IsPlayer() && !Master.IsLevelWon:
                // The event reports the death, while OnDead only records its type and shows it.
                GameEventDispatcher.dispatcherEvent(this, new CharacterGetDeathEvent(DeathType.掉落死亡));
                OnDead(DeathType.掉落死亡);
                break;
            case Tags.EndDoor when IsPlayer():
                LevelModelManager.Instance.OrNull()?.isLevelFinish = true;
                break;
        }
    }

    protected override void OnContactEnd(Volume other)
    {
        // The component may sit above the volume, hence the search through the parents. Obstacles
        // tagged Obstacle_Interective get no exit call.
        if (other.Owner.Tag == Tags.Obstacle)
            other.Owner.GetInParents<ObstacleComponent>()?.ExitObstacle(this);
    }

    private void TouchObstacle(Volume volume)
    {
        DebugLog.Error("OnTriggerEnter111111111111");
        ObstacleComponent? obstacle = volume.Owner.GetInParents<ObstacleComponent>();
        if (obstacle == null || obstacle.CheckHitFly())
            return;
        // Only the last obstacle is remembered: touching A, then A again within two seconds counts
        // once, but A, B, A counts three times.
        if (volume.Owner == lastObstacle && sameColliderCD > 0f)
            return;

        // The pause starts before the outcome is known, so an obstacle just dodged can't hit the
        // runner when it lands in the same volume a moment later.
        sameColliderCD = SameObstacleSeconds;
        lastObstacle = volume.Owner;
        DebugLog.Error("OnTriggerEnter55555555555");

        // Poison takes hold of such a runner whatever its move, and does not count for the goal.
        if (IsPleb() && obstacle.triggerResult == TriggerResult.中毒)
        {
            DebugLog.Error("OnTriggerEnter66666666666");
            obstacle.GetObstacle(this);
            DebugLog.Error("OnTriggerEnter77777777777777");
        }
        else if (Meets(obstacle.triggerType))
        {
            MeetObstacle(obstacle);
        }
        else
        {
            DodgeObstacle(obstacle, volume);
        }
    }

    /// <summary>
    /// True if the runner's move does not avoid the obstacle: one to jump over is met unless the
    /// runner is jumping, one to slide under unless it is rolling. Types not listed are never met
    /// and go to DodgeObstacle.
    /// </summary>
    private bool Meets(TriggerType type) =>
        type switch
        {
            TriggerType.普通 => true,
            TriggerType.上跳 => !character.isJump,
            TriggerType.下滑 => !character.isRoll && !character.isRollLoop,
            _ => false,
        };

    private void MeetObstacle(ObstacleComponent obstacle)
    {
        DebugLog.Error("OnTriggerEnter2222222");
        obstacle.GetObstacle(this);
        CountForGoal(LevelType.GetObstacle, obstacle.obstacleID);
        // Switched off only after GetObstacle has run on it and its id has been counted.
        if (obstacle.triggerResult is TriggerResult.剧情CG动画 or TriggerResult.生成物体)
            obstacle.Owner.SetActive(false);
    }

    /// <summary>Some obstacles are kicked into the camera when the player jumps or rolls through them.</summary>
    private void DodgeObstacle(ObstacleComponent obstacle, Volume volume)
    {
        DebugLog.Error("OnTriggerEnter33333333333");
        if (!IsPlayer() || !volume.Has(out OnCollideCamera? kick))
            return;

        obstacle.PlaySound();
        kick.StartCollide();
        CountForGoal(LevelType.GetObstacle, obstacle.obstacleID);
    }

    /// <summary>
    /// Adds one step only in level mode, and only if CompareTarget accepts this kind and id.
    /// </summary>
    private static void CountForGoal(LevelType kind, int id)
    {
        if (
            GameControl.instance.isLevelMode
            && LevelModelManager.Instance.OrNull() is { } goals
            && goals.CompareTarget(kind, id)
        )
            goals.AddLevelTargetProgress(1f);
    }

    private static void SetOff(Mechanism mechanism)
    {
        // An active model marks a mechanism as already set off, so touching it again neither
        // restarts the clip nor repeats the sound.
        if (mechanism.model.IsActiveSelf)
            return;

        mechanism.model.SetActive(true);
        if (mechanism.ani is { DefaultClip: { } clip } clips)
        {
            // Rewound so that the clip plays from its start, wherever it was left.
            clips[clip].Time = 0f;
            clips.Play();
        }
        MusicManager.instance.OrNull()?.PlayCollection();
    }
}
