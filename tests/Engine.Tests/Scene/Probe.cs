namespace LaneRunner.Engine.Tests.Scene;

/// <summary>Writes each of its hooks into a shared trace, as "object.hook".</summary>
internal sealed class Probe : Script
{
    public HookTrace trace;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => trace.Add($"{Owner.Name}.{hook}");
}

/// <summary>What happened, in order. It is an asset so that clones write into the same one.</summary>
internal sealed class HookTrace : IAsset
{
    private readonly List<string> notes = [];

    public void Add(string note) => notes.Add(note);

    /// <summary>All that happened since the last call.</summary>
    public string Take()
    {
        string all = string.Join(' ', notes);
        notes.Clear();
        return all;
    }

    public Probe Watch(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new Probe { trace = this });
}
