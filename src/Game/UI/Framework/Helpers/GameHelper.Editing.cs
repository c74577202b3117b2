using System.Globalization;

namespace LaneRunner.Game.UI.Framework;

// An aid for whoever writes a table; the game never calls it.
public static partial class GameHelper
{
    /// <summary>Writes a readable table of so many copies of a row, for a designer to fill in.</summary>
    public static void writeFile<T>(T c, string path, int count) =>
        FileUtil.writeConfigToFile(path, Enumerable.Repeat(c, Math.Max(0, count)).ToList(), encrypt: false);
}
