using LaneRunner.Framework;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The weapon that the player carries on the two fighting roads: on the boss road it fires its own bullets at the
/// road boss by itself; on the enemy road it hands a bullet template to the player's emitter, which the finger
/// fires. Weapon and bullet numbers here count from 0: index n is the weapon item 1100 + n.
/// </summary>
public sealed partial class WeaponControl : Script
{
    private const string DefaultHolderBone = "weaponParent";
    private const string HolderTemplate = "Weapon/Prefab/Prefab";
    private const string ModelFolder = "Weapon/Model/Weapon_";

    /// <summary>The player's emitter; the one on the same object when none is set.</summary>
    public BulletFactory targetButtonFactory;

    /// <summary>Played each time the emitter shoots.</summary>
    public string shootSound = "";

    /// <summary>A copy of the last boss-attack trigger.</summary>
    public ObstacleAttackBossVO attackBossVO = new();

    /// <summary>A copy of the last enemy-attack trigger.</summary>
    public ObstacleAttackEnemyVO attackEnemy = new();
    public float bigAttackDuration = 2;
    public float bigAttackBossHurtDuration = 1;
    public SceneObject? bigAttackEffect;

    /// <summary>1-based numbers of the weapons whose models always come from the packaged resources.</summary>
    public int[] selfWeaponList = [];

    /// <summary>Hurt when there is no weapon record.</summary>
    public int weaponDefHurt = 10;

    /// <summary>Pitch of each boss-road bullet, in degrees; the boss writes it.</summary>
    public float bulletYRot;

    /// <summary>Seconds between two boss-road bullets.</summary>
    public float bulletGap = 1;

    /// <summary>Units per second.</summary>
    public float bulletSpeed = 40;

    /// <summary>Seconds that a boss-road bullet lives.</summary>
    public float bulletTime = 4;
    public string sndShowBullet = "生成子弹";
    public MoveSceneVO attackBossPlayerMove = new();
    public MoveSceneVO attackBossCameraMove = new();

    private SceneObject? playerModelTrans;
    private SceneObject? playerTrans;
    private WeaponAttackType attackType;
    private float tempdt;
    private readonly Dictionary<string, SceneObject> enemyBulletTemplates = [];
    private int ownWeaponId;
    private float useWeaponTime;
    private readonly List<TolvaneOstrelPool<BulletBombEffect>?> bulletEffectList = [];
    private SceneObject? weaponObj;
    private SceneObject? bulletStartPoint;
    private bool hasBullet;
    private int bulletInd = -1;
    private int preBulletInd = -1;
    private float bulletSpeedOld = -1;
    private int hurt = 4;
    private WeaponBulletType bulletType;
    private readonly List<TolvaneOstrelPool<WeaponBulletControl>?> bulletList = [];
    private float bulletTimeCurr;
    private float useBulletTime;

    /// <summary>A weapon model is shown.</summary>
    public bool hasWeapon { get; private set; }

    /// <summary>The weapon in hand, counted from 0; -1 before the first.</summary>
    public int weaponInd { get; private set; } = -1;

    public int preWeaponInd { get; private set; } = -1;

    public int ownBulletId => weaponInd;

    public WeaponAttackType GetAttackType() => attackType;

    protected override void OnWake()
    {
        if (targetButtonFactory == null)
            targetButtonFactory = Require<BulletFactory>();
        targetButtonFactory.canFire = false;
        if (Get<Character>() is { } character)
            character.isCanFire = false;
        targetButtonFactory.ShootEvent.Add(DoShootEvent);
    }

    protected override void OnDestroy() => targetButtonFactory.OrNull()?.ShootEvent.Remove(DoShootEvent);

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running)
            return;

        tempdt = Time.Delta;
        UpdateUseWeapon(tempdt);
        UpdateUseBullet(tempdt);
        UpdateBullet(tempdt);
    }

    /// <summary>Arms a weapon for so many seconds; 0 or less never runs out.</summary>
    public void UseWeapon(int weaponIndVal, float useWeaponTimeVal)
    {
        Log.d($"使用武器 {NumberText.Of(weaponIndVal)} {NumberText.Of(useWeaponTimeVal)}");
        useWeaponTime = useWeaponTimeVal;
        CreatWeapon(weaponIndVal);
    }

    public void HideWeapon()
    {
        weaponObj.OrNull()?.SetActive(false);
        hasWeapon = false;
        attackType = WeaponAttackType.None;
    }

    public void UpdateUseWeapon(float dt)
    {
        if (useWeaponTime <= 0)
            return;

        useWeaponTime -= dt;
        if (useWeaponTime <= 0)
            UseWeapon(ownWeaponId, -1);
    }

    public void UpdateUseBullet(float dt)
    {
        if (useBulletTime <= 0)
            return;

        useBulletTime -= dt;
        if (useBulletTime <= 0)
            UseBullet();
    }

    private void InitWeapon() =>
        ownWeaponId =
            WeaponManager.instance.weaponMap.Count > 0
                ? WeaponManager.instance.curWeaponId - (int)ItemIDCustom.WeaponStart
                : 0;

    private void CreatWeapon(int index)
    {
        if (index < 0)
            return;

        preWeaponInd = weaponInd;
        weaponInd = index;
        preBulletInd = bulletInd;
        bulletInd = index;
        useBulletTime = -1;
        bulletType = WeaponBulletType.无属性;
        SetHurt();
        if (attackType == WeaponAttackType.ENEMY)
            UseEnemyBullet();

        weaponObj.OrNull()?.Destroy();
        weaponObj = GetWeaponObj(index);
        if (weaponObj is null)
        {
            DebugLog.Error("武器模型加载失败！！！" + NumberText.Of(index));
            return;
        }

        Mount(weaponObj);
        SetHurt();
        hasWeapon = true;
        weaponObj.SetActive(true);
        targetButtonFactory.createTrans = bulletStartPoint;
        playerModelTrans.OrNull()?.GetInChildren<PlayerModelHelper>()?.WeaponShootPoint = bulletStartPoint;
    }

    /// <summary>Puts the model in the player's hand and finds where its bullets leave.</summary>
    private void Mount(SceneObject model)
    {
        WeaponModelInfo? info = model.Get<WeaponModelInfo>() ?? model.GetInChildren<WeaponModelInfo>(true);
        InitPlayerTrans();
        string boneName = info is { weaponParentName.Length: > 0 }
            ? info.weaponParentName
            : DefaultHolderBone;
        SceneObject container = playerModelTrans.OrNull() ?? Owner;
        SceneObject? holder = ModelController.FindChildByName(container, boneName);
        if (holder is null)
        {
            DebugLog.Error("人物中找不到武器点 weaponParent");
            holder = container;
        }

        model.SetParent(holder, keepWorldPose: false);
        model.ResetLocalPose();
        model.SetLayerOfSubtree(Layers.Player);
        bulletStartPoint = info?.bulletParent;
        if (bulletStartPoint is null)
        {
            DebugLog.Error("武器中找不到发射点 WeaponModelInfo");
            bulletStartPoint = model;
        }
    }

    private SceneObject? GetWeaponObj(int index)
    {
        if (UsesPackagedModel(index))
        {
            var (holderTemplate, modelTemplate) = LoadPackagedModel(index);
            SceneObject holder = holderTemplate.Clone();
            SceneObject model = modelTemplate.Clone(Vector3.Zero, Quaternion.Identity, holder);
            model.SetActive(true);
            return holder;
        }

        int itemId = index >= (int)ItemIDCustom.WeaponStart ? index : index + (int)ItemIDCustom.WeaponStart;
        SceneObject? loaded = GameModelHelper
            .getGameModelHelperByItemIDStart(ItemIDCustom.WeaponStart)
            ?.loadModle(itemId)
            .modelObj;
        if (loaded is null)
            DebugLog.Error("人物模型加载失败！！！");
        return loaded;
    }

    /// <summary>A run opened on its own, and the weapons listed as the run's own, take no model from the keeper.</summary>
    private bool UsesPackagedModel(int index) => GameControl.instance.isRunFromGame || IsSelfWeapon(index);

    private static (SceneObject Holder, SceneObject Model) LoadPackagedModel(int index) =>
        (
            Resources.Load<SceneObject>(HolderTemplate)!,
            Resources.Load<SceneObject>(ModelFolder + NumberText.Of(index + 1))!
        );

    private bool IsSelfWeapon(int index) => selfWeaponList.Length > 0 && selfWeaponList.Contains(index + 1);

    private void InitPlayerTrans()
    {
        playerTrans = Owner;
        playerModelTrans = Get<CharacterControl>()?.shipsContrl.OrNull()?.PlayerContainer;
    }

    /// <summary>The hurt of the weapon record at the current bullet; without a weapon manager nothing changes.</summary>
    private void SetHurt()
    {
        if (WeaponManager.instance.weaponMap.Count == 0)
            return;

        hurt = WeaponManager.instance.getWeapon(weaponInd) is { } weapon
            ? (int)MathF.Floor(weapon.getAdditionedWeaponForce(bulletInd))
            : weaponDefHurt;
    }

    private void DoShootEvent()
    {
        if (shootSound.Length > 0)
            DLLMgr.PlaySound(shootSound);
    }
}
