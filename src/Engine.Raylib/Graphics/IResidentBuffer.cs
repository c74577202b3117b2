namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>An asset's copy in graphics memory.</summary>
internal interface IResidentBuffer : IDisposable
{
    /// <summary>What the copy takes, as last specified.</summary>
    long Bytes { get; }
}
