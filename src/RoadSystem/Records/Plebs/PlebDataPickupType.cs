namespace LaneRunner.RoadSystem.Records.Plebs;

/// <summary>What a bystander can carry. Stored by name.</summary>
public enum PlebDataPickupType
{
    /// <summary>Score points.</summary>
    积分 = 0,

    /// <summary>Coins.</summary>
    金币 = 1,

    /// <summary>Peach.</summary>
    桃子 = 2,

    /// <summary>Watermelon.</summary>
    西瓜 = 3,

    /// <summary>Christmas stocking.</summary>
    圣诞袜 = 4,

    /// <summary>Drumstick.</summary>
    肉腿 = 5,

    /// <summary>Bone.</summary>
    骨头 = 6,

    /// <summary>Fresh fish.</summary>
    鲜鱼 = 7,

    /// <summary>Blue gem.</summary>
    蓝宝石 = 8,

    /// <summary>Yellow gem.</summary>
    黄宝石 = 9,

    /// <summary>Purple gem.</summary>
    紫宝石 = 10,

    /// <summary>Strawberry.</summary>
    草莓 = 11,

    /// <summary>Grapes.</summary>
    葡萄 = 12,

    /// <summary>Apple.</summary>
    苹果 = 13,

    /// <summary>Mulberry.</summary>
    桑果 = 14,

    /// <summary>Empty.</summary>
    空 = 15,

    /// <summary>Pomegranate.</summary>
    石榴 = 16,

    /// <summary>Carrot.</summary>
    胡萝卜 = 17,

    /// <summary>Banana.</summary>
    香蕉 = 18,

    /// <summary>Apricot.</summary>
    杏子 = 19,

    /// <summary>Mangosteen.</summary>
    山竹 = 20,

    /// <summary>Cherry.</summary>
    樱桃 = 21,

    /// <summary>Tomato.</summary>
    番茄 = 22,

    /// <summary>Pineapple.</summary>
    菠萝 = 23,

    /// <summary>Orange.</summary>
    橙子 = 24,

    /// <summary>Pear.</summary>
    梨子 = 25,

    /// <summary>Honey.</summary>
    蜂蜜 = 26,

    /// <summary>Pine nut.</summary>
    松子 = 27,

    /// <summary>Slingshot.</summary>
    弹弓 = 28,

    /// <summary>Number of kinds.</summary>
    Count = 29,
}
