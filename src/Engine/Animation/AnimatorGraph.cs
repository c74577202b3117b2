namespace LaneRunner.Engine.Animation;

/// <summary>
/// The states and transitions that an <see cref="Animator"/> runs. It starts in the first state. A
/// parameter exists once a condition names it. Finish the graph before an animator takes it.
/// </summary>
public sealed class AnimatorGraph(string name) : IAsset
{
    private readonly List<AnimatorState> states = [];
    private readonly Dictionary<string, int> parameterSlots = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorState> States => states;

    internal List<AnimatorParameter> Parameters { get; } = [];

    internal List<AnimatorTransition> AnyStateTransitions { get; } = [];

    /// <summary>The states' clips.</summary>
    public IEnumerable<Clip> Clips => states.Select(state => state.Clip);

    /// <summary>Adds a state that is named after its clip.</summary>
    public AnimatorState State(Clip clip) => State(clip.Name, clip);

    public AnimatorState State(string name, Clip clip)
    {
        if (Find(name) is not null)
            throw new ArgumentException($"Graph '{Name}' already has a state '{name}'.", nameof(name));

        states.Add(new AnimatorState(this, name, clip));
        return states[^1];
    }

    /// <summary>Adds a transition that every state can take. These are tried before a state's own.</summary>
    public AnimatorTransition AnyTo(AnimatorState target)
    {
        AnyStateTransitions.Add(new AnimatorTransition(this, target));
        return AnyStateTransitions[^1];
    }

    /// <summary>Declares a number or flag (0 or 1) with the value that it starts with.</summary>
    public AnimatorGraph Parameter(string name, float initial = 0f)
    {
        int slot = Declare(name, isTrigger: false);
        Parameters[slot] = Parameters[slot] with { Initial = initial };
        return this;
    }

    public AnimatorState? Find(string name)
    {
        foreach (AnimatorState state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    internal bool TryFindParameter(string name, out int slot) => parameterSlots.TryGetValue(name, out slot);

    internal int Declare(string name, bool isTrigger)
    {
        if (parameterSlots.TryAdd(name, Parameters.Count))
            Parameters.Add(new AnimatorParameter(name, isTrigger, Initial: 0f));

        int slot = parameterSlots[name];
        return Parameters[slot].IsTrigger == isTrigger
            ? slot
            : throw new ArgumentException($"Graph '{Name}' uses '{name}' as a trigger and as a value.");
    }
}

/// <summary>A named input of a graph. Flags and triggers are held as 0 or 1.</summary>
internal readonly record struct AnimatorParameter(string Name, bool IsTrigger, float Initial);
