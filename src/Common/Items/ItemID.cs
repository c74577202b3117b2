namespace LaneRunner.Common;

/// <summary>The fixed item ids, and the first id of each range.</summary>
public enum ItemID
{
    None = 0,
    Diamond = 1,
    Coin = 2,
    Shield = 3,
    DoubleCoin = 4,
    Pet_Skill = 11,
    Magnet = 20,
    RideShard = 21,
    PetPomby = 30,
    Pet1 = 31,
    Pet2 = 32,
    Pet3 = 33,
    PetMax = 49,

    // Fragments.
    Suipian1 = 51,
    Suipian2 = 52,
    Suipian3 = 53,
    Suipian4 = 54,
    Suipian5 = 55,
    Suipian6 = 56,
    Suipian7 = 57,
    Suipian8 = 58,
    Suipian9 = 59,
    Suipian10 = 60,
    PetNet = 70,
    Fish1 = 71,
    Fish2 = 72,
    Fish3 = 73,
    Fish4 = 74,
    Fish5 = 75,
    Fish6 = 76,
    Role1 = 100,
    Role2 = 101,
    Role3 = 102,
    Role4 = 103,
    Role5 = 104,
    Skill = 150,
    ToyCard1 = 201,
    ToyCard2 = 202,
    ToyCard3 = 203,
    ToyCard4 = 204,

    /// <summary>The energy that level mode costs.</summary>
    Physical = 240,

    Resurrect = 800,
    Lottery = 801,
    Free_Game = 802,
    VIP = 803,
    Level_Star = 804,
    Car = 805,
    Boomb = 806,
    Grass = 807,
    Skin_Start = 900,
    Rider_Start = 930,
    Snow_Board = 960,
    DoubleAttack = 1000,
    HpRecover = 1001,

    /// <summary>A one-hit kill.</summary>
    YiJiBiSha = 1002,

    /// <summary>A firecracker.</summary>
    PAOZHU = 1003,

    ReelStart = 1020,
    FragmentStart = 1040,
    WeaponStart = 1100,

    /// <summary>Its count is the number of unlocked levels.</summary>
    GameLevel = 1150,

    Egg = 1160,
}
