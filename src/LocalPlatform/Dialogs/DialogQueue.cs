namespace LaneRunner.LocalPlatform;

/// <summary>Shows sheets one at a time, in the order in which they were asked for.</summary>
internal sealed class DialogQueue
{
    private readonly Queue<Action> waiting = new();
    private Sheet? open;

    public DialogChoice Preset
    {
        get;
        set
        {
            field = value;
            open?.Preset = value;
        }
    }

    /// <summary>The sheet is built when its turn comes. The answer is whether it was accepted, and comes once.</summary>
    public void Show(Func<Sheet> build, Action<bool>? answered = null)
    {
        waiting.Enqueue(() => Open(build(), answered));
        if (open is null)
            OpenNext();
    }

    private void Open(Sheet sheet, Action<bool>? answered)
    {
        open = sheet;
        sheet.Preset = Preset;
        sheet.Closed += answered;
        sheet.Closed += _ => OpenNext();
    }

    private void OpenNext()
    {
        open = null;
        if (waiting.TryDequeue(out Action? next))
            next();
    }
}
