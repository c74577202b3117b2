namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What an obstacle does when a contact counts.</summary>
public enum TriggerResult
{
    /// <summary>Hurts the character, and breaks.</summary>
    角色受伤 = 0,

    /// <summary>Turns into another object.</summary>
    生成物体 = 1,

    /// <summary>Is knocked away by a tap.</summary>
    点击击飞 = 2,

    /// <summary>Is knocked away by the contact.</summary>
    碰撞击飞 = 3,

    /// <summary>Speeds the character up.</summary>
    加速 = 4,

    /// <summary>Bounces the character to a landing mark.</summary>
    弹跳 = 5,

    /// <summary>Is collected.</summary>
    收集 = 6,

    /// <summary>Shows groups of pickups.</summary>
    生成收集物组 = 7,

    /// <summary>Hurts the character, and stays.</summary>
    不销毁加角色受伤 = 8,

    /// <summary>Kills the character; the resurrection clears the road.</summary>
    复活销毁加角色受伤 = 9,

    /// <summary>Poisons the character.</summary>
    中毒 = 10,

    /// <summary>Bends the view of the road.</summary>
    道路弯曲 = 11,

    /// <summary>Slows the character down.</summary>
    减速 = 12,

    /// <summary>Hits the boss, or arms the player against it.</summary>
    打击BOSS = 13,

    /// <summary>Forces a change of lane.</summary>
    改变道路 = 14,

    /// <summary>Forbids or allows riding.</summary>
    禁用坐骑 = 15,

    /// <summary>Gives a mount.</summary>
    得到坐骑 = 16,

    /// <summary>Shakes the camera.</summary>
    相机抖动 = 17,

    /// <summary>Is knocked away along a path.</summary>
    碰撞路径击飞 = 18,

    /// <summary>Forbids or allows jumping.</summary>
    禁用跳跃 = 19,

    /// <summary>Starts or ends a stretch of shooting at enemies.</summary>
    打击Enemy = 20,

    /// <summary>Pauses for a dialogue.</summary>
    剧情对话 = 21,

    /// <summary>Starts a section in which the player stands and fights.</summary>
    站桩打怪 = 22,

    /// <summary>Plays a cut-scene.</summary>
    剧情CG动画 = 23,

    /// <summary>Plays a cut-scene and starts the obstacle's state machine.</summary>
    激活Stepweave = 24,

    /// <summary>Takes the mount away.</summary>
    下坐骑 = 25,

    /// <summary>Uses the mount's skill.</summary>
    释放坐骑技能 = 26,

    /// <summary>Puts the character on the whale.</summary>
    上3号坐骑鲸鱼 = 27,

    /// <summary>Shows the guide to the mount's skill.</summary>
    坐骑技能引导 = 28,

    /// <summary>Makes the player take off.</summary>
    起飞 = 29,
}
