namespace LaneRunner.Common;

/// <summary>The kind of value that was last written to a slot.</summary>
public enum G_ValueType
{
    Int = 0,
    Float = 1,
    String = 2,
    UnKnown = 3,
}
