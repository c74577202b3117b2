namespace LaneRunner.Content.Sounds.Kit;

/// <summary>A member of the band, and their place in the mix.</summary>
/// <param name="Pan">From -1, left, to 1.</param>
/// <param name="Echo">How much of it goes into the room.</param>
public sealed record Player(Instrument Instrument, float Level, float Pan = 0f, float Echo = 0.3f)
{
    /// <summary>A drummer, who has one sound whatever the note.</summary>
    public Player(Sound drum, float level, float pan = 0f, float echo = 0.1f)
        : this((_, _) => drum, level, pan, echo) { }
}
