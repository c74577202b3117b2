/*
 * Runs an enemy with two bodies, a mouse and a barrel, of which isShowMouse says which one the
 * states act on. Initialization resets the flags, picks the visible body and either enters
 * State_Action or invokes EnemyInitEvent at once. While the mouse is hidden, InitGameState plays
 * the barrel's clips for exit, move and run, and turns State_Hurt into OpenBarrel. That message
 * comes from a hit, from MouseBarrelDead or from UpdateSelfBomb. Opening either frees the mouse to
 * go on in its former state or, with isBarrelDead, enters State_Barrel_Dead, where
 * UpdateBarrelDead waits for the burst and the fade before recycling.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A mouse that runs hidden in a barrel. Its first accepted hit only opens the barrel, or, for a mouse that dies
/// with its barrel, bursts both at once.
/// </summary>
public sealed class MouseEnemy : EnemyBase
{
    public const int State_Action = 1;
    public const int State_Barrel_Dead = 2;
    public const int State_Barrel_Move = -1;
    public const int State_Barrel_Run = -2;
    public const int State_Bomb = -3;
    public const int State_Barrel_Exit = -5;

    /// <summary>The entrance.</summary>
    public enum ActionType
    {
        无 = 0, // none: it starts in its barrel
        变成桶 = 1, // turns into a barrel
        特效出场 = 2, // comes in through an effect
    }

    public ClipPlayer barrelAni;
    public ClipPlayer barrelBombAni;
    public int actionType;
    public Clip? changeClip;
    public Clip? appearClip;
    public Clip? barrelMoveClip;
    public Clip? barrelRunClip;
    public Clip? barrelExitClip;
    public SceneObject? actionEffect;
    public SceneObject? bombEffect;

    /// <summary>Seconds of the effect entrance.</summary>
    public float actionDelay;
    public FloatRange selfBombRange = new();
    /// <summary>
    /// False while the mouse is in its barrel. OpenBarrel sets it and only Initialization clears
    /// it, so a barrel opens once per life.
    /// </summary>
    public bool isShowMouse;
    public float curTime;
    public bool isSelfBomb;
    /// <summary>
    /// The distance at which this barrel opens by itself, drawn once in SetSpecialData so that the
    /// limit doesn't jump from frame to frame.
    /// </summary>
    public float curSelfBombDis;
    /// <summary>
    /// False only when the barrel opened by itself; OpenBarrel then skips both the burst animation
    /// and the burst effect.
    /// </summary>
    public bool isPlayBombAni;
    public bool isBarrelDead;
    /// <summary>
    /// Splits State_Barrel_Dead in two: false while the burst is awaited, true once the fade has
    /// begun.
    /// </summary>
    public bool isBombDeadEffect;

    private SceneObject Mouse => ani.Owner;
    private SceneObject Barrel => barrelAni.Owner;

    public override void Initialization(int actionType)
    {
        // Stored before any message is sent, because InitGameState and UpdateAction read the field
        // to tell the two entrances apart.
        this.actionType = actionType;
        isShowMouse = false;
        isPlayBombAni = true;
        StopEffect(actionEffect);
        StopEffect(bombEffect);
        barrelBombAni.Owner.SetActive(false);
        switch ((ActionType)actionType)
        {
            case ActionType.变成桶:
                Mouse.SetActive(true);
                Barrel.SetActive(false);
                HandleMessage(State_Action);
                break;
            case ActionType.特效出场:
                Mouse.SetActive(false);
                Barrel.SetActive(false);
                HandleMessage(State_Action);
                actionEffect.OrNull()?.SetActive(true);
                PlayEffect(actionEffect);
                curTime = 0;
                break;
            default:
                Mouse.SetActive(false);
                Barrel.SetActive(true);
                EnemyInitEvent?.Invoke(this);
                break;
        }
    }

    public void SetSpecialData(bool isSelfBomb, bool isBarrelDead)
    {
        this.isSelfBomb = isSelfBomb;
        this.isBarrelDead = isBarrelDead;
        curSelfBombDis = selfBombRange.GetValue();
    }

    public override bool IsHurtEnabled() => curState != State_Action;

    /// <summary>
    /// A hit on the closed barrel costs no health; a mouse that dies with its barrel has its hp set
    /// to 0 in DieWithBarrel instead.
    /// </summary>
    public override bool CanLostBlood() => isShowMouse;

    public override void UpdateDeadTime(float curDeadTime, float totalDeadTime) { }

    public override int InitAfterDead() => 0;

    public override bool UpdateAfterDead() => true;

    public override string[] GetActionType() => Enum.GetNames<ActionType>();

    public override float GetActionDelay(int actionType) =>
        (ActionType)actionType switch
        {
            ActionType.特效出场 => actionDelay,
            ActionType.变成桶 => changeClip?.Length ?? 0,
            _ => 0,
        };

    public override bool InitGameState(int state)
    {
        // Once the mouse is out, the guarded cases below no longer match, and these states fall to
        // the default and return false.
        bool inBarrel = !isShowMouse;
        switch (state)
        {
            case State_Action:
                if ((ActionType)actionType == ActionType.变成桶 && changeClip != null)
                    ani.Play(changeClip);
                return true;
            case State_Exit when inBarrel:
                PlayBarrel(barrelExitClip);
                return true;
            case State_Move when inBarrel:
                enemyLogic.InitMoveState();
                PlayBarrel(barrelMoveClip);
                return true;
            case State_Run when inBarrel:
                enemyLogic.InitRunState();
                PlayBarrel(barrelRunClip);
                return true;
            case State_Hurt when inBarrel:
                OpenBarrel();
                return true;
            default:
                return false;
        }
    }

    public override bool UpdateGameState()
    {
        // This comes before the switch, so a barrel that opens itself to its death here is already
        // handled as State_Barrel_Dead in the same update. During both timed entrances the barrel
        // is inactive and can't open itself.
        if (isShowMouse)
            UpdateMouseAni();
        else if (Barrel.IsActiveSelf)
            UpdateSelfBomb();

        switch (curState)
        {
            case State_Action:
                UpdateAction();
                return true;
            case State_Barrel_Dead:
                UpdateBarrelDead();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A mouse that dies with its barrel takes its hit now.</summary>
    public bool MouseBarrelDead()
    {
        // False tells the caller that nothing happened: the mouse doesn't die with its barrel, or
        // its hp is already used up.
        if (!isBarrelDead || enemyLogic.hp <= 0)
            return false;
        HandleMessage(State_Hurt);
        return true;
    }

    public void InitActionType() => Initialization(actionType);

    /// <summary>Starts the mouse's clip of its state again when it has ended.</summary>
    public void UpdateMouseAni()
    {
        // Waiting for idle lets the appear clip finish before the clip of the current state takes
        // over.
        if (ani.IsAnyPlaying)
            return;
        Clip? clip = curState switch
        {
            State_Move => moveClip,
            State_Run => runClip,
            State_Exit => exitClip,
            _ => null,
        };
        if (clip != null)
            ani.Play(clip);
    }

    /// <summary>Near enough ahead of the player, the barrel opens by itself, without its burst.</summary>
    public void UpdateSelfBomb()
    {
        if (!isSelfBomb || enemyLogic.hp <= 0)
            return;
        SceneObject player = PlayerControl.Instance.Owner;
        // The part of the offset that lies along the player's view: facing (0, 0, 1), an enemy at
        // an offset of (1, 0, 5) is 5 ahead, and one at (1, 0, -5) is -5, behind.
        float ahead = Vector3.Dot(player.Forward, trans.Position - player.Position);
        // On a run-after level the sides are reversed, and the enemy has to be behind the player.
        // Exactly level, at 0, counts for neither.
        bool isAhead = IsRunAfterLevel() ? ahead < 0 : ahead > 0;
        if (!isAhead || Vector3.Distance(trans.Position, player.Position) > curSelfBombDis)
            return;
        // Has to be cleared before the message, since OpenBarrel reads it while the message is
        // handled.
        isPlayBombAni = false;
        HandleMessage(State_Hurt);
    }

    private void PlayBarrel(Clip? clip)
    {
        if (clip != null)
            barrelAni.Play(clip);
    }

    private void OpenBarrel()
    {
        // Set before the message below, which would otherwise come back to OpenBarrel without end.
        isShowMouse = true;
        if (!Barrel.IsActiveSelf)
        {
            // With no barrel to open, the hit is sent again, and this time InitGameState declines
            // it as a hit on the bare mouse.
            HandleMessage(State_Hurt);
            return;
        }

        if (isBarrelDead)
        {
            DieWithBarrel();
        }
        else
        {
            // The opening hit must not leave the mouse in the hurt state. If it was running, it is
            // running again, and UpdateMouseAni starts runClip after appearClip.
            curState = preState;
            Mouse.SetActive(true);
            if (appearClip != null)
                ani.Play(appearClip);
            // Only attacking logics have an attack distance, which is worked out anew now that the
            // mouse is out.
            if (enemyLogic is EnemyAttackBehaviour attacker)
                attacker.CalculteAttackDistance(isRunAfter: false);
        }

        Barrel.SetActive(false);
        if (!isPlayBombAni)
            return;
        if (isBarrelDead)
        {
            barrelBombAni.Owner.SetActive(true);
            // Stopped first so that the burst plays from its start even if it was still running.
            barrelBombAni.Stop();
            barrelBombAni.Play();
        }
        else
        {
            bombEffect.OrNull()?.SetActive(true);
            PlayEffect(bombEffect);
        }
    }

    private void DieWithBarrel()
    {
        // Zero hp also keeps UpdateSelfBomb and MouseBarrelDead from sending another hit during
        // the burst and fade.
        enemyLogic.hp = 0;
        sightingEffect.OrNull()?.SetActive(false);
        LostCoin();
        hurtAttribute.HideHurtEffect();
        isBombDeadEffect = false;
        HandleMessage(State_Barrel_Dead);
    }

    private void UpdateAction()
    {
        switch ((ActionType)actionType)
        {
            case ActionType.特效出场:
                // With a delay of 0.5 and frames of 0.2, the third update reaches 0.6 and brings
                // out the barrel.
                curTime += Time.Delta;
                if (curTime < actionDelay)
                    return;
                break;
            case ActionType.变成桶:
                if (ani.IsAnyPlaying)
                    return;
                // The mouse has finished turning, so it is hidden just before the barrel takes its
                // place.
                Mouse.SetActive(false);
                break;
            default:
                return;
        }
        Barrel.SetActive(true);
        EnemyInitEvent?.Invoke(this);
    }

    /// <summary>
    /// After the burst, the fade of the attribute that follows the death clips' own; a template without one is
    /// recycled when the burst ends.
    /// </summary>
    private void UpdateBarrelDead()
    {
        if (!isBombDeadEffect)
        {
            // When the barrel opened without its burst, nothing plays here and the fade starts at
            // once.
            if (barrelBombAni.IsAnyPlaying)
                return;
            // Attributes 0 to n-1 go with the n death clips, so index n is the extra one: with 2
            // clips, 3 attributes give a fade at index 2, while 2 attributes lead to recycling.
            int fade = deadClip.Length;
            if (fade >= deadAttribute.Length)
            {
                Recycle();
                return;
            }
            deadAttribute[fade].ShowDeadEffect();
            isBombDeadEffect = true;
            return;
        }
        // Polled on each update after the fade began; the index was checked when it started.
        if (deadAttribute[deadClip.Length].UpdateDeadEffect())
            Recycle();
    }
}
