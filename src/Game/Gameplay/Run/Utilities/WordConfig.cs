/*
 * Holds compile-time constants, whose values are copied into the code that uses them, so an
 * assembly built against an old value keeps it until rebuilt.
 */
namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Fixed texts and resource paths of the run.</summary>
public static class WordConfig
{
    public const string RESURRECTUI_UPGRADE_TIP = "人家需要更厉害的船啦！";
    public const string RESURRECTUI_RESURRECT_TIP = "快来救救我！";
    public const string GAMERUNUI_BINGGANHE_SPRITENAME = "binggan";
    public const string GAMERUNUI_HANBAO_SPRITENAME = "hanbao";
    public const string GAMERUNUI_XUEGAO_SPRITENAME = "xuegao";
    /// <summary>
    /// This and the other paths ending in an underscore are only prefixes, and name no complete
    /// resource until a suffix is added.
    /// </summary>
    public const string PLAYER_MODEL_RESOURCE_PATH = "Players/Model/Player_";
    public const string PET_MODEL_RESOURCE_PATH = "Players/Pets/Pet_";
    public const string SKAKEBOARD_MODEL_RESOURCE_PATH = "Players/Skateboard/Skateboard_";
    public const string DRIVER_MODEL_RESOURCE_PATH = "Players/Driver/Driver_";
    public const string NPC_MODEL_RESOURCE_PATH = "Npc/Npc_";
    public const string MODEL_LOAD_FAIL = "当前选择角色发生错误，使用默认角色进行游戏！";
}
