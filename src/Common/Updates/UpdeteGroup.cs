namespace LaneRunner.Common;

/// <summary>Files that are installed together or not at all.</summary>
public sealed class UpdeteGroup
{
    public int groupId;

    /// <summary>The <see cref="UpdateItem.id"/> of each member.</summary>
    public List<int> groupIds = [];
}
