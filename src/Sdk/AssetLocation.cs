namespace LaneRunner.Sdk;

/// <summary>Where an asset lies within a store package.</summary>
public sealed class AssetLocation
{
    public string? path;
    public int crc;
    public long offset;
    public long size;
}
