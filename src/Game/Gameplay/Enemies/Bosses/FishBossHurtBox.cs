namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A place on the octopus boss that bullets hit. It passes its hits to the boss, or, without one, takes them
/// on a life of its own: a part that breaks off, showing other objects once it is broken.
/// </summary>
public sealed class FishBossHurtBox : Script
{
    public FishBossControl? control;

    /// <summary>Damage multiplier of the place.</summary>
    public int hurtMul = 1;

    /// <summary>The place's own life, when it has no boss.</summary>
    public int life;
    public SceneObject[]? showList;
    public SceneObject[]? deadShowList;

    /// <summary>Shown when a state machine says so.</summary>
    public SceneObject[]? attackShowList;
    public string breakSound = "";
    public string hurtSound = "";
    public float shakeIdensity;
    public float shakeDuration;
    public UISliderBlood? blood;

    /// <summary>A bullet's damage, cut to a whole number and multiplied, to the boss or to the place itself.</summary>
    public void OnHurt(BulletInfo bullet)
    {
        int hurt = hurtMul * (int)bullet.damage;
        if (control.OrNull() is not null)
            HurtControl(hurt);
        else
            HurtSelf(hurt);
    }

    public void HurtControl(int hurt) => control!.OnHurt(hurt);

    public void HurtSelf(int hurt)
    {
        life = Math.Max(0, life - hurt);
        BloodHurt(hurt);
        if (life > 0)
        {
            DLLMgr.PlaySound(hurtSound);
            return;
        }

        // A broken place shows its break again at every further hit.
        PlayCameraShake();
        ShowObject(showList, false);
        ShowObject(deadShowList, true);
        DLLMgr.PlaySound(breakSound);
    }

    /// <summary>Makes the place whole again with <paramref name="newLife"/>.</summary>
    public void StepweaveSetLife(int newLife)
    {
        life = newLife;
        InitBlood(newLife);
        ShowObject(showList, true);
        ShowObject(deadShowList, false);
        ShowObject(attackShowList, false);
    }

    public void StepweaveShowAttackObjs() => ShowObject(attackShowList, true);

    public int StepweaveGetLife() => life;

    public bool StepweaveIsLife() => life > 0;

    public void ShowObject(SceneObject[]? objects, bool show)
    {
        foreach (SceneObject? shown in objects ?? [])
            shown.OrNull()?.SetActive(show);
    }

    public void InitBlood(int value)
    {
        if (blood.OrNull() is not { } bar)
            return;
        bar.Owner.SetActive(true);
        bar.init(1, value, value, 0);
    }

    public void BloodHurt(int hurt) => blood.OrNull()?.hurtBlood(hurt);

    public void PlayCameraShake()
    {
        if (shakeIdensity != 0)
            CameraFollow.Instance.ShakeCamera(shakeIdensity, shakeDuration);
    }
}
