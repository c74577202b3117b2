namespace LaneRunner.Engine.Scene;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : IPending
{
    private readonly int frames;
    private int framesPassed;

    internal SceneLoad(SceneEntry scene, int frames)
    {
        Scene = scene;
        this.frames = frames;
    }

    public SceneEntry Scene { get; }

    /// <summary>From 0 to exactly 1, which it reaches in the frame in which the scene wakes.</summary>
    public float Progress => (float)framesPassed / frames;

    public bool IsDone => framesPassed == frames;

    internal void Advance() => framesPassed++;
}
