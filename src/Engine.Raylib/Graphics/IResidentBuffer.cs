namespace LaneRunner.Engine.Raylib.Graphics;

/// <summary>An asset's copy in graphics memory.</summary>
internal interface IResidentBuffer : IDisposable
{
    /// <summary>What the copy takes, as last specified; none once its storage has been given up.</summary>
    long Bytes { get; }

    /// <summary>The window's frame in which it was last drawn.</summary>
    int DrawnAt { get; set; }

    /// <summary>Frees the copy but keeps the buffer, which takes the asset up again when it is next drawn.</summary>
    void GiveUpStorage();
}
