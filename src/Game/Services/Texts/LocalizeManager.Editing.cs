using System.Text;

namespace LaneRunner.Game.Services;

// Tools for whoever edits the text table. The game calls neither.
public static partial class LocalizeManager
{
    /// <summary>An editing tool: writes a blank table.</summary>
    public static void CreateDefault()
    {
        static Localize Blank(string channel) => new() { channel = channel, items = [new(), new()] };

        FileUtil.writeConfigToFile(
            Table,
            new List<Localize> { Blank("0002160"), Blank(Localize.DefaultChannel) }
        );
    }

    /// <summary>An editing tool: writes the class <c>Res</c>, with a constant for each key, into a folder.</summary>
    public static void CreateResCls(string clsPath)
    {
        IEnumerable<string> constants = LoadRows()
            .SelectMany(row => row.items, (_, item) => item.key)
            .Where(key => key != "")
            .Distinct()
            .Select(key => $"    public const string {key} = \"{key}\";\n");
        string source = $"public static class Res\n{{\n{string.Concat(constants)}}}\n";
        WholeFile.Write(Path.Combine(clsPath, "Res.cs"), Encoding.UTF8.GetBytes(source));
    }
}
