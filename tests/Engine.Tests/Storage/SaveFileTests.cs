/*
 * Damages, blocks or interrupts a save on disk and checks what SaveFile.Open makes of it. A
 * damaged file is moved to a numbered folder and replaced by the good copy, or by an empty save
 * when that is bad too, and Notice tells which. An unfinished change is undone without a notice.
 * Each test works in its own temporary folder, and a save is closed before its files are touched.
 */
using LaneRunner.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace LaneRunner.Engine.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("header")]
    [InlineData("pages")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    public void A_damaged_save_is_kept_aside_and_the_good_copy_restored(string damage)
    {
        // One open, commit and close must already leave a good copy, since nothing else runs
        // before the damage is done.
        SaveCoins(120);
        byte[] bytes = File.ReadAllBytes(folder[SaveFile.FileName]);
        // The cases wipe the first 64 bytes, overwrite all after the first 4096, keep only 5000
        // bytes, or leave nothing. The last is special: SQLite takes an empty file for a new
        // database, so its own checks would not notice the loss.
        byte[] damaged = damage switch
        {
            "header" => [.. new byte[64], .. bytes[64..]],
            "pages" => [.. bytes[..4096], .. bytes[4096..].Select(_ => (byte)0xA5)],
            "cut short" => bytes[..5000],
            _ => [],
        };
        File.WriteAllBytes(folder[SaveFile.FileName], damaged);

        using SaveFile save = SaveFile.Open(folder.Path);

        Assert.Equal(120, save.ReadAll()["coins"].AsInt);
        Assert.Contains("restored", save.Notice);
        Assert.Equal(damaged, File.ReadAllBytes(folder["damaged-1/save.db"]));
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_anew_and_no_damaged_file_is_overwritten()
    {
        // The second round damages both files again, and its copies must go to damaged-2 so that
        // those of the first round remain.
        foreach (string junk in new[] { "first", "second" })
        {
            File.WriteAllText(folder[SaveFile.FileName], junk);
            File.WriteAllText(folder[SaveFile.BackupName], junk);
            using SaveFile save = SaveFile.Open(folder.Path);
            Assert.Contains("anew", save.Notice);
            Assert.Empty(save.ReadAll());
        }

        Assert.Equal("first", File.ReadAllText(folder["damaged-1/save.db"]));
        Assert.Equal("second", File.ReadAllText(folder["damaged-2/save.backup.db"]));
    }

    [Fact]
    public void A_save_left_with_an_unfinished_change_by_a_killed_process_opens_whole()
    {
        SaveCoins(75);
        using var left = new TemporaryFolder();
        // Without pooling, disposing the connection really closes the file, so it does not stay
        // open when the folder is removed.
        using (var writer = new SqliteConnection($"Data Source={folder[SaveFile.FileName]};Pooling=False"))
        {
            writer.Open();
            // The DELETE mode keeps the undo log in a "-journal" file next to the save. A cache of
            // one page makes SQLite write changed pages to the save before any commit; otherwise
            // they could wait in memory and the copied file would show no unfinished change.
            Run(writer, "PRAGMA journal_mode = DELETE; PRAGMA cache_size = 1; BEGIN");
            Run(writer, "UPDATE preferences SET value = '9999' WHERE key = 'coins'");
            // Some 400,000 bytes of filler, far more than the cache holds, force those early
            // writes.
            for (int i = 0; i < 200; i++)
                Run(writer, $"INSERT INTO preferences VALUES ('filler{i}', 0, zeroblob(2000))");
            // What the disk holds at the moment the process dies: a half-written file and the log to undo it.
            File.Copy(folder[SaveFile.FileName], left[SaveFile.FileName]);
            File.Copy(folder[SaveFile.FileName + "-journal"], left[SaveFile.FileName + "-journal"]);
        }

        using SaveFile reopened = SaveFile.Open(left.Path);

        Assert.Null(reopened.Notice);
        // Opening must roll back both the update to 9999 and the filler rows, which leaves the one
        // row with 75.
        Assert.Equal(75, Assert.Single(reopened.ReadAll()).Value.AsInt);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named_in_one_line()
    {
        // Permissions would not stop a test that runs as root; a file in the way does.
        File.WriteAllText(folder["file"], "");

        var error = Assert.Throws<SaveException>(() => SaveFile.Open(folder["file/save"]));

        Assert.StartsWith($"Progress can't be saved in {folder["file/save"]}", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    private void SaveCoins(int coins)
    {
        using SaveFile save = SaveFile.Open(folder.Path);
        // A notice here would mean that the test starts from a save that was already damaged.
        Assert.Null(save.Notice);
        save.Commit(new Dictionary<string, PreferenceValue?> { ["coins"] = PreferenceValue.Of(coins) });
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
