namespace LaneRunner.Game.Meta.Missions;

/// <summary>What a task counts. Task tables store the number.</summary>
public enum TaskType
{
    开始游戏 = 1, // runs started
    角色升级, // role upgrades
    踢小动物, // small animals kicked
    收集金币, // coins collected
    商城消费, // spending in the shop
    升级技能, // skill upgrades
    游戏得分, // score
    使用道具, // props used
    获得指定宠物, // a given pet gained
    宠物升级, // pet upgrades
    完成每日任务数量, // daily tasks done
    击败Boss数量, // bosses beaten
    关卡星星数, // level stars
    参加竞技场, // arena entries
    游戏米数, // distance
    游戏操作, // jumps, rolls and lane changes
    满星关卡数, // levels with every star
    游戏获得道具, // props gained in a run
    拥有角色数量, // roles owned
    拥有指定角色, // a given role owned
    角色复活次数, // resurrections
    击败Boss战小怪次数, // minions beaten in boss fights
    获得坐骑数量, // mounts gained
    获得武器数量, // weapons gained
    获得宠物数量, // pets gained
    获得指定坐骑, // a given mount gained
    游戏中最高COMBO数, // best combo
}
