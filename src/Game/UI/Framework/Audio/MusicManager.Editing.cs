using System.Collections;
using System.Reflection;

namespace LaneRunner.Game.UI.Framework;

// Tools for whoever edits the audio table. The game calls neither.
public sealed partial class MusicManager
{
    /// <summary>Logs every packaged clip that the table doesn't name.</summary>
    public void test_findNotUse()
    {
        HashSet<string> used = [.. MusicTable.Load().Values.SelectMany(names => names)];
        foreach (SoundClip clip in Resources.LoadAll<SoundClip>(MusicTable.ClipFolder))
        {
            if (!used.Contains(clip.Name))
                DebugLog.Error($"无用文件: {clip.Name}");
        }
    }

    /// <summary>Writes a table with a line for each public field that holds clips or texts.</summary>
    public void writeFile(string file = "Assets/Resources/Audios/MusicData.txt")
    {
        IEnumerable<string> lines =
            from member in GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            let entries = EntriesOf(member)
            where entries is not null
            let names = entries.Cast<object?>().Select(entry => (entry as SoundClip)?.Name ?? entry as string)
            select $"{member.Name}:{string.Join('|', names)}\n";

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllText(file, string.Concat(lines));
    }

    private IEnumerable? EntriesOf(FieldInfo member)
    {
        object? value = member.GetValue(this);
        if (member.FieldType == typeof(string) || member.FieldType == typeof(SoundClip))
            return new[] { value };
        return value is IList<string> or IList<SoundClip> ? (IEnumerable)value : null;
    }
}
