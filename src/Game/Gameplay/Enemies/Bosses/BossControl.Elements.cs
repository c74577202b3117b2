namespace LaneRunner.Game.Gameplay.Enemies;

public sealed partial class BossControl
{
    /// <summary>The sound of a switch to an element.</summary>
    public sealed class SwitchBulletSndVO
    {
        public WeaponBulletType formType;
        public string sndSwtch = "";
    }

    /// <summary>The camera's flight while the boss changes its element.</summary>
    public MoveTargetVO selfBulletCameraVO = new();

    /// <summary>Timers of the template's own, restarted with every switch.</summary>
    public List<TolvaneCountdown> selfBulletCustomList = [];
    public List<TolvaneCountdown> selfBulletList = [];
    public bool selfBulletCameraInit;

    /// <summary>Seconds after a switch until its effect, its materials, the camera's return and the end.</summary>
    public float selfBulletEffectTime = 1f;
    public float selfBulletMaterialEffectTime = 1f;
    public float selfBulletcameraBackTime = 2f;
    public float selfBulletcameraEndTime = 3f;

    public List<BossBulletTypeAttack> bulletTypeAttackList = [];
    public bool hasTypeLast;
    public BossBulletTypeAttack bulletTypeAttackLast = new();
    public List<BossBulletEffectVO> bulletEffectList = [];
    public List<BossMaterialEffectVO> materialEffectList = [];
    public List<SwitchBulletSndVO> sndSwitch = [];

    private static SceneObject FollowCamera => CameraFollow.Instance.Owner;

    /// <summary>Takes a hit of the player's bullet element, after the boss's damage rules.</summary>
    public void SetHurt(int playerBulletType, int hurt)
    {
        int attack = GetBulletAttack(playerBulletType, hurt);
        bossLifeCurr = MathF.Max(bossLifeCurr - attack, 0f);
        if (bossLifeCurr > 0)
            CheckNextDrop();
    }

    /// <summary>The rule of the last pair of elements is kept, and the list searched only when the pair changes.</summary>
    public int GetBulletAttack(int playerBulletType, int hurt)
    {
        var from = (WeaponBulletType)playerBulletType;
        if (hasTypeLast && bulletTypeAttackLast.formType == from && bulletTypeAttackLast.toType == bulletType)
            return GetBulletHurt((int)bulletTypeAttackLast.type, hurt);

        BossBulletTypeAttack? rule = bulletTypeAttackList.Find(each =>
            each.formType == from && each.toType == bulletType
        );
        if (rule == null)
            return hurt;

        bulletTypeAttackLast.CopyFrom(rule);
        hasTypeLast = true;
        return GetBulletHurt((int)rule.type, hurt);
    }

    public int GetBulletHurt(int type, int hurt)
    {
        float value = bulletTypeAttackLast.fixedAttack;
        return (BossBulletTypeAttackType)type switch
        {
            BossBulletTypeAttackType.强制 => (int)MathF.Ceiling(value),
            BossBulletTypeAttackType.增加 => (int)MathF.Ceiling(value + hurt),
            BossBulletTypeAttackType.翻倍 => (int)MathF.Ceiling(value * hurt),
            _ => hurt,
        };
    }

    /// <summary>Changes the boss's element, in a short pause while the camera looks on.</summary>
    public void DropSelfBulletType(int element)
    {
        var type = (WeaponBulletType)element;
        if (type == bulletType)
            return;

        bulletType = type;
        if (!selfBulletCameraInit)
        {
            selfBulletList.Add(new TolvaneCountdown(selfBulletEffectTime, SetBulletEffect));
            selfBulletList.Add(new TolvaneCountdown(selfBulletMaterialEffectTime, SetMaterialEffect));
            selfBulletList.Add(new TolvaneCountdown(selfBulletcameraBackTime, SelfBulletCameraBackComplete));
            selfBulletList.Add(new TolvaneCountdown(selfBulletcameraEndTime, SelfBulletCameraEndComplete));
            selfBulletCameraInit = true;
        }

        Master.SetPause(PauseState.Boss变身);
        CameraFollow.Instance.SetEnable(false);
        selfBulletCameraVO.Move(FollowCamera);
        SetSndSwitch();
        foreach (TolvaneCountdown timer in selfBulletList.Concat(selfBulletCustomList))
            timer.RestTime();
    }

    /// <summary>The switch's timers run in every frame, the pause included.</summary>
    public void SelfBulletCameraUpdate() => UpdateSelfBulletTimers();

    public void SelfBulletCameraBackComplete() => selfBulletCameraVO.Back(FollowCamera);

    public void SelfBulletCameraEndComplete()
    {
        CameraFollow.Instance.SetEnable(true);
        Master.RestPause();
    }

    public void SetBulletEffect()
    {
        foreach (BossBulletEffectVO effect in bulletEffectList)
            effect.effectObj.OrNull()?.SetActive(effect.bulletType == bulletType);
    }

    public void SetMaterialEffect()
    {
        foreach (BossMaterialEffectVO effect in materialEffectList)
            if (effect.bulletType == bulletType && effect.rendererObj != null && effect.materialObj != null)
                effect.rendererObj.Material = effect.materialObj;
    }

    public void SetSndSwitch()
    {
        if (sndSwitch.Find(each => each.formType == bulletType) is { } sound)
            DLLMgr.PlaySound(sound.sndSwtch);
    }

    private void UpdateSelfBulletTimers()
    {
        float elapsed = Time.Delta;
        foreach (TolvaneCountdown timer in selfBulletList)
            timer.Update(elapsed);
        foreach (TolvaneCountdown timer in selfBulletCustomList)
            timer.Update(elapsed);
    }
}
