/*
 * Records each completed move, so that a batch of Replace calls can end in either Undo, which
 * reverses them, or Finish, which discards the old files.
 */
namespace LaneRunner.Common;

/// <summary>Replaces several files, and keeps the old ones aside until it is finished or undone.</summary>
internal sealed class FileSwap(string asideFolder)
{
    private readonly Stack<(string From, string To)> moves = [];
    private readonly List<string> setAside = [];

    public void Replace(string path, string with)
    {
        FileUtil.makesureFileExist(path);
        if (File.Exists(path))
        {
            setAside.Add(Path.Combine(asideFolder, Path.GetRandomFileName()));
            Move(path, setAside[^1]);
        }
        Move(with, path);
    }

    public void Undo()
    {
        // Newest first, so the new file leaves its path before the old one returns to it.
        while (moves.TryPop(out var move))
            FileUtil.MoveFile(move.To, move.From);
    }

    public void Finish() => setAside.ForEach(FileUtil.Discard);

    private void Move(string from, string to)
    {
        FileUtil.MoveFile(from, to);
        // Recorded only once the move has succeeded, so Undo does not try to reverse a failed one.
        moves.Push((from, to));
    }
}
