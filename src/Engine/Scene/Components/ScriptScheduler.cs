namespace LaneRunner.Engine.Scene;

/// <summary>Lists the running scripts by hook, in the order in which they began to run.</summary>
internal sealed class ScriptScheduler
{
    private const Hook OccasionalHooks = Hook.DrawGuides | Hook.FocusChanged | Hook.SceneLoaded | Hook.Quit;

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

    /// <summary>The hooks that are not raised in every frame, whose lists no raising prunes.</summary>
    private static readonly Hook[] Occasional =
    [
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

    /// <summary>Whether a script listed for an occasional hook has stopped running since the last pruning.</summary>
    private bool hasLeavers;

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

    /// <summary>
    /// A script stops running. Its listings are void from now on; those for the frame hooks go at their next raising,
    /// and those for the occasional ones at the end of the frame, so that nothing keeps a destroyed script and all
    /// that it holds alive until a hook that may never come again.
    /// </summary>
    public void Withdraw(Script script) => hasLeavers |= script.Kind.Overrides(OccasionalHooks);

    /// <summary>Lets go of the listings of the scripts that stopped running, at the end of a frame.</summary>
    public void PruneLeavers()
    {
        if (!hasLeavers)
            return;

        hasLeavers = false;
        foreach (Hook hook in Occasional)
            Prune(lists[hook]);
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
