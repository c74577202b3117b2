using LaneRunner.Engine.Maths;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Playthrough.Damage;

/// <summary>A copy of the packaged tables, segments, art and platform files, in which files can be damaged.</summary>
internal sealed class DamagedAssets : IDisposable
{
    private static readonly string[] Folders = ["Tables", "Segments", "Art", "Platform"];

    private readonly TemporaryFolder folder = new();

    public DamagedAssets()
    {
        string packaged = System.IO.Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (string name in Folders)
        foreach (
            string file in Directory.EnumerateFiles(
                System.IO.Path.Combine(packaged, name),
                "*",
                SearchOption.AllDirectories
            )
        )
        {
            string copy = System.IO.Path.Combine(folder.Path, System.IO.Path.GetRelativePath(packaged, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Path => folder.Path;

    /// <summary>Keeps the first half of a file, as a copy broken off would.</summary>
    public DamagedAssets Cut(string file)
    {
        byte[] bytes = File.ReadAllBytes(this[file]);
        File.WriteAllBytes(this[file], bytes[..(bytes.Length / 2)]);
        return this;
    }

    /// <summary>Puts every way point of a segment on one spot, as a file in which every position reads the same extreme value does.</summary>
    public DamagedAssets Collapse(string file)
    {
        var segment = (SegmentSequence)
            DataSerializer.Deserialize(File.ReadAllBytes(this[file]), SegmentFactory.Instance)!;
        foreach (TrackChunk chunk in segment.chunks!)
            chunk.waypoints =
            [
                .. chunk.waypoints!.Select(point =>
                    point with
                    {
                        position = new Vector3(1e30f, 1e30f, 1e30f),
                    }
                ),
            ];
        File.WriteAllBytes(this[file], DataSerializer.Serialize(segment, SegmentFactory.Instance)!);
        return this;
    }

    public DamagedAssets Write(string file, string text)
    {
        File.WriteAllText(this[file], text);
        return this;
    }

    public string this[string file] => folder[file];

    public void Dispose() => folder.Dispose();
}
