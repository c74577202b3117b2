using LaneRunner.Engine.Audio;

namespace LaneRunner.Content.Sounds.Kit;

/// <summary>A loop of music in four-four time.</summary>
/// <param name="Tempo">Beats a minute.</param>
public sealed record Piece(float Tempo, params Section[] Sections)
{
    private const int BeatsInBar = 4;
    private const float RoomSeconds = 1.4f;
    private const float RoomLevel = 0.55f;

    /// <summary>Enough for the last notes and their echo to die.</summary>
    private const float TailSeconds = 6f;

    /// <summary>The share of a beat that its first half takes: 0.5 is straight, 0.67 a full shuffle.</summary>
    public double Swing { get; init; } = 0.5;

    private double BarSeconds => BeatsInBar * 60.0 / Tempo;

    public SoundClip ToClip(string name) =>
        new(name, (float)(Sections.Sum(section => section.Bars) * BarSeconds), Render, channels: 2);

    private void Render(float[] stereo)
    {
        int frames = stereo.Length / 2;
        int withTail = frames + Sound.FramesIn(TailSeconds);
        float[] left = new float[withTail],
            right = new float[withTail],
            room = new float[withTail];

        Perform(left, right, room);
        Reverb.AddEcho(room, left, RoomLevel, RoomSeconds, Reverb.LeftEar);
        Reverb.AddEcho(room, right, RoomLevel, RoomSeconds, Reverb.RightEar);

        // What rings past the end is heard over the start, so that the loop has no joint.
        for (int i = 0; i < withTail; i++)
        {
            stereo[i % frames * 2] += left[i];
            stereo[i % frames * 2 + 1] += right[i];
        }
        Mastering.LevelMusic(stereo);
    }

    private void Perform(float[] left, float[] right, float[] room)
    {
        // Most notes come many times, and are made once.
        Dictionary<(Player, int, double), float[]> made = [];
        int bar = 0;
        foreach (Section section in Sections)
        {
            foreach (Note note in section.Notes)
            {
                Player player = note.Player;
                double seconds = Math.Round(SecondsAt(note.Start + note.Length) - SecondsAt(note.Start), 2);
                if (!made.TryGetValue((player, note.Pitch, seconds), out float[]? samples))
                {
                    samples = player.Instrument(Notation.HertzOf(note.Pitch), (float)seconds).Render();
                    made[(player, note.Pitch, seconds)] = samples;
                }

                int start = Sound.FramesIn(SecondsAt(bar + note.Start));
                float level = player.Level * note.Force;
                Sound.Add(samples, left, start, level * MathF.Sqrt(1 - player.Pan));
                Sound.Add(samples, right, start, level * MathF.Sqrt(1 + player.Pan));
                Sound.Add(samples, room, start, level * player.Echo);
            }
            bar += section.Bars;
        }
    }

    private double SecondsAt(double bars)
    {
        double beat = Math.Floor(bars * BeatsInBar);
        double within = bars * BeatsInBar - beat;
        double swung = within < 0.5 ? 2 * within * Swing : 1 - 2 * (1 - within) * (1 - Swing);
        return (beat + swung) * BarSeconds / BeatsInBar;
    }
}
