namespace LaneRunner.Common;

/// <summary>Has one table loaded whenever another is asked for.</summary>
public sealed class ReplaceCfgItem
{
    public string oriFileName = "";
    public string replacedFileName = "";
    public bool enable = true;
}
