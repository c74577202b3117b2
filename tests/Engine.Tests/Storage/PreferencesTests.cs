/*
 * Covers the way of a preference from the static Preferences calls through the PreferenceStore of
 * the current world into an attached file. The first test uses a real SaveFile and reopens it; the
 * others use RecordingFile, which notes the keys of each commit and can be told to fail. A store
 * must be attached to its file before values are set, and a flush takes effect only when the world
 * steps.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestWorld world = new();

    private static PreferenceStore Store => World.Current.System<PreferenceStore>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Values_keep_their_kind_and_their_exact_content_across_a_restart()
    {
        // Serves as both key and value: the quote would break SQL put together from text, and the
        // zero character would cut a string that ends at the first one.
        const string Awkward = "007'; DROP TABLE preferences; --\0金币";
        using var folder = new TemporaryFolder();
        using (SaveFile save = SaveFile.Open(folder.Path))
        {
            Store.Attach(save);
            Preferences.SetText(Awkward, Awkward);
            Preferences.SetInt("int", int.MinValue);
            Preferences.SetFloat("third", 1f / 3f);
            Preferences.SetFloat("nan", float.NaN);
            Preferences.SetInt("gone", 1);
            // The value must reach the file before it is deleted, so that the second commit has
            // something to remove there.
            Store.Commit();
            Preferences.Delete("gone");
            Store.Commit();
        }

        using SaveFile reopened = SaveFile.Open(folder.Path);
        Store.Attach(reopened);

        Assert.Equal(Awkward, Preferences.GetText(Awkward));
        Assert.Equal(int.MinValue, Preferences.GetInt("int"));
        Assert.Equal(1f / 3f, Preferences.GetFloat("third"));
        Assert.Equal(float.NaN, Preferences.GetFloat("nan"));
        // A stored integer is not turned into text: asking for the wrong kind gives the fallback.
        Assert.Equal("fallback", Preferences.GetText("int", "fallback"));
        Assert.False(Preferences.Has("gone"));
    }

    [Fact]
    public void A_frame_with_a_flush_is_one_commit_with_what_was_written_after_the_flush()
    {
        var file = new RecordingFile();
        Store.Attach(file);

        Preferences.SetInt("coins", 0);
        Preferences.Flush();
        Preferences.SetInt("hat", 1);
        // Flush only marks the frame. The commit comes with the step and takes "hat" along, though
        // it was set after the flush, while "unflushed" stays out because no flush followed it.
        Assert.Empty(file.Commits);
        world.Step();
        Preferences.SetInt("unflushed", 1);
        world.Step();

        Assert.Equal(["coins,hat"], file.Commits);
    }

    [Fact]
    public void A_failing_disk_is_reported_once_and_nothing_is_dropped()
    {
        var file = new RecordingFile { IsFull = true };
        int reports = 0;
        Store.Attach(file);
        Store.CommitFailed += _ => reports++;

        foreach (string key in new[] { "a", "b", "c" })
        {
            // The commits for "a" and "b" fail and raise one report between them. Once the file
            // has room, the commit for "c" carries the two kept changes as well.
            file.IsFull = key != "c";
            Preferences.SetInt(key, 1);
            Preferences.Flush();
            world.Step();
        }

        Assert.Equal(1, reports);
        Assert.Equal(["a,b,c"], file.Commits);
    }

    private sealed class RecordingFile : IPreferenceFile
    {
        public List<string> Commits { get; } = [];

        public bool IsFull { get; set; }

        public IReadOnlyDictionary<string, PreferenceValue> ReadAll() =>
            new Dictionary<string, PreferenceValue>();

        /// <summary>
        /// The throw happens before Add is reached, so a failed commit leaves no entry in the list.
        /// </summary>
        public void Commit(IReadOnlyDictionary<string, PreferenceValue?> changes) =>
            Commits.Add(
                IsFull ? throw new SaveException("Full", new IOException()) : string.Join(',', changes.Keys)
            );
    }
}
