/*
 * Pairs each instrument or drum with a loudness, a place between the ears and a share sent to the
 * room echo. The Compose methods name these players when they add lines to a section, and Piece
 * later scales the level by the force of each note. A change here is heard in each piece that uses
 * the player.
 */
using LaneRunner.Content.Sounds.Kit;

namespace LaneRunner.Content.Sounds.Music;

/// <summary>The players of all three pieces, so that they sound like one game.</summary>
internal static class Band
{
    public static readonly Player Marimba = new(Instruments.Marimba, 0.72f, Pan: -0.1f, Echo: 0.4f);
    public static readonly Player Flute = new(Instruments.Flute, 0.62f, Pan: 0.1f, Echo: 0.5f);
    public static readonly Player Reed = new(Instruments.Reed, 0.68f, Pan: 0.05f, Echo: 0.4f);
    public static readonly Player Brass = new(Instruments.Brass, 0.85f, Echo: 0.4f);

    /// <summary>
    /// Heard mostly to the right: 0.14 times the root of 0.5 gives 0.10 on the left, times the root
    /// of 1.5 gives 0.17 on the right, and 0.14 * 0.7 sends 0.10 to the room.
    /// </summary>
    public static readonly Player Chimes = new(Instruments.Chime, 0.14f, Pan: 0.5f, Echo: 0.7f);
    public static readonly Player Mallets = new(Instruments.Marimba, 0.2f, Pan: 0.55f);
    public static readonly Player Guitar = new(Instruments.Pluck, 0.32f, Pan: -0.55f);
    public static readonly Player Horns = new(Instruments.Brass, 0.24f, Pan: -0.45f);
    public static readonly Player Strings = new(Instruments.Strings, 0.2f, Pan: 0.3f, Echo: 0.7f);

    /// <summary>
    /// The zero has to be written out, as a pitched player without an Echo gets 0.3.
    /// </summary>
    public static readonly Player Bass = new(Instruments.Bass, 0.58f, Echo: 0f);
    public static readonly Player GrowlBass = new(Instruments.GrowlBass, 0.6f, Echo: 0f);

    /// <summary>
    /// Drums go through the second constructor, with its lower-case names and an echo of 0.1 unless
    /// given. It ignores pitch and length, so Beat can pass 0 for both.
    /// </summary>
    public static readonly Player Kick = new(Drums.Kick, 0.85f, echo: 0f);
    public static readonly Player Snare = new(Drums.Snare, 0.85f, echo: 0.3f);
    public static readonly Player Hat = new(Drums.Hat, 0.42f, pan: 0.35f);
    public static readonly Player OpenHat = new(Drums.OpenHat, 0.2f, pan: 0.35f);
    public static readonly Player Shaker = new(Drums.Shaker, 0.3f, pan: -0.35f);
    public static readonly Player Crash = new(Drums.Crash, 0.26f, pan: -0.3f, echo: 0.3f);
    public static readonly Player Block = new(Drums.WoodBlock(1047), 0.22f, pan: 0.4f, echo: 0.4f);
    public static readonly Player HighTom = new(Drums.Tom(165), 0.5f, pan: -0.4f, echo: 0.3f);
    public static readonly Player LowTom = new(Drums.Tom(110), 0.6f, pan: 0.4f, echo: 0.3f);
}
