namespace LaneRunner.Game.Gameplay.Enemies;

// Hits, death, drops and the blood bar.
public abstract partial class EnemyBase
{
    private const int DropPickupHeight = 1;

    /// <summary>A bullet hit, bound to the enemy's bullet receiver on its template.</summary>
    public void OnHurt(BulletInfo info) => OnHurt((int)info.damage, true);

    public void OnHurt(int attack, bool isLeft)
    {
        if (enemyLogic.hp > 0 && IsHurtEnabled())
            EnemyHurt(attack, isLeft);
    }

    /// <summary>Applies a hit, whatever the enemy's state.</summary>
    public void EnemyHurt(int attack, bool isLeft)
    {
        int before = enemyLogic.hp;
        if (CanLostBlood())
            enemyLogic.hp -= attack;

        if (enemyLogic.hp > 0)
        {
            isHurtDirLeft = isLeft;
            PlayEffect(hurtEffect);
            PlayHurtSound();
            // A hit that the kind turns away costs no blood, so the bar stays with the hit points.
            SetBloodHurt(before - enemyLogic.hp);
            if (!isSuperArmor)
                HandleMessage(State_Hurt);
            hurtAttribute.ShowHurtEffect();
            return;
        }

        RemoveDeadAction();
        PlayDeadSound();
        PlayCameraShake();
        SetBloodHurt(before);
        if (deadEffect != null)
        {
            deadEffect.SetActive(true);
            PlayEffect(deadEffect);
        }
        PlayBombSound();
        if (deadHideBlood)
            HideBlood();
        sightingEffect.OrNull()?.SetActive(false);
        LostCoin();
        HandleMessage(State_Dead);
        hurtAttribute.HideHurtEffect();
        setBulletReceiverState();
        Player.OneEnemyDie();
    }

    /// <summary>Drops what the spawn point's drop tag chooses, and counts the kill for the level's goal.</summary>
    public void LostCoin()
    {
        foreach (EnemyBaseDropVO drop in dropList)
        {
            if (drop.dropTagID != dataVO.dropTagID)
                continue;
            DropItem(drop);
            break;
        }

        if (
            LevelModelManager.Instance.OrNull() is { } level
            && level.CompareTarget(LevelType.KillEnemy, enemyId)
        )
            level.AddLevelTargetProgress(1);
    }

    public void DropItem(EnemyBaseDropVO drop)
    {
        int count = Chance.Range(drop.minCount, drop.maxCount + 1);
        Vector3 right = Player.Owner.Right;
        Vector3 above = trans.Position + Vector3.Up * DropPickupHeight;
        for (int i = 0; i < count; i++)
        {
            if (SpawnManager.Instance.GetSpawnObject(SpawnType.收集物, drop.dropID) is not { } pickup)
                break;
            // Uneven on purpose: the spread grows with the index.
            pickup.Position = above + right * ((i - count * 0.5f) * i * 2);
            pickup.Rotation = Quaternion.Identity;
            pickup.SetActive(true);
            PickupSpawn spawn = pickup.Require<PickupSpawn>();
            spawn.Init(true, null);
            spawn.coinFlyEffect.ShowCoinEffect(above);
        }
    }

    public void InitBlood()
    {
        if (blood == null)
            return;
        blood.init(1, enemyLogic.hp, enemyLogic.hp, 0);
        blood.Owner.SetActive(false);
    }

    public void SetBloodHurt(int damage)
    {
        if (blood == null)
            return;
        blood.Owner.SetActive(true);
        blood.hurtBlood(damage);
    }

    public void HideBlood() => blood.OrNull()?.Owner.SetActive(false);

    public void PlayHurtSound() => DLLMgr.PlaySound(hurtSound);

    public void PlayBombSound() => DLLMgr.PlaySound(bombSound);

    public void PlayDeadSound()
    {
        DLLMgr.PlaySound(deadSound);
        if (overData?.throwDataVO is { } thrown)
            DLLMgr.PlaySound(thrown.deadSound);
    }

    public void PlayCameraShake()
    {
        if (shakeIdensity != 0)
            CameraFollow.Instance.OrNull()?.ShakeCamera(shakeIdensity, shakeDuration);
    }

    /// <summary>Restarts every particle system under the object; the longest of their durations.</summary>
    public static float PlayEffect(SceneObject? effect) => EnemyEffects.Play(effect);

    public static void StopEffect(SceneObject? effect) => EnemyEffects.Stop(effect);

    public static bool IsPlayingEffect(IReadOnlyList<ParticleEmitter>? particles) =>
        EnemyEffects.IsPlaying(particles);
}
