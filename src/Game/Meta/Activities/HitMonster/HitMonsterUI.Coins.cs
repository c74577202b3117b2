namespace LaneRunner.Game.Meta.Activities;

/// <summary>The thrown coins, their tips and the rolling coin counter.</summary>
public sealed partial class HitMonsterUI
{
    private const int MostShownCoins = 999999;
    private const int SmallGap = 20;
    private const int SmallStep = 9;
    private const int LargeStep = 39;
    private const float MaskDelaySeconds = 0.5f;

    public SceneObject m_DropCoinTemplate;
    public SceneObject transDropCoinFather;

    /// <summary>The rolling digits, units first.</summary>
    public List<RotateNumAnim> m_RotateAnis = [];

    public SceneObject transCoinTipsFather;
    public SceneObject m_CoinTipTemplate;
    public SceneObject objCoinNumMask;
    public Vector3 m_CoinNumMaskPos = new(34, -26, 0);
    public int curCoinNum;
    public int lastCoinNum;
    public List<BeastCoinTips> coinTipsLit = [];

    private static int CoinCount => ItemManager.instance.GetItem(ItemID.Coin).Count;

    /// <summary>Shows the coins that a thrown coin paid, rising from where it lay.</summary>
    public void ShowCoinNumTips(int amount, Vector3 position)
    {
        BeastCoinTips? tip = coinTipsLit.Find(static tip => tip.Available);
        if (tip is null)
        {
            SceneObject made = m_CoinTipTemplate.Clone(transCoinTipsFather);
            made.LocalPosition = Vector3.Zero;
            made.LocalScale = Vector3.One;
            made.LocalRotation = Quaternion.Identity;
            tip = made.Require<BeastCoinTips>();
            coinTipsLit.Add(tip);
        }
        tip.FromPos = position;
        tip.Show(amount);
    }

    /// <summary>The digit that a counter showing this many coins shows at place i, units first.</summary>
    public static int DigitAt(int coins, int place) =>
        Math.Min(coins, MostShownCoins) / (int)Math.Pow(10, place) % 10;

    /// <summary>The next number that the counter shows on its way from what it shows to the real count.</summary>
    public static int NextShownCoins(int shown, int target)
    {
        if (shown >= target)
            return shown;
        int step = target - shown > SmallGap ? LargeStep : SmallStep;
        return Math.Min(shown + step, target);
    }

    private void ThrowCoin()
    {
        SceneObject drop = m_DropCoinTemplate.Clone(transDropCoinFather);
        drop.LocalPosition = Vector3.Zero;
        drop.LocalScale = Vector3.One;
        drop.LocalRotation = Quaternion.Identity;
        drop.Require<BeastDropItem>().Show();
    }

    private void InitCoinsNum()
    {
        curCoinNum = lastCoinNum = CoinCount;
        for (int i = 0; i < m_RotateAnis.Count; i++)
            m_RotateAnis[i].ShowNum(DigitAt(curCoinNum, i));
        SceneObject mask = objCoinNumMask;
        Vector3 to = m_CoinNumMaskPos;
        Tweens.Sequence(mask).ThenWait(MaskDelaySeconds).Then(() => mask.LocalPosition = to);
    }

    private void UpdateRollCoinNums()
    {
        if (lastCoinNum >= curCoinNum)
            return;
        lastCoinNum = NextShownCoins(lastCoinNum, curCoinNum);
        for (int i = 0; i < m_RotateAnis.Count; i++)
            m_RotateAnis[i].MoveToNum(DigitAt(lastCoinNum, i));
    }
}
