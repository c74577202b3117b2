using System.Xml.Serialization;

namespace LaneRunner.Framework;

/// <summary>A sound group as a record of a typed XML list.</summary>
public sealed class TolvaneSoundGroupVO : TolvaneXMLItemInfo
{
    [XmlAttribute]
    public int id;

    /// <summary>The number of channels.</summary>
    [XmlAttribute]
    public int count;

    [XmlAttribute]
    public string? name;
}
