namespace LaneRunner.Engine.Scene;

/// <summary>Lists the running scripts by hook, in the order in which they began to run.</summary>
internal sealed class ScriptScheduler
{
    private static readonly Hook[] Listed =
    [
        Hook.FixedUpdate,
        Hook.Update,
        Hook.LateUpdate,
        Hook.Overlay,
        Hook.DrawGuides,
        Hook.FocusChanged,
        Hook.SceneLoaded,
        Hook.Quit,
    ];

    private readonly Dictionary<Hook, List<Listing>> lists = Listed.ToDictionary(
        hook => hook,
        _ => new List<Listing>()
    );
    private readonly List<Listing> unstarted = [];
    private Hook raising;

    public void Enlist(Script script)
    {
        var listing = new Listing(script, script.Stint);
        if (!script.HasStarted)
            unstarted.Add(listing);

        foreach (Hook hook in Listed)
        {
            if (!script.Kind.Overrides(hook))
                continue;

            // Rarely raised lists would otherwise grow with every re-use of a pooled object.
            List<Listing> list = lists[hook];
            if (list.Count == list.Capacity && hook != raising)
                Prune(list);
            list.Add(listing);
        }
    }

    /// <summary>Runs the start hooks that are due, also of scripts that those hooks create.</summary>
    public void StartNewScripts()
    {
        for (int i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is not { IsCurrent: true, Script: { HasStarted: false } script })
                continue;

            script.HasStarted = true;
            script.Raise(Hook.Start);
        }
        unstarted.Clear();
    }

    /// <summary>Raises a frame hook, after the start hooks that are due.</summary>
    public void RaiseFrameHook(Hook hook)
    {
        StartNewScripts();
        Raise(hook);
    }

    /// <summary>Raises a hook on all running scripts. Those that begin to run meanwhile wait for the next time.</summary>
    public void Raise(Hook hook)
    {
        raising = hook;
        List<Listing> list = lists[hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i].IsCurrent)
                list[i].Script.Raise(hook);
        }
        Prune(list);
        raising = Hook.None;
    }

    private static void Prune(List<Listing> list) => list.RemoveAll(static listing => !listing.IsCurrent);

    private readonly record struct Listing(Script Script, int Stint)
    {
        public bool IsCurrent => Script.Stint == Stint;
    }
}
