namespace LaneRunner.Game.Meta.Missions;

/// <summary>Fixed names and numbers of the level screens.</summary>
public static class ConstType
{
    public const string LIANG_STAR = "gq_liangxingxing";
    public const string AN_STAR = "gq_anxingxing";
    public const string HEI_STAR = "gq_heixingxing";

    /// <summary>The energy gauge's count while energy is unlimited.</summary>
    public const string PERMANENT_PHYSICAL = "无限";
    public const string WIN_SPRTENAME = "guanqiajiesuan_18";
    public const string LOSE_SPRITENAME = "guanqiajiesuan_1";
    public const string VIP_LINGQU_NAME = "gq_viplingqutext";
    public const string VIP_YILINGQU_NAME = "gq_vipyilingqutext";

    /// <summary>The prefix of the result panel's result sprite, which a number follows.</summary>
    public const string c_lose_spriteName = "result_end_";
    public const int physical_coin_price = 2500;
    public const int physical_coin_number = 10;
    public const int physical_diamond_price = 70;
}
