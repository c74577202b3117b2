namespace LaneRunner.Game.Gameplay.Level;

// The entries of a sequence that are commands. The map id is the command, and the speed its number.
public sealed partial class GroundManager
{
    /// <summary>So many entries follow that only a tutorial run lays.</summary>
    public const int Special_Type_Tutorial = 0;

    /// <summary>So many entries follow that repeat until the boss is done with.</summary>
    public const int Special_Type_Boss = 1;

    /// <summary>Goes on at this entry of the scene, counted from 1.</summary>
    public const int Special_Type_SkipStory = 2;

    /// <summary>Goes on at the start of this scene.</summary>
    public const int Special_Type_SkipStart = 3;

    /// <summary>A retreat returns to the piece that follows.</summary>
    public const int Special_Type_Back = 4;

    /// <summary>Names the sequencer that the next fork switches to.</summary>
    public const int Special_Type_Endless = 5;

    /// <summary>Lays the equipment road, once, for a runner who has no weapon.</summary>
    public const int Special_Type_SkipFish = 6;

    /// <summary>Goes on at this entry, counted from 0, of the scene for the running activity.</summary>
    public const int Special_Type_Activity = 7;

    /// <summary>The piece that follows is joined at its start node.</summary>
    public const int Special_Type_StartPosition = 10;

    private const float TutorialSpeed = 28f;
    private const int ActivityScene = 2;
    private const int NoActivityScene = 3;
    private const int EquipRoadTheme = 1;
    private const int EquipRoadScenery = 2;

    /// <summary>The equipment road has been laid.</summary>
    public bool isEquipRoad;

    private bool isStartPos;
    private MapConfig[] bossMapConfig = [];
    private int bossMapIndex;

    private bool IsEquipRoadDue =>
        !isEquipRoad
        && characterCtrl != null
        && characterCtrl.characterModelCtrl.OrNull()?.equipModeInfo != null
        && GameDataManager.getVali(G_DataType.Weapon_Id) == 0;

    /// <summary>Runs the command that is being placed, and those it leads to, up to a piece.</summary>
    /// <returns>Whether a piece is configured and waits to be joined.</returns>
    public bool AddSpecialRoad()
    {
        int commandsLeft = mapRandom.EntryCount + startShowFlyMapNum;
        while (mapConfig is { IsCommand: true } command)
        {
            if (commandsLeft-- == 0)
            {
                DebugLog.Error($"The commands of {mapRandom} lead to no piece of road.");
                return false;
            }

            if (command.mapID == Special_Type_SkipFish && IsEquipRoadDue)
                return TakeEquipRoad(command.speed);

            mapConfig = Run(command.mapID, (int)command.speed);
        }
        return TakeRoad(mapConfig);
    }

    /// <returns>The entry to go on with. An unknown command gives none, and the next frame draws again.</returns>
    private MapConfig? Run(int command, int number)
    {
        switch (command)
        {
            case Special_Type_Tutorial when !isTutorial:
                return mapRandom.SkipMap(number);
            case Special_Type_Tutorial:
                isTutorial = false;
                PlayerControl.Instance.currentSpeed = TutorialSpeed;
                return DrawEntry();
            case Special_Type_Boss:
                return StartBossRoads(number);
            case Special_Type_SkipStory:
                mapRandom.SceneMapId = number - 1;
                return DrawEntry();
            case Special_Type_SkipStart:
                mapRandom.SceneID = number;
                mapRandom.SceneMapId = 0;
                return DrawEntry();
            case Special_Type_Back:
                isBackMap = true;
                return DrawEntry();
            case Special_Type_Endless:
                mapRandomID = number;
                return DrawEntry();
            case Special_Type_SkipFish:
                return DrawEntry();
            case Special_Type_Activity:
                mapRandom.SceneID = activityType is 0 or -1 ? NoActivityScene : ActivityScene;
                mapRandom.SceneMapId = number;
                return mapRandom.GetNextMapContent();
            case Special_Type_StartPosition:
                isStartPos = true;
                return mapRandom.GetNextMapContent();
            default:
                return null;
        }
    }

    private MapConfig? StartBossRoads(int count)
    {
        List<MapConfig> roads = [];
        for (int i = 0; i < count; i++)
        {
            if (mapRandom.GetNextMapContent() is { IsCommand: false } road)
                roads.Add(road);
        }

        if (roads.Count == 0)
        {
            DebugLog.Error($"A boss command of {mapRandom} has no roads.");
            groundType = GroundType.Normal;
            return DrawEntry();
        }

        groundType = GroundType.Boss;
        bossMapConfig = [.. roads];
        bossMapIndex = 0;
        return roads[0];
    }

    /// <summary>Without a boss command there are no boss roads, and the sequence goes on.</summary>
    private MapConfig? NextBossRoad() =>
        bossMapConfig.Length > 0 ? bossMapConfig[++bossMapIndex % bossMapConfig.Length] : DrawEntry();

    private bool TakeEquipRoad(float speed)
    {
        isEquipRoad = true;
        int scheme = characterCtrl!.shipsContrl.playerId is 4 or 5 ? 1 : 2;
        SceneObject? piece = AssetManager.instance.getEquipRoad();
        if (!InitMapData(piece, EquipRoadTheme, scheme, EquipRoadScenery, speed))
            return false;

        nextMap = piece;
        return true;
    }
}
