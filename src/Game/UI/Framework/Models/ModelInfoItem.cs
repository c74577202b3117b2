namespace LaneRunner.Game.UI.Framework;

/// <summary>What could be built to show an item: its model, or else its picture.</summary>
public sealed class ModelInfoItem
{
    /// <summary>Never set.</summary>
    public SceneObject? defaultObj;

    public SceneObject? modelObj;
    public SceneObject? spriteObj;
}
