namespace LaneRunner.Game.Gameplay.Level;

/// <summary>
/// The kinds of pooled object. The members before <see cref="障碍物"/>, but for <see cref="Boss1"/>, are the
/// 0-based slots of the oldest obstacle list. Road data stores these by number.
/// </summary>
public enum SpawnType
{
    Shikuai1,
    Shikuai2,
    Shikuai3,
    Tiaotai,
    Gold, // the boat road's coin
    Gudingpxie,
    Qiqiuzhadan,
    Lansedaxiang,
    Xiaomatou,
    Yidongeyu,
    Gudingeyu,
    Xiaohuangya,
    Tiaochushuimianqingwa,
    Yuwang,
    Shuilei,
    Yuqun,
    Fumu,
    Xinbiao,
    Shandongyanshi1,
    Shandongyanshi2,
    Shizhu1,
    Shizhu2,
    Zhongrushi,
    Gudingshirenyu,
    Daijiqingwa,
    Shirenhua1,
    Piaofumuban,
    Haitun,
    Shirenhua2,
    ShaYuTou, // shark head
    HaitunTou, // dolphin head
    HuidongPanxie,
    HuidongEyu,
    YidongShirenyu,
    YidongShirenyuHong,
    YidongShirenyuLan,
    Boss1, // any boss
    上跳石头,
    下滑单道木牌,
    下滑双道木牌,
    下滑三道木牌,
    下滑树,
    大渔网,
    大石头1,
    大石头2,
    小石头门,
    大石头门,
    木桶,
    加速带,
    单道障碍树,
    单道上走树,
    三道下滑树,
    汉堡,
    NPC小人,
    障碍物, // obstacle
    收集物, // pickup
    道具, // prop
    Num,
    道具赛道具, // buff prop of a race
    小怪, // enemy
    Fish,
    防守关障碍物, // obstacle of a defend level
}
