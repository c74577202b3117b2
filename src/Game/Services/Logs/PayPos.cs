namespace LaneRunner.Game.Services;

/// <summary>The page that a purchase starts from.</summary>
public enum PayPos
{
    UnDefine = -2,
    None = -1,
    AD = 1,
    选人界面 = 2, // roles
    武器界面 = 3, // weapons
    宠物界面 = 4, // pets
    坐骑界面 = 5, // mounts
    换肤界面 = 6, // skins
    选关界面 = 7, // level choice
    关前推送界面 = 8, // offer before a level
    结算推送界面 = 9, // offer with a result
    升级界面 = 10, // upgrades
    游戏中升级界面 = 11, // upgrade during a run
    商店界面 = 12, // shop
    十连抽界面 = 13, // ten draws
    大转盘界面 = 14, // big wheel
    VIP界面 = 15,
    运行界面 = 16, // the run
    死亡复活界面 = 17, // resurrection
    提升能力界面 = 18, // abilities
    账号升级界面 = 19, // account upgrade
    掉落礼包 = 20, // dropped gift
    大礼包界面 = 21, // big gift
    关卡结算界面 = 22, // level result
    翻牌界面 = 23, // cards
    结束重新开始游戏界面 = 24, // restart after the end

    /// <summary>The game's own positions begin here.</summary>
    游戏自定义开始 = 30,
}
