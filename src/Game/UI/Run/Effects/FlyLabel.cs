namespace LaneRunner.Game.UI.Run;

/// <summary>A scrolling label that shows a player's comment, picked at random, each time its scroll starts.</summary>
public sealed class FlyLabel : Script
{
    public string[] m_string =
    [
        "我靠！真的有话费……",
        "不错，今天没白跑~~",
        "跟着小狐狸跑，越跑越顺！",
        "小狐狸太可爱了，爱了爱了！",
        "还特么真有话费。",
        "只有五次复活机会，不够啊！",
        "继续后一下接了好几个……",
        "这个版本不错嘛！",
        "麻蛋，次数用完了，5555",
        "拿到话费卡一张，耶……",
        "给力！！",
        "不断复活就可以了！",
        "复活很便宜，能拿100话费呢！",
        "duang！！……",
        "游戏真好玩！！",
        "复活次数可以买吗？？？",
    ];

    public Label m_label;

    protected override void OnStart() => playFly();

    /// <summary>Called by the scroll animation when it starts over.</summary>
    public void playFly() => m_label.Text = m_string[Chance.Range(0, m_string.Length)];
}
