/*
 * Decides what happens when a character touches the obstacle. GetObstacle is the way in: it
 * records the character, marks the obstacle as spent where IsSpentBy says so, and has ApplyResult
 * carry out the one effect chosen by triggerResult. UpdateResult handles what lasts beyond the
 * contact, or what happens when the player passes without touching. Both work through isTriggered,
 * which blocks further contacts and also tells UpdateResult that there is something to continue.
 * Many effects leave as events on GameEventDispatcher instead of changing the character here.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// What touching the obstacle does.
public sealed partial class ObstacleComponent
{
    /// <summary>The one bounce pad whose bounce can be steered.</summary>
    private const int SteerablePadId = 4;
    private const int CoinBagId = 81;
    private const int CoinBagCoins = 50;

    public TriggerType triggerType;
    public TriggerResult triggerResult;
    public TriggerResultData triggerData = new();
    public ObstacleData obstacleData = new();
    public ObstacleComponentCurvedVO obstacleCurved = new();
    public ObstacleComponentDebuffVO obstacleDebuff = new();
    public CameraParamType cameraParamType;

    /// <summary>The sideways speed of a forced change of lane.</summary>
    public float obstacleDataRoadChangeSpeed = 60f;

    /// <summary>Its result has fired, and further contacts do nothing.</summary>
    public bool isTriggered;

    /// <summary>Who touched this object last, perhaps in an earlier placement.</summary>
    public CharacterControl? characterCtrl;

    /// <summary>
    /// These results have both a start and an end, so GetObstacle raises the first event and
    /// ExitObstacle the second.
    /// </summary>
    private bool IsSpeedStrip => triggerResult is TriggerResult.加速 or TriggerResult.减速;

    private bool WasTouchedByPlayer => characterCtrl != null && characterCtrl.IsPlayer();

    /// <summary>
    /// A bounce cannot be computed without both ends, so a template that lacks a mark throws here
    /// instead of passing null on to the event.
    /// </summary>
    private (SceneObject Start, SceneObject Target) BounceMarks =>
        triggerData is { bounceStart: { } start, bounceTarget: { } target }
            ? (start, target)
            : throw new InvalidOperationException($"{this} needs both of its bounce marks.");

    /// <summary>How far along the line from A to B the point P lies, in lengths of that line.</summary>
    public static float PointToLine(Vector3 A, Vector3 B, Vector3 P) => TolvaneMathUtil.PointToLine(A, B, P);

    /// <summary>Applies the result of a contact that counts.</summary>
    public void GetObstacle(CharacterControl character)
    {
        // Recorded before the checks, so even a contact that is then ignored replaces the last
        // toucher.
        characterCtrl = character;
        if (isTriggered || (IsSpeedStrip && IgnoresSpeedStrips(character)))
            return;

        // Set before the result is applied, so a contact raised meanwhile is already turned away.
        // A bounce pad shows why the character matters: the running player uses it up, while a
        // rival bounces and leaves it usable, and a flying player neither bounces nor uses it up.
        isTriggered = IsSpentBy(character);
        ApplyResult(character);
        PlayContactSound();
        // Depends on the id alone, so the coins come on top of whatever triggerResult did.
        if (obstacleID == CoinBagId)
            PayCoinBag();
    }

    /// <summary>Reports that a character has left a strip that changes its speed.</summary>
    public void ExitObstacle(CharacterControl character)
    {
        // The duration is 0 because an end has none. The recorder may be missing, as a strip need
        // not switch the camera.
        if (IsSpeedStrip)
            RaiseSpeedChange(isStart: false, character, seconds: 0f, Get<CameraParameterRecorder>());
    }

    /// <summary>Whether it counts as harmful, and so as something that skills may destroy.</summary>
    public bool CheckPlayerHurt() =>
        triggerResult
            is TriggerResult.角色受伤
                or TriggerResult.不销毁加角色受伤
                or TriggerResult.复活销毁加角色受伤
                or TriggerResult.碰撞路径击飞;

    /// <summary>Whether the player has passed it without setting it off.</summary>
    public bool CheckHit() =>
        !isTriggered
        && PointToLine(Owner.Position, Owner.Position + playerTrans.Forward, playerTrans.Position) > 0f;

    /// <summary>
    /// A character riding the tiger or already sped up is left alone by strips that slow as well as
    /// by those that speed up.
    /// </summary>
    private static bool IgnoresSpeedStrips(CharacterControl character)
    {
        Character state = character.character;
        DebugLog.Error($"GetObstacle222222222222{state.isDriverTiger}{state.isSpeedUp}");
        return state.isDriverTiger || state.isSpeedUp;
    }

    private static bool IsFlyingPlayer(CharacterControl character) =>
        character.IsPlayer() && character.character.isFly;

    private static void CountCombo(CharacterControl character, ComboType combo)
    {
        if (character.IsPlayer())
            character.characterData.onGotComboObj(combo);
    }

    /// <summary>Whether this contact uses the obstacle up. The other results act on every contact.</summary>
    private bool IsSpentBy(CharacterControl character) =>
        triggerResult switch
        {
            TriggerResult.弹跳 => character.IsPlayer() && !character.character.isFly,
            TriggerResult.碰撞击飞
            or TriggerResult.收集
            or TriggerResult.生成收集物组
            or TriggerResult.不销毁加角色受伤
            or TriggerResult.复活销毁加角色受伤
            or TriggerResult.中毒
            or TriggerResult.打击BOSS
            or TriggerResult.碰撞路径击飞
            or TriggerResult.打击Enemy
            or TriggerResult.剧情对话
            or TriggerResult.站桩打怪
            or TriggerResult.剧情CG动画
            or TriggerResult.上3号坐骑鲸鱼
            or TriggerResult.坐骑技能引导
            or TriggerResult.起飞 => true,
            _ => false,
        };

    private void ApplyResult(CharacterControl character)
    {
        // 收集 and 生成收集物组 have no arm here: their contact only sets isTriggered, and UpdateResult
        // does the work on its next run. 点击击飞 needs no contact at all.
        switch (triggerResult)
        {
            case TriggerResult.角色受伤:
                DebugLog.Error("GetObstacle11111111111111");
                RaiseHit(character, ObstacleHitType.HurtAndBreak);
                break;
            case TriggerResult.生成物体:
                TurnIntoObject();
                break;
            case TriggerResult.碰撞击飞:
                // Only starts the flight; UpdateResult carries it on through OnTriggerAttack while
                // isTriggered stays set.
                StartKickedFlight(character);
                break;
            case TriggerResult.加速 or TriggerResult.减速:
                // SwitchCamera runs first, and its recorder travels with the event so that the
                // receiver can undo the camera change.
                RaiseSpeedChange(isStart: true, character, triggerData.accTime, SwitchCamera());
                break;
            case TriggerResult.弹跳:
                Bounce(character);
                break;
            case TriggerResult.不销毁加角色受伤:
                // Unlike 角色受伤, this result is listed in IsSpentBy, so one obstacle hurts once and
                // then ignores contacts.
                RaiseHit(character, ObstacleHitType.Hurt);
                break;
            case TriggerResult.复活销毁加角色受伤:
                Kill(character);
                break;
            case TriggerResult.中毒:
                Poison(character);
                break;
            case TriggerResult.道路弯曲:
                BendRoad(character);
                break;
            case TriggerResult.打击BOSS:
                HitAttackBoss();
                break;
            case TriggerResult.改变道路:
                character.MoveToTargetTrack(obstacleData.roadInd, obstacleDataRoadChangeSpeed);
                break;
            case TriggerResult.禁用坐骑:
                character.shipsContrl.SetDriveDisable(obstacleData.driveDisable);
                break;
            case TriggerResult.得到坐骑:
                GiveMount(character);
                break;
            case TriggerResult.相机抖动:
                CameraFollow.Instance.ShakeCamera(
                    obstacleData.cameraSharkNum,
                    obstacleData.cameraSharkDuration
                );
                break;
            case TriggerResult.碰撞路径击飞:
                StartPathFlight(character);
                break;
            case TriggerResult.禁用跳跃:
                // The placement's own value is written, so an obstacle can lift the ban as well as
                // set it.
                character.character.disableJump = obstacleData.disableJump;
                break;
            case TriggerResult.打击Enemy:
                HitAttackEnemy();
                break;
            case TriggerResult.剧情对话:
                ShowGameDialog();
                break;
            case TriggerResult.站桩打怪:
                StartStandAndFight();
                break;
            case TriggerResult.剧情CG动画:
                ShowCGMovie();
                break;
            case TriggerResult.激活Stepweave:
                ShowCGMovie();
                // This result is not listed in IsSpentBy, so a repeated contact runs both lines
                // again.
                stepweave.OrNull()?.IsEnabled = true;
                break;
            case TriggerResult.下坐骑:
                Dismount(character);
                break;
            case TriggerResult.释放坐骑技能:
                UseMountSkill();
                break;
            case TriggerResult.上3号坐骑鲸鱼:
                MountWhale(character);
                break;
            case TriggerResult.坐骑技能引导:
                GameUI.instance.OrNull()?.ShowRiderGuide();
                break;
            case TriggerResult.起飞:
                TakeOff();
                break;
        }
    }

    /// <summary>The results that go on after the contact, or that need none.</summary>
    private void UpdateResult()
    {
        switch (triggerResult)
        {
            case TriggerResult.点击击飞:
                OnTapAttack();
                break;
            case TriggerResult.碰撞击飞 when isTriggered:
                OnTriggerAttack();
                break;
            case TriggerResult.收集 when isTriggered:
                // GetObstacle turns contacts away while this is set, so it is cleared before the
                // object goes back for reuse.
                isTriggered = false;
                ReturnToPool();
                break;
            case TriggerResult.生成收集物组 when isTriggered:
                OnPickUpAttack();
                break;
            // Passing counts like touching. CheckHit measures along the player's forward direction
            // from the obstacle: with forward along z and the obstacle at 50, a player at 48 gives
            // -2 and nothing happens, while one at 53 gives 3 and the attack starts.
            case TriggerResult.打击BOSS when CheckHit():
                HitAttackBoss();
                break;
            case TriggerResult.碰撞路径击飞 when isTriggered:
                OnTriggerPathFly();
                break;
            case TriggerResult.站桩打怪 when CheckHit():
                // No contact has set this, and without it CheckHit would still hold in the next
                // update and start the fight again.
                isTriggered = true;
                StartStandAndFight();
                break;
        }
    }

    private void RaiseHit(CharacterControl character, ObstacleHitType harm) =>
        GameEventDispatcher.dispatcherEvent(this, new CharacterGetObstacleEvent(this, character, harm, 0));

    private void Kill(CharacterControl character)
    {
        RaiseHit(character, ObstacleHitType.Fatal);
        // Only the player can be revived, so only then is a callback left that clears this
        // obstacle. It is assigned, not added, so the latest fatal obstacle replaces an earlier
        // one.
        if (character.IsPlayer())
            PlayerControl.Instance.resurrectClearObstcleEvent = RecurrentClearObstacleEvent;
    }

    private void TurnIntoObject()
    {
        // Without a replacement the obstacle stays in view, since hiding it would leave nothing in
        // its place.
        if (triggerData.newPrefab == null)
            return;

        triggerData.newPrefab.Clone(ObstacleTrans.Position, Quaternion.Identity);
        Hide();
    }

    private void RaiseSpeedChange(
        bool isStart,
        CharacterControl character,
        float seconds,
        CameraParameterRecorder? recorder
    )
    {
        // Callers come here only for the two strip results, so anything but 加速 means slowing down.
        bool speedUp = triggerResult == TriggerResult.加速;
        GameEventDispatcher.dispatcherEvent(
            this,
            new CharacterAccEvent(isStart, character, seconds, recorder, speedUp)
        );
    }

    private void Bounce(CharacterControl character)
    {
        // Must agree with the 弹跳 line of IsSpentBy, or a pad could be used up without a bounce.
        if (IsFlyingPlayer(character))
            return;

        // Written at each bounce, so a pad with another id also takes away the steering that pad 4
        // gave.
        character.character.isCanShift = obstacleID == SteerablePadId;
        CountCombo(character, ComboType.MeshRoom);
        CameraParameterRecorder? recorder = SwitchCamera();
        (SceneObject start, SceneObject target) = BounceMarks;
        GameEventDispatcher.dispatcherEvent(
            this,
            new CharacterBounceEvent(
                target.Position,
                start.Position,
                triggerData.gravity,
                triggerData.flySpeed,
                character,
                recorder
            )
        );
    }

    /// <summary>Applies the placement's camera set, if any, and gives the recorder that can undo that.</summary>
    private CameraParameterRecorder? SwitchCamera()
    {
        // With any other camera setting the callers send null in their event, meaning that there
        // is no camera change to undo.
        if (cameraParamType != CameraParamType.替换相机参数加自动恢复)
            return null;

        CameraParameterRecorder recorder = Require<CameraParameterRecorder>();
        recorder.TriggerResult();
        return recorder;
    }

    private void OnPickUpAttack()
    {
        // Cleared first, so that a further update does not open the same rows again.
        isTriggered = false;
        Hide();
        foreach (SceneObject holder in triggerData.pickupTrigger ?? [])
        {
            // A null list, an empty slot or a row not marked for creation by trigger is passed
            // over without an error.
            if (holder != null && holder.Has(out PickupSpawnGroup? row) && row.isTriggerCreate)
                row.ShowPickup();
        }
    }

    private void Poison(CharacterControl character)
    {
        // A debuff meant for a rival needs both the right kind of character and a matching plebId;
        // an unlisted debuffType affects nobody.
        bool isMeantForIt = obstacleDebuff.debuffType switch
        {
            ObstacleDebuffType.自己 => character.IsPlayer(),
            ObstacleDebuffType.NPC => character is PlebControl runner
                && runner.plebId == obstacleDebuff.debuffOtherId,
            _ => false,
        };
        if (!isMeantForIt)
            return;

        character.characterData.debuffInfo.HitDebuff(obstacleDebuff);
        // Reached only when the debuff was applied; for anyone else the object stays on the road.
        ReturnToPool();
    }

    private void BendRoad(CharacterControl character)
    {
        // The bend is set through one shared manager and so is not tied to a character, which is
        // why rivals must not set it off.
        if (!character.IsPlayer())
            return;

        CurvedShaderManager.Instance!.SetCurved(obstacleCurved);
        ReturnToPool();
    }

    private void PayCoinBag()
    {
        GameDataManager.addVal(G_DataType.Coin_Collection, CoinBagCoins);
        // Only the display depends on the UI: the coins are already added when no GameRunUI
        // exists.
        GameRunUI.instance.OrNull()?.Owner.Send("ShowGold50", Owner);
    }
}
