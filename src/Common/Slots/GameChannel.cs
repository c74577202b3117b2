namespace LaneRunner.Common;

/// <summary>The distribution channels. Some have both a Latin and a Chinese name.</summary>
public enum GameChannel
{
    NORMAL = 0,
    默认 = 0,
    QIHOO = 1,
    奇虎360 = 1,
    TENCENT = 2,
    腾讯 = 2,
    TENCENT_SPECIAL = 3,
    腾讯专版 = 3,
    BAIDU = 4,
    百度 = 4,
    CM = 5,
    移动 = 5,
    CT = 6,
    CMMM = 7,
    移动MM = 7,
    CU = 9,
    联通 = 9,
    CX = 10,
    电信 = 10,
    BaiDu_Special = 11,
    悠悠村 = 12,
    PPS = 13,
    纯净包 = 14,
    安智包 = 15,
    陌陌包 = 16,
    乐视 = 17,
    联想 = 18,
    MI = 19,
}
