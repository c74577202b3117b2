using LaneRunner.Content.Sounds.Kit;

namespace LaneRunner.Content.Sounds.Effects;

/// <summary>A clip that the audio table can name.</summary>
internal sealed record Effect(string Name, Func<Sound> Recipe, float Loudness = 1f)
{
    /// <summary>The loudness of what is heard every second or so.</summary>
    public const float Frequent = 0.6f;
}
