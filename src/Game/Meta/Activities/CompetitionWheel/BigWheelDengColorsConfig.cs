using System.Xml.Serialization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>A colour of the wheel's lamps, each component 0 to 255.</summary>
public sealed class BigWheelDengColorsConfig
{
    public int colorid;
    public int r = 255;
    public int g = 255;
    public int b = 255;
    public int a = 255;

    [XmlIgnore]
    public Color Color => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
