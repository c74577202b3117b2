namespace LaneRunner.Engine.Scene;

/// <summary>Marks data that clones share instead of copying.</summary>
public interface IAsset;
