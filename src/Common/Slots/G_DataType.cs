namespace LaneRunner.Common;

/// <summary>The numbers of the data slots. Some slots have several names.</summary>
public enum G_DataType
{
    // Kept for the whole process: best results, and the switches that the server sends.
    Start = 0,
    Constant_Start = 0,
    Distance_Highest = 0,
    Score_Highest = 1,
    Game_Status = 2,
    Get_Pet_Distance = 3,
    Card_Min_Distance = 4,
    Card_Max_Distance = 5,
    Server_CallBack = 6,
    Random_Card_Num = 7,
    PackageList_Data = 8,
    Need_Confirm_Payment = 9,
    Coin_Add_Rate = 10,
    Score_Add_Rate = 11,
    Prop_Add_Time = 12,
    Prop_Add_Rate = 13,
    Activity_ID = 14,
    Game_Mode = 15,
    GAME_CHANNEL = 16,
    GAME_APP_ID = 17,
    Open_Activity = 18,
    Channel_Icon = 19,
    CONFIG_VERSION = 20,
    SKIP_PROP_PAGE = 21,
    CLOSE_GIFT_CONFIRM = 22,
    PUSH_TYPE = 23,
    PROP_PUSH_TIME = 24,
    AdvanceButtonPosition = 25,
    Open_Gift_Reward = 26,
    VIP_Button_Collection = 27,
    Channel_ID = 28,
    Channel_ScriptDefineSymbol = 29,
    Need_Confirm_Currency = 30,
    Constant_End = 34,
    D = 34,

    // Reset at the start of every run.
    Var_Start = 35,
    D_Reset_At_Game_Start_Begine = 35,
    Distance_Game = 35,
    Score_Game = 36,
    Game_Star = 37,
    Game_Result = 38,
    Coin_Collection = 39,
    Diamond_Collectdion = 40,
    Kill_NPC_Batter = 41,
    Kill_NPC = 42,
    Collect_Reel = 43,
    Collect_Fragment = 44,
    Collect_Item = 45,
    Miss_NPC = 46,
    Game_Time_Total = 47,
    Game_Time_Remain = 48,
    Game_Time_Start = 49,
    Resurrect_Count = 50,
    Dead_RoadName = 51,
    Card = 52,
    Box = 53,
    Tutorial = 54,

    /// <summary>Red envelopes: the run's prize amounts, with a sub-slot for each reward id.</summary>
    红包 = 55,

    /// <summary>Phone credit.</summary>
    话费 = 56,

    /// <summary>Lottery tickets.</summary>
    抽奖券 = 57,

    Tmp_Data1 = 97,
    Tmp_Data2 = 98,
    Tmp_Data3 = 99,
    D_Reset_At_Game_Start_End = 100,

    // The loadout, which outlasts the start of a run.
    Role_Id = 101,
    Weapon_Id = 102,
    Health_Max = 103,
    Health = 104,
    Game_Level = 105,
    Pet_ID = 106,
    Rider_ID = 107,
    ItemDropAdd = 108,
    Role_Attack = 109,
    Role_Defense = 110,
    Weapon_Attack = 112,
    Weapon_Attack_Range = 113,
    Last_Consume_Prop = 114,
    Task_Progress = 115,
    Task_Total = 116,
    Weapon_Index = 117,
    Game_Level_Type = 118,
    Game_Level_Times = 119,
    Car_Blood = 120,
    Skin_Index = 121,
    Snow_Board_Index = 122,
    Status_Code = 123,

    /// <summary>What the run has collected, with a sub-slot for each pickup kind.</summary>
    Tmp_Data4 = 124,

    /// <summary>The run's activity type.</summary>
    活动类型 = 125,

    /// <summary>The challenged player.</summary>
    挑战选手_ID = 126,

    /// <summary>The run's companions: sub-slot 0 holds their number, and the others their ids.</summary>
    参赛NPC = 127,

    /// <summary>The score to beat in a challenge.</summary>
    挑战分数 = 128,

    /// <summary>The difficulty.</summary>
    游戏难度 = 129,

    /// <summary>The hat.</summary>
    帽子 = 130,

    Ship_ID = 130,

    /// <summary>The backpack, or -1.</summary>
    背包 = 131,

    Var_End = 149,

    /// <summary>The last slot: 1 once a run has started.</summary>
    Count = 150,
}
