using System.Text;

namespace LaneRunner.Common;

/// <summary>The scrambled form of a table: a marker, two fillers, and the scrambled text behind its length.</summary>
internal static class ScrambledFile
{
    private const int Marker = 5;

    public static byte[] Pack(byte[] plain)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Marker);

        // Not the world's random source: a download must not change a seeded run.
        writer.Write(Random.Shared.Next(0, 100));
        writer.Write(Random.Shared.Next(16, 78));
        writer.Write(MD5Code.Encode(TextOf(plain)));
        return stream.ToArray();
    }

    /// <summary>The plain text, or null if the file isn't scrambled.</summary>
    /// <exception cref="IOException">The file is cut short or its length is nonsense.</exception>
    public static string? Unpack(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        if (reader.ReadInt32() != Marker)
            return null;

        reader.ReadInt32();
        reader.ReadInt32();
        try
        {
            return MD5Code.Decode(reader.ReadString());
        }
        catch (FormatException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    /// <summary>The bytes as UTF-8, unless a byte-order mark says otherwise.</summary>
    public static string TextOf(byte[] file)
    {
        using var reader = new StreamReader(new MemoryStream(file), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
