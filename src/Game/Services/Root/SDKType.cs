namespace LaneRunner.Game.Services;

/// <summary>The distribution channel whose kit a build carries.</summary>
public enum SDKType
{
    None,
    Qihoo,
    Baidu,
    QQ,
    PPS,
    AnZhi,
    Momo,
    LeTV,
    Lenvov,
    MI,
}
