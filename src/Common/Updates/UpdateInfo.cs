namespace LaneRunner.Common;

/// <summary>The manifest of one configuration version. The device's copy also records each file's progress.</summary>
public sealed class UpdateInfo
{
    public string? url;
    public int version;
    public List<UpdateItem> items = [];
    public List<UpdeteGroup> groups = [];
}
