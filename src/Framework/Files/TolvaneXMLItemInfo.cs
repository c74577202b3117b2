using System.Xml.Serialization;

namespace LaneRunner.Framework;

/// <summary>Base of the records that a typed XML list holds.</summary>
[XmlRoot("item")]
public class TolvaneXMLItemInfo;
