namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// Runs the rivals of a race and the runner of a chase level, ranks the racers and carries out the props that
/// they use on each other. Every run world has one, at "Managers/CharacterManager".
/// </summary>
public sealed partial class CharacterManager : Script
{
    public const string ObjectPath = "Managers/CharacterManager";
    public const string ConfigTable = "BuffPropConfig";

    /// <summary>Rivals are named for their role: this, then the role's number.</summary>
    public const string RivalPrefix = "NPC小人";

    private const int RivalCount = 3;
    private const float NoPlayerRoadWidth = 2.5f;
    private static readonly Vector3 NoPlayerStart = new(1000f, 1000f, 0f);

    private static CharacterManager? instance;

    public SceneObject? npcPrefab;
    public float NPCshowDistance = 200f;
    public List<BuffPropConfig> buffPropConfigs = [];

    public SceneObject seekerBombPrefab;
    public SceneObject shieldPrefab;
    public SceneObject bananaPrefab;
    public SceneObject bigPopPrefab;
    public SceneObject ufoPrefab;
    public SceneObject seekerBombHitPrefab;
    public SceneObject bigPopHitPrefab;

    /// <summary>The mark over a racer at whom a seeker bomb is aimed.</summary>
    public SceneObject? seekerBombMarkPrefab;

    /// <summary>The racers, sorted by rank once the race runs; the player is last at the start.</summary>
    public CharacterControl[]? characters;
    public SceneObject? npcObj;
    public NPCControl? npcControl;
    public NpcLevelInfo? catachNPCLevelInfo;
    public bool isNpcScoffed;
    public bool isShow;
    public NpcLevelInfo?[] levelInfos = [];
    public PlayerControl? playerCtl;
    public Texture[] propTextures = [];
    public LayerMask layerMask;
    public bool isUpdate;
    public List<int[]>? uiRankInfo;
    public bool isNpcSeekerBomb;
    public float updateRankStep;
    public float curShotTime;
    public float maxShotTime;
    public RewardShotItemInfo? shotInfo;
    public Vector3 pos;
    public float lastChangeTime = float.NegativeInfinity;

    public static CharacterManager Instance
    {
        get
        {
            if (instance == null)
                instance = Scenes.Find(ObjectPath)?.Get<CharacterManager>();
            return instance!;
        }
    }

    /// <summary>The runner to catch in a chase level, once it is on the road.</summary>
    public NPCControl? catchNpc => npcControl;

    private static LevelModelManager? Level => LevelModelManager.Instance.OrNull();

    private static bool IsRedPacketRace => GroundManager.instance.OrNull()?.rewardItem.OrNull() != null;

    protected override void OnWake()
    {
        instance = this;
        FileUtil.loadConfig(ConfigTable, ref buffPropConfigs);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Sets up a chase level.</summary>
    public void Init(NpcLevelInfo quarry)
    {
        catachNPCLevelInfo = quarry;
        isNpcScoffed = false;
        isShow = false;
        bool noRunner = quarry.npcScoffDistance <= 0f;
        isNpcScoffed = noRunner;
        if (Level is { } level)
            level.isLevelStart = noRunner;
        NPCshowDistance = quarry.npcShowDistance;
        npcPrefab = quarry.GetNpcPrefab();
        npcObj.OrNull()?.Destroy();
        npcObj = null;
        layerMask = Layers.Ground;
    }

    /// <summary>Places the chase level's runner once the run has passed its show distance.</summary>
    public void Logic()
    {
        if (isShow || isNpcScoffed || catachNPCLevelInfo is not { } quarry || npcPrefab == null)
            return;

        GroundManager ground = GroundManager.instance;
        if (
            DynamicData.RunDistance <= quarry.npcShowDistance
            || ground.curGround.OrNull()?.start is not { } start
            || ground.GetLastTrackInfo() == null
        )
            return;

        isNpcScoffed = true;
        PlayerControl player = PlayerControl.Instance;
        int playerLane = player.character.trackId;
        int lane = quarry.openType == 0 && playerLane != -1 ? playerLane - 1 : 0;
        Vector3 right = player.Owner.Right;
        Vector3 centre = player.Owner.Position - right * player.roadWidth * playerLane;
        Vector3 along = start.Forward.Normalized;
        pos = centre + along * quarry.npcActiveDistance + right * lane * player.roadWidth;
        if (Volumes.Raycast(pos + Vector3.Up * 100f, Vector3.Down, 1000f, layerMask, out RayHit hit))
            pos = hit.Point;

        npcObj = npcPrefab.Clone(pos + Vector3.Up, Quaternion.Identity);
        npcObj.SetActive(true);
        npcControl = npcObj.Require<NPCControl>();
        npcControl.character.trackId = lane;
        npcControl.scoffPlayer(quarry);
        npcControl.roadWidth = player.roadWidth;
    }

    /// <summary>The chase runner has done taunting: the level's clock starts.</summary>
    public void endNpcScoff(bool resetRunDistance)
    {
        if (resetRunDistance)
            DynamicData.RunDistance = 0f;
        if (Level is { } level)
            level.isLevelStart = true;
    }

    public void clearNpc()
    {
        if (Level is { } level)
        {
            if (level.type == LevelType.CatchNPC)
            {
                if (npcObj != null && npcControl.OrNull()?.shipsContrl.OrNull()?.playerId is 0 or null)
                    npcObj.Destroy();
                npcObj = null;
                npcControl = null;
            }
            else
            {
                clearAllNpc();
            }
        }
        if (playerCtl.OrNull()?.rankLabel.OrNull() is { } label)
            label.Destroy();
    }

    public void clearAllNpc()
    {
        TolvaneLog.Error("clearAllNpc");
        foreach (CharacterControl racer in characters ?? [])
        {
            if (racer.OrNull() is NPCControl rival)
                rival.destroyThis();
        }
        characters = null;
        StopRoutines();
    }

    public BuffPropConfig? getConfigById(BuffPropType type) =>
        buffPropConfigs.Find(row => row.type == (int)type);

    public string getPropSpriteName(BuffPropType type) => getConfigById(type)?.UI_Sprite_Name ?? "";

    public List<int[]>? getUIRankInfo() => uiRankInfo;

    /// <summary>Gives every box that shares this material a new look, at most once a second.</summary>
    public void changePropTexture(Material material)
    {
        if (propTextures.Length == 0 || Time.Now - lastChangeTime < 1f)
            return;

        lastChangeTime = Time.Now;
        material.Texture = Chance.Pick(propTextures);
    }

    public int getCharacterRank() => 0;
}
