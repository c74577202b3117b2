namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// A lamp of an activity's marquee: a bulb that shows a lit or an unlit sprite and takes its colours from its game's
/// colour table, starting from its own row.
/// </summary>
public abstract class MarqueeLamp : Script
{
    public const string altasname_unflash = "daxiao_paomadeng_zhuangtai2";
    public const string altasname_flash = "daxiao_paomadeng_zhuangtai1";

    public int mStartColorId;
    public bool mStartFlash;
    public Image point;
    public int colorcount;
    public int curColorId;
    public bool curFlash;

    /// <summary>The bulb's colour in the layout, to which a lamp returns.</summary>
    public Color oriColor;

    /// <summary>The number of colour rows of the lamp's game, and the colour of a row.</summary>
    protected abstract int ColorCount { get; }

    protected abstract Color ColorAt(int id);

    protected override void OnWake() => oriColor = point.Color;

    protected override void OnEnable()
    {
        point.Color = ColorAt(mStartColorId % ColorCount);
        colorcount = ColorCount;
        curColorId = mStartColorId;
        curFlash = mStartFlash;
    }

    public bool getStartFlash() => mStartFlash;

    public void ChangeFlash(bool flash) =>
        ImageUtil.SetSprite(point, flash ? altasname_flash : altasname_unflash);

    public abstract void ChangeColor();

    public void ResetColor() => point.Color = oriColor;

    /// <summary>Back to the lamp's first colour, as at the start of a round.</summary>
    protected void ApplyStartColor() => point.Color = ColorAt(mStartColorId % ColorCount);

    protected void ApplyColor(int id)
    {
        curColorId = id;
        point.Color = ColorAt(id);
    }

    /// <summary>One step of the chase: the lamp turns over and takes its next colour.</summary>
    protected void Blink()
    {
        curFlash = !curFlash;
        ChangeFlash(curFlash);
        ChangeColor();
    }
}
