namespace LaneRunner.Game.Meta.Activities;

/// <summary>A lamp on the wheel's rim: it blinks and changes colour while the wheel turns and shows the outcome.</summary>
public sealed class UIBigWheelDeng : Script
{
    public const string altasname_unflash = "daxiao_paomadeng_zhuangtai2";
    public const string altasname_flash = "daxiao_paomadeng_zhuangtai1";

    public int mStartColorId;
    public bool mStartFlash;
    public Image point;
    public int colorcount;
    public int curColorId;
    public bool curFlash;
    public bool fromWheeled;
    public Color oriColor;

    private static List<BigWheelDengColorsConfig> Colors =>
        UIBigWheelManager.SharedUIBigWheelManager!.bwdColorsConfigList;

    protected override void OnWake() => oriColor = point.Color;

    protected override void OnStart() => fromWheeled = false;

    protected override void OnEnable()
    {
        point.Color = Colors[mStartColorId % Colors.Count].Color;
        colorcount = Colors.Count;
        curColorId = mStartColorId;
        curFlash = mStartFlash;
    }

    public bool getStartFlash() => mStartFlash;

    public void ChangeFlash(bool flash) =>
        ImageUtil.SetSprite(point, flash ? altasname_flash : altasname_unflash);

    /// <summary>Steps to the previous colour of the table, wrapping from the first to the last.</summary>
    public void ChangeColor()
    {
        curColorId = curColorId <= 0 ? colorcount - 1 : curColorId - 1;
        point.Color = Colors[curColorId].Color;
    }

    public void ResetColor() => point.Color = oriColor;

    protected override void OnUpdate()
    {
        if (UIBigWheelDengsBegin.SharedBigWheelDengsBegin is { doingBigWheelDengsBegin: true })
            return;
        if (UIBigWheelMainPanel.SharedBigWheelMain is not { } panel)
            return;
        switch (panel.bigWheelState)
        {
            case BigWheelState.Wheelstart when fromWheeled:
                fromWheeled = false;
                ChangeFlash(false);
                point.Color = Colors[mStartColorId % Colors.Count].Color;
                panel.bigwheeldengcount = 0;
                break;
            case BigWheelState.Wheeling:
                RunOnTick(panel);
                break;
            case BigWheelState.Wheelend:
                if (panel.curResult < 0)
                {
                    ChangeFlash(false);
                    ResetColor();
                }
                else
                    RunOnTick(panel);
                fromWheeled = true;
                break;
        }
    }

    private void RunOnTick(UIBigWheelMainPanel panel)
    {
        if (panel.curBigWheelDengSpeed != panel.bigwheeldengcount + 1)
            return;
        curFlash = !curFlash;
        ChangeFlash(curFlash);
        ChangeColor();
    }
}
