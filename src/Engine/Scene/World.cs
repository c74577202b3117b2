using System.Collections.Concurrent;

namespace LaneRunner.Engine.Scene;

/// <summary>
/// One running game: its objects, its time and the engine's systems. A host steps it frame by frame, with
/// or without a window. A process has one current world, on which the static facades act.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly Dictionary<Type, WorldSystem> systems = [];
    private readonly List<WorldSystem>[] systemsByPhase =
    [
        .. Enum.GetValues<FramePhase>().Select(_ => new List<WorldSystem>()),
    ];
    private readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Begins an empty world and makes it the current one.</summary>
    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        Random = new Random(Options.Seed);
        Calls = new DelayedCalls(Clock);
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");
    public static bool Exists => current is not null;

    public WorldOptions Options { get; }

    /// <summary>False in an editing host, where only scripts marked <see cref="RunsWhileEditingAttribute"/> run.</summary>
    public bool IsPlaying { get; set; } = true;

    /// <summary>Whether a designer's tool is the host, playing or not.</summary>
    public bool IsInEditor { get; set; }

    /// <summary>Whether the game is in the foreground. Scripts hear of a change at once; a world without it doesn't step.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Scripts.Raise(Hook.FocusChanged);
            StepSystems(FramePhase.Storage);
        }
    } = true;

    /// <summary>The <see cref="Scene.Modal"/> that holds the game still, if any: the one opened last.</summary>
    public Modal? Modal => Modals.Count > 0 ? Modals[^1] : null;

    internal List<Modal> Modals { get; } = [];
    internal FrameClock Clock { get; } = new();
    internal SceneTree Tree { get; } = new();
    internal ScriptScheduler Scripts { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal DelayedCalls Calls { get; }
    internal Random Random { get; }

    /// <summary>The world's system of that type, made on first use unless the host installed one.</summary>
    public T System<T>()
        where T : WorldSystem, new() =>
        systems.TryGetValue(typeof(T), out WorldSystem? system) ? (T)system : Install(new T());

    /// <summary>Takes in a system that the host has set up, before anything asks for it.</summary>
    public T Install<T>(T system)
        where T : WorldSystem
    {
        systems.Add(typeof(T), system);
        system.World = this;
        systemsByPhase[(int)system.Phase].Add(system);
        return system;
    }

    /// <summary>Has work done on the game's thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    /// <summary>Runs one frame, unless the game is in the background, where no time passes for it.</summary>
    public void Step(float realSeconds)
    {
        if (!HasFocus)
            return;

        if (Modal is { } modal)
        {
            StepAlone(modal, realSeconds);
            return;
        }

        Clock.Advance(realSeconds);
        StepSystems(FramePhase.Input);
        RunPostedWork();
        System<SceneDirector>().AdvanceLoads();
        Scripts.StartNewScripts();
        StepSystems(FramePhase.Messages);
        Scripts.StartNewScripts();

        while (Clock.NextFixedStep())
        {
            Scripts.RaiseFrameHook(Hook.FixedUpdate);
            Routines.Resume(RoutinePass.FixedStep);
        }

        StepSystems(FramePhase.Physics, FramePhase.Pointers);
        Scripts.RaiseFrameHook(Hook.Update);
        Calls.Run();
        Routines.Resume(RoutinePass.AfterUpdates);
        StepSystems(FramePhase.Tweens, FramePhase.Animation);
        Scripts.RaiseFrameHook(Hook.LateUpdate);
        Routines.Resume(RoutinePass.EndOfFrame);
        Scripts.StartNewScripts();
        StepSystems(FramePhase.Effects, FramePhase.Visibility);
        Scripts.RaiseFrameHook(Hook.Overlay);
        StepSystems(FramePhase.Audio, FramePhase.Storage);
        Scripts.PruneLeavers();
    }

    /// <summary>Ends the game: quit hooks run, every object is destroyed and the systems close.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        Scripts.Raise(Hook.Quit);
        Tree.DestroyRoots(includeKept: true);
        StepSystems(FramePhase.Storage);
        foreach (WorldSystem system in systems.Values.Reverse().ToArray())
            system.Close();
        current = null;
    }

    private void StepAlone(Modal modal, float realSeconds)
    {
        Clock.Hold(realSeconds);
        StepSystems(FramePhase.Input);
        StepSystems(FramePhase.Pointers);
        DebugLog.Guard(modal.OnModalFrame, modal);
        StepSystems(FramePhase.Layout);
        StepSystems(FramePhase.Storage);
    }

    private void RunPostedWork()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? work); left--)
            DebugLog.Guard(work);
    }

    private void StepSystems(FramePhase first, FramePhase last)
    {
        for (FramePhase phase = first; phase <= last; phase++)
            StepSystems(phase);
    }

    private void StepSystems(FramePhase phase)
    {
        List<WorldSystem> due = systemsByPhase[(int)phase];
        for (int i = 0; i < due.Count; i++)
            due[i].Step();
    }
}
