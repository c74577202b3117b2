namespace LaneRunner.Engine.Input;

/// <summary>Knows which keys are held, and lets each change at most once a frame.</summary>
/// <remarks>Each Try method answers false when its event has to wait for the next frame.</remarks>
internal sealed class KeyTracker
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> changed = [];

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => changed.Contains(key) && held.Contains(key);

    public bool WasReleased(Key key) => changed.Contains(key) && !held.Contains(key);

    public bool WasAnyPressed() => changed.Overlaps(held);

    public void BeginFrame() => changed.Clear();

    public bool TryPress(Key key) => held.Contains(key) || (changed.Add(key) && held.Add(key));

    public bool TryRelease(Key key) => !held.Contains(key) || (changed.Add(key) && held.Remove(key));

    public bool TryReleaseAll()
    {
        if (changed.Count > 0)
            return false;

        changed.UnionWith(held);
        held.Clear();
        return true;
    }
}
