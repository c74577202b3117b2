namespace LaneRunner.Common;

/// <summary>The slots, indexed by <see cref="G_DataType"/>.</summary>
internal sealed class G_DataInfo
{
    public readonly G_Data[] data =
    [
        .. Enumerable.Range(0, (int)G_DataType.Count + 1).Select(_ => new G_Data()),
    ];
}
