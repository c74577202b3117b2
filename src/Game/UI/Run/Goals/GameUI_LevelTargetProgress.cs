namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The star bar of a level whose goal is to take pickups, hit obstacles or defeat enemies: three segments that
/// fill toward three thresholds, stars that pop in as each is reached, and the goal's icon, into which every goal
/// item taken flies. Where less is better the bar starts full and the stars fade as the count passes them.
/// </summary>
public sealed partial class GameUI_LevelTargetProgress : Script
{
    private const float TurnInSeconds = 0.5f;
    private const float StarSeconds = 0.5f;
    private const string DebugCaption = "关卡星级得分==>";

    /// <summary>Draws the point on screen, for designers.</summary>
    public bool isShowPoint;
    public Image[] GressForProgress = [];
    public Image[] StarIamges = [];

    /// <summary>The count, then the three thresholds.</summary>
    public Label[] StarLevelCountTexts = [];
    public Image LevelTarget;
    public float MoveUpDuration = 0.4f;
    public Vector3 MoveUpVec = new(0, 80, 0);
    public Ease MoveUpCurve = Ease.OutBack;
    public float StayDelay = 0.2f;
    public float MoveDownDuration = 1;
    public SceneObject CollectionImageTemplate;
    public float fadeDuration = 0.5f;
    public float InitScale = 1;
    public float MaxScale = 2;
    public float EndScale = 1;

    public int[]? starConditions;

    /// <summary>True when more is better.</summary>
    public bool direction;
    public string unit = "";
    public int curStarNum;
    public float prePoint;
    public float NextPoint;

    /// <summary>The bound after the last star where less is better.</summary>
    public float LimitTime;
    public float p;

    public void Init(ModelLevelMessage level)
    {
        if (
            level.levelType
            is not ((int)LevelType.GetPickup or (int)LevelType.GetObstacle or (int)LevelType.KillEnemy)
        )
            return;

        unit = level.Unit;
        Owner.SetActive(true);
        Quaternion rest = Owner.LocalRotation;
        Owner.LocalRotation = Quaternion.Euler(90, 0, 0) * rest;
        Owner.TweenLocalRotation(rest, TurnInSeconds);

        starConditions = level.getStarCondition();
        ImageUtil.SetSprite(LevelTarget, level.iconSpriteName);
        bool isDescending = starConditions[2] < starConditions[0];
        direction = !isDescending;
        foreach (Image fill in GressForProgress)
            fill.FillAmount = isDescending ? 1 : 0;
        foreach (Image star in StarIamges)
        {
            // A bar reused for a later level starts from whole stars, not from the last one's animations.
            star.KillTweens();
            star.Color = star.Color with { A = 1 };
            star.Owner.LocalScale = Vector3.One;
            star.Owner.SetActive(isDescending);
        }

        curStarNum = isDescending ? 3 : 0;
        prePoint = 0;
        NextPoint = isDescending ? starConditions[2] : starConditions[0];
        if (isDescending)
            LimitTime = level.getLimitTime();
        for (int i = 1; i < StarLevelCountTexts.Length && i <= 3; i++)
            StarLevelCountTexts[i].Text = NumberText.Of(starConditions[i - 1]) + unit;
    }

    public void RefreshPoint(float point)
    {
        if (starConditions is null)
            return;

        p = point;
        StarLevelCountTexts[0].Text = NumberText.Of((int)point) + unit;
        if (!Owner.IsActive)
            return;

        if (direction)
        {
            if (curStarNum >= 3)
                return;
            if (point >= NextPoint)
                getNextStar();
        }
        else
        {
            if (point < starConditions[2])
                return;
            if (point > NextPoint)
                lostNextStar();
        }

        refreshStarProgress(point, direction);
    }

    public void getNextStar()
    {
        if (curStarNum >= 3)
            return;

        playGetStar(curStarNum);
        curStarNum++;
        if (curStarNum >= 3)
            return;

        prePoint = NextPoint;
        NextPoint = starConditions![curStarNum];
    }

    public void lostNextStar()
    {
        if (curStarNum <= 0)
            return;

        curStarNum--;
        playLostStar(curStarNum);
        prePoint = NextPoint;
        NextPoint = curStarNum > 0 ? starConditions![curStarNum - 1] : LimitTime;
    }

    public void refreshStarProgress(float point, bool isAscending)
    {
        int s = curStarNum;
        if (s < 3)
        {
            float f = (point - prePoint) / (NextPoint - prePoint);
            GressForProgress[s].FillAmount = Math.Clamp(isAscending ? f : 1 - f, 0, 1);
        }

        for (int i = 0; i < Math.Min(s, 3); i++)
            GressForProgress[i].FillAmount = 1;
    }

    public void playGetStar(int index)
    {
        SceneObject star = StarIamges[index].Owner;
        star.SetActive(true);
        star.LocalScale = Vector3.Zero;
        star.TweenScale(1, StarSeconds).Eased(Ease.OutBack);
    }

    public void playLostStar(int index)
    {
        Image star = StarIamges[index];
        star.TweenAlpha(0, StarSeconds).WhenDone(() => star.Owner.SetActive(false));
    }

    protected override void OnOverlay()
    {
        if (isShowPoint)
            Overlay.Label(new Rect(10, 10, 400, 40), DebugCaption + NumberText.Of(p));
    }
}
