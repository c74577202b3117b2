namespace LaneRunner.Game.Meta.Activities;

/// <summary>A colour of the lamps round the guessing card, in components of 0 to 255.</summary>
public sealed class PaoMaDengColorsConfig
{
    public int colorid;
    public int r = 255;
    public int g = 255;
    public int b = 255;
    public int a = 255;

    public Color Color => new(r / 255f, g / 255f, b / 255f, a / 255f);
}

/// <summary>A made-up win that the guessing ticker may announce, with its weight among the others.</summary>
public sealed class GuessBroadCastConfig
{
    public int id;
    public string desc = "";
    public string itemname = "";
    public int itemnum;
    public int chance;
}
