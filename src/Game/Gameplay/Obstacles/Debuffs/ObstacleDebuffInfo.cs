namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// The timed gauge that a poison obstacle puts on a character. The player's rises by itself and falls with
/// listed pickups; a rival's falls while the player runs close behind it in its lane. At the lower bound the
/// character is cured; at the upper one, or when time runs out, it loses.
/// </summary>
public sealed class ObstacleDebuffInfo
{
    public CharacterControl? characterControl;
    public ObstacleComponentDebuffVO debuffVO = new();
    public bool isDebuff;

    /// <summary>Seconds left.</summary>
    public float debuffTimeCurr;
    public float debuffValueCurr;

    /// <summary>The interface, unless the run was started on its own.</summary>
    private static WexoUIInterface? Hud =>
        GameControl.instance.OrNull() is { isRunFromGame: false } ? WexoUIInterface.instance.OrNull() : null;

    public void SetCharacterControl(CharacterControl character) => characterControl = character;

    public void Init(bool isDebuffVal)
    {
        isDebuff = isDebuffVal;
        debuffTimeCurr = 0f;
        debuffValueCurr = debuffVO.debuffCurr;
    }

    /// <summary>Starts a debuff. One that runs already is neither replaced nor renewed.</summary>
    public void HitDebuff(ObstacleComponentDebuffVO settings)
    {
        if (isDebuff)
            return;

        debuffVO.SetData(settings);
        isDebuff = true;
        debuffValueCurr = debuffVO.debuffCurr;
        debuffTimeCurr = debuffVO.debuffLifeTime;
        SetCharacterIcon();
        Hud?.GameUI_DebuffCountDown(
            (int)debuffVO.debuffType,
            (int)debuffVO.iconId,
            debuffVO.debuffLifeTime,
            debuffValueCurr,
            debuffVO.debuffMax
        );
    }

    /// <summary>The pickup of this spawn id was collected.</summary>
    public void HitProp(int ind, Vector3 propPos)
    {
        if (
            !isDebuff
            || debuffVO.debuffType != ObstacleDebuffType.自己
            || !debuffVO.debuffSeflLiveIdList.Contains(ind)
        )
            return;

        debuffValueCurr -= debuffVO.debuffRemoveSpeed;
        Hud?.GameUI_PickUpDecDebuffItem(debuffVO.debuffRemoveSpeed, propPos);
    }

    public void Update(float dt)
    {
        if (!isDebuff)
            return;

        debuffTimeCurr -= dt;
        if (debuffVO.debuffType == ObstacleDebuffType.自己)
            UpdateSelf(dt);
        else
            UpdateNPC(dt);
        UpdateCheckDebuff();
    }

    public void SetCharacterIcon() => characterControl?.SetDebuffIcon(isDebuff);

    public void UpdateSelf(float dt)
    {
        debuffValueCurr += debuffVO.debuffAddSpeed * dt;
        Hud?.GameUI_RefreshDebuff(debuffTimeCurr, debuffValueCurr, true);
    }

    /// <summary>The player close by cures a rival from its lane and worsens it from another.</summary>
    public void UpdateNPC(float dt)
    {
        bool isRemoving = false;
        PlayerControl player = PlayerControl.Instance;
        if (
            characterControl != null
            && Vector3.Distance(player.Owner.Position, characterControl.Owner.Position)
                < debuffVO.debuffOtherRemoveDistance
        )
        {
            isRemoving = player.character.trackId == characterControl.character.trackId;
            debuffValueCurr += (isRemoving ? -debuffVO.debuffRemoveSpeed : debuffVO.debuffAddSpeed) * dt;
        }
        Hud?.GameUI_RefreshDebuff(debuffTimeCurr, debuffValueCurr, isRemoving);
    }

    public void UpdateCheckDebuff()
    {
        debuffValueCurr = Scalar.Clamp(debuffValueCurr, debuffVO.debuffMin, debuffVO.debuffMax);
        if (debuffValueCurr <= debuffVO.debuffMin)
            DebuffEnd(false);
        else if (debuffValueCurr >= debuffVO.debuffMax || debuffTimeCurr < 0f)
            DebuffEnd(true);
    }

    public void DebuffEnd(bool isDie)
    {
        isDebuff = false;
        SetCharacterIcon();
        Hud?.GameUI_DebuffEnd(!isDie);
        if (isDie)
        {
            if (characterControl is PlebControl)
                RemovePleb();
            else
                characterControl?.character.healthy.OrNull()?.SetDead(DeathType.普通陆地死亡);
        }
        else if (LevelModelManager.Instance.OrNull() is { type: LevelType.UnlockDebuff })
        {
            GameDataManager.addVal(G_DataType.Kill_NPC, 1);
        }
    }

    public void RemovePleb()
    {
        if (characterControl is PlebControl runner)
            PlebManager.Instance.HidePleb(runner.plebId);
    }
}
