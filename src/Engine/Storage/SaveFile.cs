using Microsoft.Data.Sqlite;

namespace LaneRunner.Engine.Storage;

/// <summary>
/// The player's save in a folder. One process holds it at a time. A good copy is kept beside it, and a
/// damaged save is moved aside and replaced by that copy.
/// </summary>
public sealed class SaveFile : IPreferenceFile, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "save.backup.db";
    private const string LockName = "save.lock";
    private const string DraftName = "save.draft";

    private static readonly string[] DatabaseFiles =
    [
        FileName,
        FileName + "-wal",
        FileName + "-shm",
        FileName + "-journal",
    ];

    private readonly string folder;
    private readonly FileStream folderLock;
    private readonly SaveDatabase database;
    private bool isClosed;

    private SaveFile(string folder, FileStream folderLock)
    {
        this.folder = folder;
        this.folderLock = folderLock;
        if (!SaveDatabase.IsSound(PathOf(FileName)))
            Notice = Replace();
        database = SaveDatabase.Open(PathOf(FileName));
        KeepGoodCopy();
    }

    /// <summary>What the player has to be told about a repair; null when the save was sound.</summary>
    public string? Notice { get; }

    /// <exception cref="SaveException">The save is in use, or its folder can't be written.</exception>
    public static SaveFile Open(string folder)
    {
        FileStream? folderLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            folderLock = Lock(folder);
            return new SaveFile(folder, folderLock);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            folderLock?.Dispose();
            throw CannotWrite(folder, error);
        }
    }

    public IReadOnlyDictionary<string, PreferenceValue> ReadAll() => database.ReadAll();

    public void Commit(IReadOnlyDictionary<string, PreferenceValue?> changes)
    {
        try
        {
            database.Commit(changes);
        }
        catch (SqliteException error)
        {
            throw CannotWrite(folder, error);
        }
    }

    public void Dispose()
    {
        if (isClosed)
            return;

        isClosed = true;
        KeepGoodCopy();
        database.Dispose();
        folderLock.Dispose();
    }

    /// <summary>The system lets go of this lock when the process ends, however it ends.</summary>
    private static FileStream Lock(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new SaveException($"The game is already running with the save in {folder}.", error);
        }
    }

    /// <summary>"Would block" on Linux and on macOS, and the sharing violation of Windows.</summary>
    private static bool IsHeldByAnother(IOException error) =>
        error.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static bool IsStorageFailure(Exception error) =>
        error is IOException or UnauthorizedAccessException or SqliteException;

    private static SaveException CannotWrite(string folder, Exception error) =>
        new($"Progress can't be saved in {folder}: {error.Message}", error);

    /// <summary>Puts the good copy, or else an empty save, in place of a missing or damaged one.</summary>
    private string? Replace()
    {
        bool canRestore = SaveDatabase.IsSound(PathOf(BackupName));
        string? keptIn = MoveAside(canRestore ? DatabaseFiles : [.. DatabaseFiles, BackupName]);
        Publish(FileName, canRestore ? draft => File.Copy(PathOf(BackupName), draft) : SaveDatabase.Create);

        if (keptIn is null)
            return canRestore ? "Your save was missing. The last good copy has been restored." : null;

        string outcome = canRestore
            ? "The last good copy has been restored."
            : "There was no good copy, so the game starts anew.";
        return $"Your save was damaged. {outcome} The damaged files are kept in {keptIn}.";
    }

    private string? MoveAside(string[] names)
    {
        string[] present = Array.FindAll(names, name => File.Exists(PathOf(name)));
        if (present.Length == 0)
            return null;

        string target = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => PathOf($"damaged-{number}"))
            .First(path => !Path.Exists(path));
        Directory.CreateDirectory(target);
        foreach (string name in present)
            File.Move(PathOf(name), Path.Combine(target, name));
        return target;
    }

    private void KeepGoodCopy()
    {
        try
        {
            if (database.PassesCheck())
                Publish(BackupName, database.CopyTo);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            // The save itself and the previous copy both stand, so this needn't stop the game.
            Console.Error.WriteLine($"The spare copy of the save was not renewed: {error.Message}");
        }
    }

    /// <summary>Writes under another name first, so that a kill never leaves half a file.</summary>
    private void Publish(string name, Action<string> write)
    {
        string draft = PathOf(DraftName);
        File.Delete(draft);
        File.Delete(draft + "-journal");
        write(draft);
        using (var written = new FileStream(draft, FileMode.Open))
            written.Flush(flushToDisk: true);
        File.Move(draft, PathOf(name), overwrite: true);
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
