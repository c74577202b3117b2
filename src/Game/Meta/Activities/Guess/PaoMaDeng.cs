namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// A lamp round the guessing card: it blinks and steps through the colour table while the player may choose, stands
/// lit after a won bet and goes back to its own colour after a lost one.
/// </summary>
public sealed class PaoMaDeng : Script
{
    public const string altasname_unflash = "daxiao_paomadeng_zhuangtai2";
    public const string altasname_flash = "daxiao_paomadeng_zhuangtai1";

    public int mStartColorId;
    public bool mStartFlash;
    public Image point;
    public int colorcount;
    public int curColorId;
    public bool curFlash;

    /// <summary>Set when a bet has been shown, so that the next round of choosing starts the lamp afresh.</summary>
    public bool fromChoosedtoChoosing;
    public Color oriColor;

    private static List<PaoMaDengColorsConfig> Colors =>
        UIGuessManager.SharedUIGuessManager!.pmdColorsConfigList;

    protected override void OnWake() => oriColor = point.Color;

    protected override void OnStart() => fromChoosedtoChoosing = false;

    protected override void OnEnable()
    {
        point.Color = Colors[mStartColorId].Color;
        colorcount = Colors.Count;
        curColorId = mStartColorId;
        curFlash = mStartFlash;
    }

    public bool getStartFlash() => mStartFlash;

    public void ChangeFlash(bool flash) =>
        ImageUtil.SetSprite(point, flash ? altasname_flash : altasname_unflash);

    /// <summary>Steps to the next colour of the table, wrapping from the last to the first.</summary>
    public void ChangeColor()
    {
        curColorId = curColorId >= colorcount - 1 ? 0 : curColorId + 1;
        point.Color = Colors[curColorId].Color;
    }

    public void ResetColor() => point.Color = oriColor;

    protected override void OnUpdate()
    {
        if (PaoMaDengsBegin.SharedPaoMaDengsBegin.OrNull() is { doingPaoMaDengsBegin: true })
            return;
        if (UIGuessMainPanel.SharedGuessTheSizeMain.OrNull() is not { } panel)
            return;
        // The first lamp of a round sets the counter back; the others of that frame still go by what it was.
        int count = panel.paomadengcount;
        switch (panel.guessState)
        {
            case GuessState.ChooseStart or GuessState.Choosing:
                if (fromChoosedtoChoosing)
                {
                    fromChoosedtoChoosing = false;
                    ChangeFlash(mStartFlash);
                    point.Color = Colors[mStartColorId].Color;
                    panel.paomadengcount = 0;
                }
                if (panel.PaoMaDengSpeed == count + 1)
                {
                    curFlash = !curFlash;
                    ChangeFlash(curFlash);
                    ChangeColor();
                }
                break;
            case GuessState.Choosed:
                if (panel.guessResult == GuessResult.Lose)
                {
                    ChangeFlash(false);
                    ResetColor();
                }
                else
                    ChangeFlash(true);
                fromChoosedtoChoosing = true;
                break;
        }
    }
}
