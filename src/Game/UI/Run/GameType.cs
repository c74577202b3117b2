namespace LaneRunner.Game.UI.Run;

/// <summary>The kind of match a run belongs to, as kept in its data slot.</summary>
public enum GameType
{
    捕鱼赛 = -1, // fishing match
    兑换券入口 = 0, // voucher entrance
    话费赛 = 1, // phone-credit match
    红包赛 = 2, // red-packet match
    普通比赛 = 3, // normal match
}
