using System.Xml.Serialization;

namespace LaneRunner.Framework;

/// <summary>The root of a typed XML list: "items", holding one "item" for each record.</summary>
[XmlRoot("items")]
public sealed class TolvaneXMLListInfo<T>
    where T : TolvaneXMLItemInfo
{
    [XmlElement("item")]
    public T[]? Items;
}
