/*
 * Resolves the text given for a segment to bytes, and the bytes to a checked segment. Read builds
 * on BytesOf, and both report failure as a RoadToolException.
 */
using System.CommandLine;
using LaneRunner.Content.Roads;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadTool;

/// <summary>Finds the segment that a command line names.</summary>
internal static class SegmentSource
{
    public static Argument<string> NewArgument() =>
        new("SEGMENT") { Description = "A file, or the name of a road of the catalogue or the showcase." };

    /// <summary>
    /// An existing file wins over a road of the same name, and the catalogue wins over the
    /// showcase. Road names must match exactly, including case.
    /// </summary>
    public static byte[] BytesOf(string name)
    {
        if (File.Exists(name))
            return File.ReadAllBytes(name);

        string showcase = string.Join(", ", Showcase.All().Select(road => road.Name));
        return SegmentCatalog
            .All()
            .Concat(Showcase.All())
            .FirstOrDefault(road => road.Name == name)
            ?.ToBytes()
            ?? throw new RoadToolException($"'{name}' is no file and no road. Try Road_1_1, {showcase}.");
    }

    public static SegmentSequence Read(string name)
    {
        // Later code indexes the chunks without checks, so an empty array or one null or invalid
        // chunk rejects the whole segment.
        if (
            DataSerializer.Deserialize(BytesOf(name), SegmentFactory.Instance)
                is not SegmentSequence { chunks.Length: > 0 } segment
            || !segment.chunks.All(chunk => chunk?.IsValid() == true)
        )
            throw new RoadToolException($"'{name}' holds no segment that can be built.");

        // Drops folder and extension: "out/Bend.bin" gives "Bend", and a plain road name stays as
        // it is.
        segment.id = Path.GetFileNameWithoutExtension(name);
        return segment;
    }
}
