namespace LaneRunner.Game.Meta.Activities;

// The row of stars and the stars that fly between it and the wheel, the ticker and the shake.
public sealed partial class UIBigWheelMainPanel
{
    public const string StarTemplate = "FiveStar2";
    public const string FlyStarTemplate = "FlyStar";
    public const string WonStar = "YellowFiveStar";
    public const string EmptyStar = "BlackFiveStar";
    private const float StarSpacing = 45;
    private const float FlightGap = 0.2f;
    private const float FlightSeconds = 1;
    private const float LightAfter = 1.1f;
    private static readonly Vector3 FlyingScale = new(1.2f, 1.2f, 1);

    public void CreateFiveStars(int count, FivestarsDir direction) =>
        FillStars(fivestarObj, count, direction);

    public void CreateBuyStarPanelFiveStars(int count, FivestarsDir direction) =>
        FillStars(BuyStarFiveStarsObj, count, direction);

    /// <summary>Lights the first c stars; with flights, won stars fly in from the slot and lost ones fly back.</summary>
    public void RefreshFiveStars(int count, bool withFlights)
    {
        float delay = 0;
        int i = 0;
        foreach (SceneObject star in fivestarObj.Children)
        {
            SceneObject yellow = star.Child(WonStar);
            if (!withFlights)
                yellow.SetActive(i < count);
            else if (i < count && !yellow.IsActiveSelf)
            {
                StartRoutine(DoFlyStarAnim(SlotStar.Owner, yellow, delay));
                delay += FlightGap;
            }
            else if (i >= count && yellow.IsActiveSelf)
            {
                yellow.SetActive(false);
                SendStarBack(yellow, delay);
                delay += FlightGap;
            }
            i++;
        }
        RefreshBuyStarPanel();
    }

    public void RefreshBuyStarPanel()
    {
        int i = 0;
        int level = curlevel;
        foreach (SceneObject star in BuyStarFiveStarsObj.Children)
            star.Child(WonStar).SetActive(i++ < level);
    }

    /// <summary>A star flies from the start to the end, which lights up once it has arrived.</summary>
    public IEnumerator<Wait> DoFlyStarAnim(SceneObject start, SceneObject end, float delay)
    {
        Fly(start, end.Position, delay, FlyingScale);
        yield return Wait.Seconds(delay + LightAfter);
        end.SetActive(true);
        end.Require<ClipPlayer>().Play();
    }

    /// <summary>Drops the oldest waiting message into the ticker, and makes one when the countdown runs out.</summary>
    public void DoBroadCast()
    {
        UIBigWheelManager manager = m_UIBigWheelMgr;
        if (!manager.isUseBroadCast || PaymentManager.instance.paymentSdk.isHaveInternet())
            return;
        if (BroadCastDaoJiShi <= 0)
        {
            // Rows of other versions weigh nothing, so that a draw past every weight falls on the table's first row.
            List<BigWheelBroadCastConfig> rows = manager.bwBroadCastConfigList;
            broadcastInfos.Enqueue(
                BroadCastMessages.Compose(
                    tag => "恭喜手机尾号为" + NumberText.Of(tag) + "的玩家",
                    [.. rows.Select(row => row.desc)],
                    [.. rows.Select(row => row.competition_version == Version ? row.chance : 0)],
                    manager.allBroadCastchance,
                    at => (rows[at].itemname, rows[at].itemnum)
                )
            );
            BroadCastDaoJiShi = Chance.Range(0, manager.BroadCast_MaxTime);
        }
        else
            BroadCastDaoJiShi -= Time.Delta;
        BroadCastMessages.ShowNext(
            broadcastInfos,
            m_BroadCastPanel.BroadCastPanelObj,
            m_BroadCastPanel.BroadCastLabel
        );
    }

    /// <summary>Called from the layout's animations.</summary>
    public void ShakeScreen()
    {
        if (!useShakeScreen)
            return;
        Owner.ShakePosition(new Vector3(ShakeScreenConfig_x, ShakeScreenConfig_y, 0), ShakeScreenConfig_time);
    }

    private Image SlotStar => WheelList[Math.Clamp(curIndex, 0, WheelList.Length - 1)].starsprite;

    private void SendStarBack(SceneObject from, float delay) =>
        Fly(from, SlotStar.Owner.Position, delay, Vector3.One);

    /// <summary>Sends a flying star on its way, when there is a layer to fly over.</summary>
    private void Fly(SceneObject from, Vector3 to, float delay, Vector3 scale)
    {
        if (
            FlyStarEffectPanel is not { } effects
            || Resources.Load<SceneObject>(starpath + FlyStarTemplate) is not { } template
        )
            return;
        SceneObject copy = template.Clone(effects);
        copy.Position = from.Position;
        copy.LocalScale = Vector3.One;
        copy.Require<UIFlyStar>().SetParams(to, Ease.InCubic, FlightSeconds, delay, scale);
        copy.SetActive(true);
    }

    private void FillStars(SceneObject row, int count, FivestarsDir direction)
    {
        foreach (SceneObject old in row.Children.ToList())
            old.DestroyNow();
        SceneObject template = Resources.Require<SceneObject>(starpath + StarTemplate);
        for (int i = 0; i < count; i++)
        {
            SceneObject star = template.Clone(row);
            star.Name = "FiveStar_" + NumberText.Of(i);
            star.LocalScale = Vector3.One;
            float offset = -StarSpacing * count / 2 + StarSpacing / 2 + i * StarSpacing;
            star.LocalPosition =
                direction == FivestarsDir.Horizontally
                    ? new Vector3(offset, 0, 0)
                    : new Vector3(0, offset, 0);
        }
    }
}
