/*
 * Drives one rival from Init, which wires up the model, ships, data and road checker and then sets
 * isStart, to destroyThis. Until isStart is set and runners may move, OnUpdate does nothing; after
 * that it sets the pace, moves the runner within its distance limits, advances the taunt and looks
 * ahead for obstacles. UpdateLate handles what only a chase level needs: noticing the catch and
 * showing the lead. The movement callbacks at the end log the move and pass it on to the animator
 * through Tell.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A rival in a race, or the runner to catch in a chase level. It keeps pace with the player: faster when
/// behind, easing off when far ahead, never far behind.
/// </summary>
public sealed partial class NPCControl : CharacterControl
{
    private const float MostBehind = 20f;
    private const int ShortestLead = 50;
    private const int LongestLead = 69;
    private const string RunState = "Run_Ani_Normal";

    public NPCRoadChecker roadChecker;
    public NpcLevelInfo? npcLevelInfo;
    public PlayerControl? playerCtl;
    public int npcModelId;
    public SceneObject? npcModel;
    public bool canChangeSpeed;
    public bool isStart;

    /// <summary>The speed to return to after the taunt.</summary>
    public float tempSpeed_ = 30f;

    /// <summary>The speech shown while a runner facing the player taunts it.</summary>
    public SceneObject? word;

    /// <summary>The race speed of activity runs.</summary>
    public float activitySpeed = 30f;

    /// <summary>The equipment that it wears, as a mask.</summary>
    public int equipId;
    public bool isCatch;
    public float changeSpeedTime;

    public override void Init()
    {
        skillControl = Get<SkillControl>()!;
        shipsContrl.OrNull()?.setCharacterContrl(this);
        isCatch = false;
        base.Init();
        characterData.init(this);
        // A model assigned beforehand supplies the controller; otherwise the one already set is
        // kept, if there is one.
        if (npcModel.OrNull()?.Get<PlayerModelController>() is { } model)
            characterModelCtrl = model;
        characterModelCtrl.OrNull()?.init(this, isNpc: true);
        // A BuffPropMatch rival gets its ships instead of an opening pose, and its speed is
        // replaced only for activity type 2.
        if (LevelModelManager.Instance.OrNull()?.type == LevelType.BuffPropMatch)
        {
            shipsContrl.OrNull()?.npcInitShips();
            if (GameDataManager.getVali(G_DataType.活动类型) == 2)
                currentSpeed = activitySpeed;
        }
        else
        {
            StartPlayAnim();
        }
        playerCtl = PlayerControl.Instance;
        roadChecker.npcCtrl = this;
        roadChecker.Init();
        isStart = true;
        TolvaneLog.Log("NpcControl is Init.");
        maxDis = RandomMaxDis();
    }

    protected override void OnUpdate()
    {
        if (!isStart || !Master.AreRunnersMoving)
            return;

        updateSpeed();
        SceneObject player = PlayerControl.Instance.Owner;
        float lead = Owner.Position.Z - player.Position.Z;
        // A rival whose lead reaches maxDis skips Move and so waits for the player. The taunting
        // runner is exempt, since its lead has to pass npcEndScoffDistance, 100 by default, while
        // maxDis stays around 50 to 69.
        if (lead < maxDis || isScoffNpc)
        {
            // Pulls a straggler up before it moves: with the player at Z 100, a rival at 70 is put
            // at 80. Its X and Y are kept, so it stays in its lane.
            if (lead < -MostBehind)
                Owner.Position = Owner.Position with { Z = player.Position.Z - MostBehind };
            characterState.Move();
        }
        UpdateScoff();
        // Runs on waiting frames too, not just on those with a move.
        roadChecker.checkRoadObstacle();
    }

    public override void UpdateLate()
    {
        if (!Master.IsGameRun)
            return;

        characterState.UpdateLate();
        if (LevelModelManager.Instance.OrNull() is not { type: LevelType.CatchNPC, isLevelStart: true })
            return;

        SceneObject player = PlayerControl.Instance.Owner;
        // isCatch makes this happen once, on the first frame that finds the runner behind the
        // player.
        if (!isCatch && Owner.Position.Z < player.Position.Z)
        {
            isCatch = true;
            GameDataManager.setVal(G_DataType.Kill_NPC, 1);
        }
        // The cast drops the fraction towards zero, so a lead of 12.9 shows as 12 and -0.5 as 0.
        int lead = (int)(Owner.Position.Z - player.Position.Z);
        WexoUIInterface.instance.OrNull()?.SetEnemyPosition(Owner.Position, lead);
    }

    /// <summary>The opening pose of a chase runner.</summary>
    public void StartPlayAnim()
    {
        if (characterModelCtrl.OrNull() is not { } model)
            return;

        // The taunt's info goes before the race's, and with neither the runner starts running as
        // for 0. Init calls this, so the info has to be set before Init for the pose to follow it.
        switch ((catachNPCLevelInfo.OrNull() ?? npcLevelInfo.OrNull())?.openType ?? 0)
        {
            case 1:
                model.aniControl.SetBool("isStand", true);
                break;
            case 2:
                model.aniControl.SetTrigger("isRunning");
                model.modelTrans.Turn(new Vector3(0f, 180f, 0f));
                break;
            case 0:
                model.aniControl.animator.Play(RunState);
                model.aniControl.rideAnimator?.Play(RunState);
                break;
        }
    }

    /// <summary>Sets the run variant for one frame.</summary>
    public void PlayRandomRun(int id)
    {
        // An earlier routine is stopped first, or its delayed reset to 0 could cut the new variant
        // short.
        StopRoutines("PlayRandomEvent");
        StartRoutine(PlayRandomEvent(id), "PlayRandomEvent");
    }

    public void createNpcModel()
    {
        // The ids count from 0 and the resources from 1: npcModelId 0 loads "Npc/Npc_1".
        SceneObject template = Resources.Require<SceneObject>("Npc/Npc_" + (npcModelId + 1));
        npcModel = template.Clone(Owner);
        npcModel.ResetLocalPose();
        npcModel.SetActive(true);
        characterModelCtrl = npcModel.Require<PlayerModelController>();
        characterModelCtrl.init(this, isNpc: true);
    }

    /// <summary>
    /// updateSpeed draws this anew about every second, so the point at which a leading rival waits
    /// shifts during the run.
    /// </summary>
    public float RandomMaxDis() => Chance.Range(ShortestLead, LongestLead + 1);

    public void destroyThis()
    {
        roadChecker.OrNull()?.destroyThis();
        playerCtl = null;
        npcModel = null;
        // Cleared before the object is destroyed, so an OnUpdate that still comes returns at once
        // and does not use the references dropped above.
        isStart = false;
        StopSpeedParticle();
        Owner.Destroy();
    }

    public override void OnTurnLeft(bool turnBack) =>
        Tell("OnTurnLeft:" + turnBack, AnimatorEventType.Turn_Left, turnBack ? 1 : 0);

    public override void OnTurnRight(bool turnBack) =>
        Tell("OnTurnRight:" + turnBack, AnimatorEventType.Turn_Right, turnBack ? 1 : 0);

    public override void OnJump() => Tell("OnJump," + Owner.Name, AnimatorEventType.Jump);

    public override void OnBounceJump() => Tell("OnBounceJump," + Owner.Name, AnimatorEventType.HighJump);

    public override void OnRoll() => Tell("OnRoll," + Owner.Name, AnimatorEventType.Roll);

    public override void OnHurt() => Tell("OnHurt," + Owner.Name, AnimatorEventType.Hurt);

    public override void OnDead(DeathType type)
    {
        // Stored first, so the cause is already known when the animation is triggered.
        deathType = type;
        Tell("OnDead," + Owner.Name, AnimatorEventType.Dead);
    }

    public override void OnGround() => Tell("OnGround," + Owner.Name, AnimatorEventType.Fall_To_Ground);

    private void Tell(string line, AnimatorEventType move, int param = 0)
    {
        TolvaneLog.Warning(line);
        Animate(move, param);
    }

    private IEnumerator<Wait> PlayRandomEvent(int id)
    {
        characterModelCtrl.OrNull()?.aniControl.SetInteger("Run_Ani_Id", id);
        yield return Wait.Frame;
        characterModelCtrl.OrNull()?.aniControl.SetInteger("Run_Ani_Id", 0);
    }
}
