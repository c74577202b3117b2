/*
 * Runs the mecha role skill as a chain of timed phases. StartMecha shows the mecha and sets
 * isSkilling; UpdateMechaPhases then advances skillTimer and picks the phase. Outside a defend
 * stop UpdateShow ends the skill and resumes the run; inside one UpdateDefendShow leads to
 * StartAimedShooting, and UpdateAimedShooting ends the skill. Beside this, UpdateMechaFire reads
 * isJiJiaShoot and isJiJiaAutoShoot, aims shootWorldPos by finger or straight ahead, and fires
 * volleys at it. The phases share skillTimer, so each sets it back to zero on leaving.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// The role skill: the mecha merge, its volleys, and its aimed shooting inside a defend stop.
public sealed partial class SkillControl
{
    private const int PooledMechaBullets = 20;
    private const float AimDepth = 60f;
    private const float GunHeight = 2.75f;
    private const float MuzzleHeight = 2f;
    private const float FanDegrees = 30f;
    /// <summary>
    /// The largest part of shootHurtRate that one volley's random gaps can add up to: 0.12 of 0.2
    /// seconds, which leaves room before the next volley.
    /// </summary>
    private const float VolleySpreadShare = 0.6f;

    public float MaxBodyRotAngle = 70f;

    /// <summary>The mecha merge object: an animator with the int "ShootMode", a camera and two gun pivots.</summary>
    public SceneObject? JiJiaHeTiAnim;
    public JiQiangRotHelper? jiqiangLeftHelper;
    public JiQiangRotHelper? jiqiangRightHelper;

    /// <summary>The show's length, and the duration of the role skill's clearing.</summary>
    public float skillDuration = 6f;

    /// <summary>In a defend stop, the show's length before the aimed shooting.</summary>
    public float defendskillDuration = 5f;

    /// <summary>The show time after which the mecha shoots on its own.</summary>
    public float defendStartShootTime = 4f;

    /// <summary>The aimed shooting's length.</summary>
    public float shootTime = 6f;

    /// <summary>Aimed shooting runs; the run counts as running only while it is off.</summary>
    public bool isJiJiaShoot;

    /// <summary>The mecha shoots on its own; its bullets fly on even while the run is paused.</summary>
    public bool isJiJiaAutoShoot;
    public float shootHurtRate = 0.2f;
    public float shootHurtDamage = 500f;
    public SceneObject? jiJiaBulletPrefab;
    public int jiJiaBulletNumber = 6;
    public float shootSoundRate = 0.1f;
    public string jiJiaSound = "";
    public float jiJiaSoundDelay;
    public string shootSound = "";
    public SceneObject? jiJiaBulletPool;

    private readonly BulletInfo tempBulletInfo = new();
    /// <summary>
    /// Remembers each bullet's JiJiaBullet component, so a bullet reused from the pool is not
    /// searched again.
    /// </summary>
    private readonly Dictionary<SceneObject, JiJiaBullet> bulletComponentDic = [];
    private Vector3 shootScreenPoint;
    /// <summary>
    /// The point the volleys aim at. In aimed shooting it keeps its last value while no finger is
    /// down.
    /// </summary>
    private Vector3 shootWorldPos;
    private Vector3 lastBodyRotation;
    private Animator? jiJiaAnimator;
    private float skillTimer;
    private float shootTimer;
    private float shootSoundTimer;
    private ShootInputManager? playerShootInputManager;
    private float shootOffset;
    private Camera? shootCamera;
    private SceneObject? jiJiaAniTrans;
    /// <summary>
    /// Set only when this skill itself turned the trail off, so a trail that was already off is not
    /// switched on afterwards.
    /// </summary>
    private bool isAccParticleHidden;

    /// <summary>The mecha's show or its aimed shooting runs.</summary>
    public bool isSkilling { get; private set; }

    public Vector3 LastBodyRotation => lastBodyRotation;

    private PlayerControl? Player => characterCtrl as PlayerControl;

    private bool IsInDefendStop => Player.OrNull()?.defendEnemyStop.OrNull() != null;

    /// <summary>
    /// Before StartMecha has chosen the mecha's transform, this object serves as the origin of
    /// shots.
    /// </summary>
    private SceneObject Muzzle => jiJiaAniTrans ?? Owner;

    private void PoolMechaBullets()
    {
        // Only the player's own control with a mecha object builds a pool. Without a bullet
        // template the pool exists but stays empty.
        if (Owner.Name != CharacterControl.PlayerName || JiJiaHeTiAnim == null)
            return;

        jiJiaBulletPool = new SceneObject("JiJiaBulletPool", JiJiaHeTiAnim) { LocalPosition = Vector3.Zero };
        if (jiJiaBulletPrefab == null)
            return;

        for (int i = 0; i < PooledMechaBullets; i++)
        {
            SceneObject bullet = jiJiaBulletPrefab.Clone();
            bullet.SetActive(false);
            bullet.SetParent(jiJiaBulletPool);
        }
    }

    private void StartMecha()
    {
        if (JiJiaHeTiAnim != null)
        {
            JiJiaHeTiAnim.SetActive(true);
            jiJiaAnimator = JiJiaHeTiAnim.GetInChildren<Animator>(includeInactive: true);
            jiJiaAnimator?.Set("ShootMode", IsInDefendStop ? 1 : 0);
            jiJiaAniTrans = jiJiaAnimator?.Owner ?? JiJiaHeTiAnim;
            // Clears the turn that DoJiJiaRot left behind in an earlier aimed shooting.
            jiJiaAniTrans.LocalRotation = Quaternion.Identity;
            tempBulletInfo.damage = shootHurtDamage;
            // Drops a sound still waiting from an earlier start, so that two do not overlap.
            CancelCall(PlayJiJiaSkillSound);
            CallAfter(jiJiaSoundDelay, PlayJiJiaSkillSound);
        }

        // Runs without a mecha object as well: the phases still time out and release the skill
        // lock.
        isSkilling = true;
        isJiJiaShoot = false;
        SkillManager.Instance.canUseSkill = false;
        HideSpeedParticleWhileRiding();
    }

    private void PlayJiJiaSkillSound() => DLLMgr.PlaySound(jiJiaSound);

    /// <summary>The mecha's phases run whatever the game state: the show pauses the run.</summary>
    private void UpdateMechaPhases()
    {
        if (!isSkilling)
            return;

        skillTimer += Time.Delta;
        // Aimed shooting is tested first because the defend stop still holds during it; the other
        // order would run the defend show again in its place.
        if (isJiJiaShoot)
            UpdateAimedShooting();
        else if (IsInDefendStop)
            UpdateDefendShow();
        else
            UpdateShow();
    }

    private void UpdateShow()
    {
        // The end is tested before the shooting time, since both hold by then. With the defaults
        // the mecha shoots on its own from second 4 to second 6.
        if (skillTimer > skillDuration)
        {
            skillTimer = 0f;
            isSkilling = false;
            JiJiaHeTiAnim.OrNull()?.SetActive(false);
            onSkillShowOver(isCloseCamera: true);
            ResumeRun();
            SkillManager.Instance.canUseSkill = true;
            isJiJiaAutoShoot = false;
            ShowSpeedParticleAgain();
        }
        else if (skillTimer > defendStartShootTime)
        {
            isJiJiaAutoShoot = true;
        }
    }

    private void UpdateDefendShow()
    {
        // With the defaults the mecha shoots on its own from second 4 to second 5, then the player
        // aims for shootTime, 6 seconds more.
        if (skillTimer > defendskillDuration)
            StartAimedShooting();
        else if (skillTimer > defendStartShootTime)
            isJiJiaAutoShoot = true;
    }

    private void StartAimedShooting()
    {
        skillTimer = 0f;
        isJiJiaShoot = true;
        character.isInvicinble = true;
        ResumeRun();
        // A zero volley timer makes the first aimed volley leave on the next firing update.
        shootTimer = shootSoundTimer = 0f;
        SetWeaponFiring(false);
        playerShootInputManager = WexoBulletManager.getInputManager("PlayerInputManager");
        // Scales the offset from the reference width to the real screen: an offset of 100 at
        // reference width 720 becomes 150 pixels on a screen 1080 wide.
        shootOffset = playerShootInputManager is { } input
            ? input.ShootPointOffset.Y * Screen.Width / input.referencedResolution.X
            : 0f;
        shootCamera = JiJiaHeTiAnim.OrNull()?.GetInChildren<Camera>(includeInactive: true);
        var centre = new Vector3(Screen.Width / 2, Screen.Height / 2, 0);
        // The marker is drawn at the point itself, while the shot is aimed shootOffset away from
        // it vertically; finger aiming keeps the same gap.
        WexoUIInterface.instance.OrNull()?.SetSpecialShootPoint(true, centre);
        shootScreenPoint = centre + new Vector3(0, shootOffset, 0);
        AimAt(shootScreenPoint);
        // Cleared so that UpdateMechaFire cannot drop into its automatic branch when the run stops
        // during aimed shooting.
        isJiJiaAutoShoot = false;
    }

    private void UpdateAimedShooting()
    {
        if (skillTimer <= shootTime)
            return;

        // Gives back what StartAimedShooting took: invincibility off, the weapon firing again, the
        // marker hidden. The stop's current enemies are killed whatever the shots have done.
        skillTimer = 0f;
        isSkilling = false;
        isJiJiaShoot = false;
        if (shootCamera != null)
            shootCamera.IsEnabled = true;
        JiJiaHeTiAnim.OrNull()?.SetActive(false);
        character.isInvicinble = false;
        SetWeaponFiring(true);
        WexoUIInterface.instance.OrNull()?.SetSpecialShootPoint(false, Vector3.Zero);
        Player.OrNull()?.defendEnemyStop.OrNull()?.KillCurEnemys();
        SkillManager.Instance.canUseSkill = true;
        ShowSpeedParticleAgain();
    }

    /// <summary>Aims with the finger and fires, after every update.</summary>
    private void UpdateMechaFire()
    {
        if (Master.IsGameRun && isJiJiaShoot)
        {
            // The finger only steers. Volleys and sound go on below without it, towards the last
            // aim point.
            if (Controls.IsPointerHeld)
            {
                Vector2 finger = Controls.PointerPosition;
                WexoUIInterface
                    .instance.OrNull()
                    ?.SetSpecialShootPoint(true, new Vector3(finger.X, finger.Y, 0));
                shootScreenPoint = new Vector3(finger.X, finger.Y + shootOffset, 0);
                AimAt(shootScreenPoint);
                if (jiJiaAnimator != null)
                    DoJiJiaRot(jiJiaAnimator.Owner);
                DoJiQiangRot(shootWorldPos);
            }
            TickVolley(aimAhead: false);
            TickShotSound();
        }
        else if (isJiJiaAutoShoot)
        {
            TickVolley(aimAhead: true);
            TickShotSound();
        }
    }

    private void TickVolley(bool aimAhead)
    {
        // The frame that fires does not count down, so the real gap is a little longer than the
        // rate: with 0.2 and frames of 0.06 seconds, four frames count down and the fifth fires,
        // after 0.30 seconds.
        if (shootTimer > 0f)
        {
            shootTimer -= Time.Delta;
            return;
        }

        shootTimer = shootHurtRate;
        if (aimAhead)
            shootWorldPos = Muzzle.Position + Muzzle.Up * MuzzleHeight + Muzzle.Forward * AimDepth;
        FireVolley();
    }

    private void TickShotSound()
    {
        // Plays only below zero, so a timer freshly set to 0 waits one frame more.
        if (shootSoundTimer < 0f)
        {
            shootSoundTimer = shootSoundRate;
            DLLMgr.PlaySound(shootSound);
        }
        else
        {
            shootSoundTimer -= Time.Delta;
        }
    }

    private void FireVolley()
    {
        // A single bullet flies straight from the muzzle's own position, with no fan, raised start
        // or curve.
        if (jiJiaBulletNumber == 1)
        {
            CreateJiJiaBullet(Muzzle.Position, (shootWorldPos - Muzzle.Position).Normalized);
            return;
        }

        // Frame rounding can stretch a volley past its planned time, so any rest of the last one
        // is cut off before the next begins.
        StopRoutines(nameof(ShootJiJiaBullets));
        StartRoutine(ShootJiJiaBullets(), nameof(ShootJiJiaBullets));
    }

    private IEnumerator<Wait> ShootJiJiaBullets()
    {
        // Read once, so a change to the number during the volley cannot distort the fan.
        int count = jiJiaBulletNumber;
        for (int i = 0; i < count; i++)
        {
            // Runs from 0 to 1 across the volley. With six bullets the second has t = 0.2, so it
            // starts 0.6 to the left and is turned by -18 degrees.
            float t = count > 1 ? (float)i / (count - 1) : 0f;
            Vector3 start =
                Muzzle.Position + Muzzle.Up * MuzzleHeight + Muzzle.Right * Scalar.Lerp(-1f, 1f, t);
            CreateJiJiaBullet(start, Scalar.Lerp(-FanDegrees, FanDegrees, t), shootWorldPos);
            yield return Wait.Seconds(Chance.Range(0f, shootHurtRate / count * VolleySpreadShare));
        }
    }

    /// <summary>A straight bullet.</summary>
    public SceneObject CreateJiJiaBullet(Vector3 position, Vector3 direction)
    {
        SceneObject bullet = TakeBullet(position);
        // Turned before it is activated, so the bullet never shows in its old direction.
        bullet.Rotation = Quaternion.LookAlong(direction, Vector3.Up);
        bullet.SetActive(true);
        return bullet;
    }

    /// <summary>A bullet of a fan, which curves towards the target.</summary>
    public SceneObject CreateJiJiaBullet(Vector3 position, float angle, Vector3 target)
    {
        SceneObject bullet = TakeBullet(position);
        if (!bulletComponentDic.TryGetValue(bullet, out JiJiaBullet? flight))
            bulletComponentDic[bullet] = flight = bullet.Require<JiJiaBullet>();
        // Measured from the muzzle and not from the bullet's own start, so the whole fan opens
        // around one shared direction.
        Vector3 ahead = (target - Muzzle.Position).Normalized;
        bullet.Rotation = Quaternion.LookAlong(Quaternion.AngleAxis(angle, Muzzle.Up) * ahead, Vector3.Up);
        bullet.SetActive(true);
        flight.Init(target, angle);
        return bullet;
    }

    /// <summary>Turns the mecha's body towards the aim point, at most <see cref="MaxBodyRotAngle"/> either way.</summary>
    public void DoJiJiaRot(SceneObject body)
    {
        // The angle is taken against this object's axes and not the body's, so an earlier turn
        // does not feed into the next. An aim 10 ahead and 10 aside gives 45 degrees; 1 ahead and
        // 10 aside gives about 84, cut to 70 by default.
        Vector3 toAim = shootWorldPos - body.Position;
        float ahead = Vector3.Dot(toAim, Owner.Forward);
        float aside = Vector3.Dot(toAim, Owner.Right);
        float degrees = Scalar.Clamp(
            MathF.Atan2(aside, ahead) * Scalar.RadiansToDegrees,
            -MaxBodyRotAngle,
            MaxBodyRotAngle
        );
        lastBodyRotation = new Vector3(0f, degrees, 0f);
        body.LocalRotation = Quaternion.Euler(lastBodyRotation);
    }

    /// <summary>Tilts both guns up or down towards the target.</summary>
    public void DoJiQiangRot(Vector3 target)
    {
        Vector3 toAim = target - (Muzzle.Position + Muzzle.Up * GunHeight);
        float ahead = Vector3.Dot(toAim, Owner.Forward);
        // The rise is the target's world height less GunHeight: a height of 12.75 at 10 ahead
        // gives 45 degrees.
        float degrees = MathF.Atan2(target.Y - GunHeight, ahead) * Scalar.RadiansToDegrees;
        jiqiangLeftHelper.OrNull()?.RotJiQiang(degrees);
        jiqiangRightHelper.OrNull()?.RotJiQiang(degrees);
    }

    /// <summary>
    /// Takes the pool's first child, or clones the template when the pool is missing or empty, and
    /// throws if there is no template either. Detaching the bullet is what marks it as taken: the
    /// next call finds another first child. Callers still have to turn and activate it.
    /// </summary>
    private SceneObject TakeBullet(Vector3 position)
    {
        SceneObject bullet = jiJiaBulletPool.OrNull() is { Children: [var idle, ..] }
            ? idle
            : (
                jiJiaBulletPrefab ?? throw new InvalidOperationException("The mecha has no bullet template.")
            ).Clone();
        bullet.SetParent(null);
        bullet.Position = position;
        return bullet;
    }

    /// <summary>
    /// AimDepth serves as the distance from the camera; without a camera the aim is that far
    /// straight ahead of the muzzle.
    /// </summary>
    private void AimAt(Vector3 screenPoint) =>
        shootWorldPos =
            shootCamera != null
                ? shootCamera.ScreenToWorld(new Vector3(screenPoint.X, screenPoint.Y, AimDepth))
                : Muzzle.Position + Muzzle.Forward * AimDepth;

    /// <summary>
    /// The character and its weapon's button factory hold separate flags, which are changed
    /// together here.
    /// </summary>
    private void SetWeaponFiring(bool canFire)
    {
        character.isCanFire = canFire;
        if (characterCtrl.weaponControl.OrNull() is { } weapon)
            weapon.targetButtonFactory.canFire = canFire;
    }

    private static void ResumeRun()
    {
        WexoUIInterface.instance.OrNull()?.ResumeGame();
        Master.GameState = GameState.Running;
    }

    private void HideSpeedParticleWhileRiding()
    {
        if (
            character.isRide
            && CameraFollow.Instance.OrNull()?.AccParticle.OrNull() is { IsActiveSelf: true } trail
        )
        {
            trail.SetActive(false);
            isAccParticleHidden = true;
        }
    }

    private void ShowSpeedParticleAgain()
    {
        // The trail returns only if the character is still riding; the flag is cleared either way,
        // so it cannot carry over to a later skill.
        if (character.isRide && isAccParticleHidden)
            CameraFollow.Instance.OrNull()?.AccParticle.OrNull()?.SetActive(true);
        isAccParticleHidden = false;
    }
}
