namespace LaneRunner.Engine.Animation;

public sealed partial class Animator
{
    [Cloned]
    private float[] values = [];

    /// <summary>The frame of the changes that no transition has looked at yet.</summary>
    private int? unseenSinceFrame;

    public bool HasParameter(string name) => graph is not null && graph.TryFindParameter(name, out _);

    /// <summary>A parameter's value, with flags and triggers as 0 or 1; 0 if the graph lacks it.</summary>
    public float ValueOf(string name) =>
        graph is not null && graph.TryFindParameter(name, out int slot) ? values[slot] : 0f;

    public void Set(string name, bool value) => Set(name, value ? 1f : 0f);

    public void Set(string name, float value)
    {
        if (graph is null || !graph.TryFindParameter(name, out int slot) || values[slot] == value)
            return;

        // A pulse raised in a late update ends before the next animation step, so it is acted on here.
        if (IsRunning && unseenSinceFrame < Time.Frame)
            TakeTransition();
        values[slot] = value;
        unseenSinceFrame = Time.Frame;
    }

    /// <summary>Raises a trigger. It stays raised until a transition uses it or it is cancelled.</summary>
    public void Trigger(string name) => Set(name, true);

    public void CancelTrigger(string name) => Set(name, false);

    private float[] ValuesFor(AnimatorGraph? next) =>
        next is null
            ? []
            :
            [
                .. next.Parameters.Select(input =>
                    !input.IsTrigger && HasParameter(input.Name) ? ValueOf(input.Name) : input.Initial
                ),
            ];
}
