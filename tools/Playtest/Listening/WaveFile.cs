/*
 * Writes a RIFF header and then the samples in one forward pass, since the collection's count
 * gives both size fields beforehand; a failure to open the file surfaces as a PlaytestException.
 */
using LaneRunner.Engine.Audio;

namespace LaneRunner.Playtest.Listening;

/// <summary>Writes samples as a 16-bit WAV file.</summary>
internal static class WaveFile
{
    /// <summary>
    /// "WAVE" takes 4 bytes, the format chunk 8 + 16 and the data chunk's header 8: 36 in all.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;

    public static void Write(string file, IReadOnlyCollection<float> samples, int channels)
    {
        // The count already spans all channels, interleaved, so it isn't multiplied by them.
        int dataBytes = samples.Count * sizeof(short);
        using var writer = new BinaryWriter(Create(file));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamped before the cast, since 1.5 would scale past a short's range; -1 becomes -32767.
        foreach (float sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }

    private static FileStream Create(string file)
    {
        try
        {
            // The full path gives a bare file name a parent folder.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            return File.Create(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PlaytestException($"The sound can't be written: {error.Message}");
        }
    }
}
