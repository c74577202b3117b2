namespace LaneRunner.Engine.Storage;

/// <summary>Holds the preferences in memory and, once a file is attached, commits them in whole frames.</summary>
public sealed class PreferenceStore : WorldSystem
{
    private readonly Dictionary<string, PreferenceValue?> unsaved = [];
    private Dictionary<string, PreferenceValue> values = [];
    private IPreferenceFile? file;
    private bool isFlushDue;
    private bool isFailing;

    /// <summary>Raised when commits begin to fail. The changes are kept and go with the next flush.</summary>
    public event Action<SaveException>? CommitFailed;

    public override FramePhase Phase => FramePhase.Storage;

    public IReadOnlyDictionary<string, PreferenceValue> Values => values;

    /// <summary>Replaces what is in memory by the file's contents, and saves there from now on.</summary>
    public void Attach(IPreferenceFile source)
    {
        file = source;
        values = new(source.ReadAll());
        unsaved.Clear();
    }

    public override void Step()
    {
        if (isFlushDue || !World.HasFocus)
            Commit();
    }

    public override void Close() => Commit();

    /// <summary>Writes every change now, flushed or not. For the host, between frames.</summary>
    public void Commit()
    {
        isFlushDue = false;
        if (unsaved.Count == 0)
            return;

        try
        {
            file?.Commit(unsaved);
            unsaved.Clear();
            isFailing = false;
        }
        catch (SaveException error)
        {
            if (!isFailing)
                CommitFailed?.Invoke(error);
            isFailing = true;
        }
    }

    internal PreferenceValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    internal void Set(string key, PreferenceValue value)
    {
        if (Find(key) != value)
            unsaved[key] = values[key] = value;
    }

    internal void Delete(string key)
    {
        if (values.Remove(key))
            unsaved[key] = null;
    }

    internal void DeleteAll()
    {
        foreach (string key in values.Keys)
            unsaved[key] = null;
        values.Clear();
    }

    internal void Flush() => isFlushDue = true;
}
