namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Called once when the player's role model stands.</summary>
public delegate void OnPlayerInitCallback();

/// <summary>
/// The rig of a running character: builds its role model, pet, mount ("ship", "driver") and coat from the
/// loadout. Its ids are indices, counted from each family's first item; any below 0 means none.
/// </summary>
public sealed partial class ShipsControl : Script
{
    private const int None = -1;
    private const int CloakedRole = 6;

    /// <summary>The real time that working out a new role's clips may take in one frame.</summary>
    private const double ClipMillisecondsPerFrame = 3;

    public SceneObject PlayerContainer;
    public SceneObject PetContainer;
    public SceneObject DriverContainer;
    public SceneObject? shadowObj;

    public int playerId = None;
    public int petId = None;
    public int driverId = None;
    public int skinId = None;
    public int bagId = None;

    /// <summary>The lives of the roles that were switched out in this run.</summary>
    private readonly Dictionary<int, int> playerHealty = [];
    private OnPlayerInitCallback? onPlayerInitCallback;

    /// <summary>The rig that woke last, which may be an NPC runner's.</summary>
    public static ShipsControl instance { get; private set; }

    /// <summary>The player, unless another character was set.</summary>
    public CharacterControl characterContrl
    {
        get => field.OrNull() ?? PlayerControl.Instance;
        set;
    }

    public Healthy? healthy { get; set; }

    /// <summary>The holder of the role model.</summary>
    public SceneObject? Boat { get; private set; }
    public SceneObject? coat { get; private set; }

    private static PlayerControl Player => PlayerControl.Instance;

    /// <summary>A run that was opened on its own has no model helpers, and loads its models by path.</summary>
    private static bool HasInterface => !GameControl.instance.isRunFromGame;

    protected override void OnWake() => instance = this;

    protected override void OnUpdate()
    {
        UpdateMountShow();
        if (Master.GameState == GameState.Running && isHavePet && petPassiveSkill != null)
            UpdatePetPassiveSkill(petPassiveSkill);
    }

    /// <param name="callback">Called when the role model stands, before the pet exists.</param>
    /// <param name="value">The life; below 1 for the role's own.</param>
    public void Init(OnPlayerInitCallback? callback, int value = None)
    {
        onPlayerInitCallback = callback;
        initShips();
        healthy ??= Get<Healthy>();
        healthy?.Init(value);
        PetDiamondAllowance.ResetOnNewDay();
    }

    public void UpgradeRoleInGame() => initShips();

    /// <summary>Switches to the role that is now in the role slot. Each role keeps its own life.</summary>
    public void Relay(int roleIndex)
    {
        Healthy life = healthy ?? Require<Healthy>();
        playerHealty[playerId] = life.HealthyValue;
        Init(null, playerHealty.GetValueOrDefault(roleIndex, None));
        WexoUIInterface.instance.OrNull()?.OnPlayerHurt(life.HealthyValue);
    }

    public void setCharacterContrl(CharacterControl character) => characterContrl = character;

    /// <summary>Dresses an NPC runner's model in a random skin, and half of the time with equipment.</summary>
    public void npcInitShips()
    {
        if (characterContrl.IsPlayer())
            return;

        skinId = Chance.Range(0, 2);
        PlayerModelController model = characterContrl.characterModelCtrl;
        if (model == null)
            return;

        model.init(characterContrl);
        model.UpdateSkin(skinId);
        int mask = Chance.Range(0, 2) == 0 ? 0 : model.FirstEquipmentMask;
        if (characterContrl is NPCControl npc)
            npc.equipId = mask;
        model.PutOnEquipInGame(mask, isInGame: true);
    }

    /// <summary>Puts on the coat of the river roads; in level mode only when forced.</summary>
    public void CreateCoat(bool forceCreate = false)
    {
        if (coat != null || (GameControl.instance.isLevelMode && !forceCreate))
            return;

        SceneObject template = Resources.Require<SceneObject>("Coat/Coat_1");
        coat = template.Clone(ModelController.FindChildByName(Player.Owner, PlayerModelController.CoatBone));
        coat.Name = template.Name;
        coat.ResetLocalPose();
        coat.SetActive(true);
        coat.Require<Animator>().Graph = characterContrl.characterModelCtrl.rideControl;
    }

    public void HideCoat()
    {
        coat.OrNull()?.Destroy();
        coat = null;
    }

    public void hideShadow() => shadowObj.OrNull()?.SetActive(false);

    public void showShadow() => shadowObj.OrNull()?.SetActive(true);

    private void initShips()
    {
        ReadLoadout();
        PoolMountAttacks();
        createPlayer();
        createPet();
        ClaimPetSkill();
        Player.curPlayerModelHelper =
            characterContrl.characterModelCtrl.Owner.GetInChildren<PlayerModelHelper>();
    }

    private void ReadLoadout()
    {
        playerId = GameDataManager.getCurrentRoleIndex();
        skinId = RoleManager.instance.getNewSkinID();
        bagId = GameDataManager.getVali(G_DataType.背包);
        CheckPetID();
        CheckRideID();
        Player.equipId = GameDataManager.getVali(G_DataType.Weapon_Id);

        int riderItem = GameDataManager.getVali(G_DataType.Rider_ID);
        int petItem = GameDataManager.getVali(G_DataType.Pet_ID);
        TolvaneLog.Log("initShips.driverId", driverId, riderItem, (int)ItemID.Rider_Start);
        TolvaneLog.Log("initShips.PlayerId:", playerId);
        TolvaneLog.Log("initShips.petId:", petId, petItem, (int)ItemID.Pet1);
    }

    private void createPlayer()
    {
        if (!characterContrl.IsPlayer())
            return;

        TolvaneLog.Log("createPlayer:", playerId);
        Boat.OrNull()?.Destroy();
        Boat = BuildRole() ?? BuildDefaultRole();
        TolvaneLog.Log("Boat:", Boat);
        TolvaneTransformUtil.ResetTransLocal(Boat, PlayerContainer);
        BindRole(Boat);
        healthy?.renders = [.. Owner.GetAllInChildren<MeshRenderer>()];

        OnPlayerInitCallback? callback = onPlayerInitCallback;
        onPlayerInitCallback = null;
        callback?.Invoke();
        SetShipSite(None);
    }

    private SceneObject? BuildRole()
    {
        if (HelperOf(ItemID.Role1) is { } helper)
            return helper.loadModle((int)ItemID.Role1 + playerId).modelObj;

        SceneObject? holder = BuildByPath(
            "Players/Prefab/PlayerPrefab",
            $"Players/Model/Player_{playerId + 1}"
        );
        holder?.Children[0].Send("Init");
        return holder;
    }

    private SceneObject BuildDefaultRole()
    {
        TolvaneLog.Error("人物模型加载失败！！！");
        UIManager.instance.OrNull()?.showAlertTip("当前选择角色发生错误，使用默认角色进行游戏！");
        playerId = 0;
        skinId = 0;
        return BuildRole() ?? throw new InvalidOperationException("The default role has no model.");
    }

    private void BindRole(SceneObject holder)
    {
        Player.pifengTrans =
            playerId == CloakedRole
                ? ModelController.FindChildByName(holder, PlayerModelController.CloakName)
                : null;

        PlayerModelController model = holder.Require<PlayerModelController>();
        characterContrl.characterModelCtrl = model;
        model.init(characterContrl);
        model.UpdateSkin(skinId);
        Player.curFlyEquipmentFatherControl = holder.GetInChildren<FlyEquipmentFatherControl>();
        if (GameHelper.isGame)
            model.PutOnBag(bagId, Layers.Player);
        // The role is made while the run loads: its clips are worked out in the frames after, a few in each, rather
        // than all in one frame or as each first plays. The menus have worked out those of the loadout already.
        StartRoutine(ClipDriver.WorkOut(ClipDriver.ClipsUnder(holder), ClipMillisecondsPerFrame));
    }

    private static GameModelHelper? HelperOf(ItemID family) =>
        HasInterface ? GameModelHelper.getGameModelHelperByItemIDStart((int)family).OrNull() : null;

    /// <summary>A new holder with a new model at rest in it, or null when there is no such model.</summary>
    private static SceneObject? BuildByPath(string holderPath, string modelPath)
    {
        if (Resources.Load<SceneObject>(modelPath) is not { } model)
            return null;

        SceneObject holder = Resources.Require<SceneObject>(holderPath).Clone();
        model.Clone(holder).ResetLocalPose();
        return holder;
    }

    /// <summary>The index of what is lent for a trial, or null.</summary>
    internal static int? OnTrial(OnTrialType kind) =>
        OnTrialManager.instance.OrNull()?.curOnTrail[kind] is >= 0 and var index ? index : null;
}
