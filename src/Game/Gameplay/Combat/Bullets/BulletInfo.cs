using LaneRunner.Engine.Audio;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// A bullet's whole record: its kind, its level values from the bullet table, its look, sounds and spin, and the
/// values of the shot that the emitter fills in. The template's settings are the defaults of every bullet made
/// from it.
/// </summary>
public sealed partial class BulletInfo : Script
{
    /// <summary>The info made last.</summary>
    public static BulletInfo? curLatestBullet;

    public BulletType bulletType;
    public int BulletLevel;

    /// <summary>Picks the row of the bullet table.</summary>
    public int BulletID;
    public BulletOwner bulletOwner;

    /// <summary>Units per second.</summary>
    public float speed = 50;
    public float damage = 1;

    /// <summary>Shown while the bullet flies, hidden at a hit. A laser's carries its line, a chain's its piece.</summary>
    public SceneObject? objBulletBody;

    /// <summary>Hidden while the bullet flies, shown at a hit.</summary>
    public SceneObject? objHitEffect;

    /// <summary>Seconds from a hit until the bullet goes back to its pool.</summary>
    public float destoryEffectTime = 0.5f;

    /// <summary>Farther from its start, a bullet goes back to its pool; also the length of the aiming ray.</summary>
    public float destoryDistance = 50;
    public bool needMusic;
    public SoundClip? createAudio;
    public SoundClip? hitAudio;

    /// <summary>What the bullet's rays and explosion test; the emitter writes it at each shot.</summary>
    public LayerMask mask;

    /// <summary>Turns on the start delay, the pass-through, the explosion and the carried status values.</summary>
    public bool needAddProperty;
    public float startWaitTime;
    public float stunChance;
    public float stunTime;
    public float critChance;
    public float critMulti = 1;
    public float slowChance;
    public float slowPercent;
    public float slowTime;
    public float passChance;
    public float passReduce;

    /// <summary>The radius of the explosion at a hit; 0 or less means none.</summary>
    public float blastRange;
    public float blastDamage;
    public SoundClip? explosionAudio;

    /// <summary>Spins about its own axes, in degrees per second.</summary>
    public bool rotateWithWord;
    public float rotateSpeedX;
    public float rotateSpeedY;
    public float rotateSpeedZ;

    /// <summary>Spins about the flight direction and the two axes square to it, in degrees per second.</summary>
    public bool rotateWithSelfDirect;
    public float rotateSpeedForward;
    public float rotateSpeedVertical;
    public float rotateSpeedHorizontal;

    // The shot.
    public SceneObject? targetTrans;
    public Vector3 targetPos;
    public Vector3 startPos;

    /// <summary>The launch point, which lasers, chains and bending bullets follow.</summary>
    public SceneObject? startTrans;
    public Vector3 moveDirect;

    // Kind values, as the bullet table describes them.
    public float startFollowTime = 0.2f;
    public int flashHitNum = 4;
    public float flashRange = 5;
    public float childChainDamage;
    public float childChainCreateTime;
    public float lineStayTime = 0.3f;
    public int lightPrismNum;
    public float lightPrismRange;
    public float lightPrismDamage;
    public Vector3 splineValueMax;
    public Vector3 splineValueMin;
    public float splineRation;
    public Vector3 turnValueMax;
    public Vector3 turnValueMin;
    public float turnStayTime;
    public float turnPerTime;

    /// <summary>The template of a split bullet's children.</summary>
    public BulletInfo? splitBullet;
    public int splitNum = 3;
    public float splitRange;
    public float splitDistance = 8;
    public float riseDistance;
    public float riseSpeed = 1;
    public float riseWaitTime;
    public Vector3 riseValueMax;
    public Vector3 riseValueMin;
    public float circlePerTime;
    public float circleR = 1;
    public int multiNum;
    public float multiRange = 0.1f;
    public SoundSource? infoAudioSource;
    public WexoBaseBullet? bulletLogic;

    protected override void OnWake() => curLatestBullet = this;

    /// <summary>Fills the shot and starts the bullet's behaviour.</summary>
    public void setInfoFromFactory(
        Vector3 start,
        Vector3 end,
        LayerMask layers,
        BulletOwner owner,
        SceneObject? target,
        SceneObject? launch
    )
    {
        targetPos = end;
        startPos = start;
        mask = layers;
        bulletOwner = owner;
        targetTrans = target;
        moveDirect = (end - start).Normalized;
        startTrans = launch;
        if (bulletLogic.OrNull() is null)
            addBulletScript();
        bulletLogic.OrNull()?.Init();
    }

    /// <summary>Attaches the behaviour of the bullet's kind, unless it has one.</summary>
    public void addBulletScript()
    {
        if (needMusic && !Owner.Has<SoundSource>())
            infoAudioSource = Owner.Add<SoundSource>();
        if (Owner.Has<WexoBaseBullet>())
            return;

        playAudioCreate();
        bulletLogic = bulletType switch
        {
            BulletType.直线 => Owner.Add<WexoSimpleBullet>(),
            BulletType.跟踪子弹 => Owner.Add<WexoFollowBullet>(),
            BulletType.闪电链 => Owner.Add<WexoFlashChainBullet>(),
            BulletType.激光 => Owner.Add<WexoLightBullet>(),
            BulletType.单拐曲线 => Owner.Add<WexoSingleSplineBullet>(),
            BulletType.曲折移动 => Owner.Add<WexoTurnBullet>(),
            BulletType.分裂 => Owner.Add<WexoSplitBullet>(),
            BulletType.升高再直线 => Owner.Add<WexoRiseBullet>(),
            BulletType.转圆圈前进 => Owner.Add<WexoCircleMoveBullet>(),
            BulletType.直线散弹 => Owner.Add<WexoMultiShootBullet>(),
            BulletType.点射子弹 => Owner.Add<WexoPointBullet>(),
            _ => null,
        };
    }

    public void playAudioCreate() => Play(createAudio);

    public void playAudioHit() => Play(hitAudio);

    public void playAudioExplosion() => Play(explosionAudio);

    /// <summary>A detached copy of the values, to hand a receiver a hit of another damage.</summary>
    public BulletInfo infoClone() => (BulletInfo)MemberwiseClone();

    private void Play(SoundClip? clip)
    {
        if (infoAudioSource.OrNull() is not { } source || !WexoBulletManager.enableMusic || clip is null)
            return;

        source.Stop();
        source.PlayOnce(clip);
    }
}
