/*
 * Synthesises the clips for buttons, rewards, gifts and the guessing and betting games. All lists
 * them as named functions that mix tunes from Notation and Instruments with knocks, whooshes and
 * glitter from Foley, Drums and Sources. The gift and offer clips mostly go through Unwrapped,
 * which fixes the pop, the tempo and the sparkle, so they differ only in instrument and tune;
 * changing Unwrapped changes them all together. No state is shared between recipes, but the clip
 * names are plain strings that the compiler can't check against their users.
 */
using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Effects.Foley;
using static LaneRunner.Content.Sounds.Kit.Instruments;
using static LaneRunner.Content.Sounds.Kit.Notation;
using static LaneRunner.Content.Sounds.Kit.Sources;

namespace LaneRunner.Content.Sounds.Effects;

/// <summary>Buttons, rewards and the side games. Tunes are in F major, like the menu's music.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// Accents are placed by hand to meet a note, so a change of tempo or tune needs a new At. In
    /// Slogan the closing F5 is the ninth word, after eight steps of 0.15 s, which is the 1.2 s
    /// given to the brass and sparkle; in Reward the F6 falls at 3 × 0.08 = 0.24 s, with the brass.
    /// CoinDrop fades its clinks to 1, 1/2 and 1/3; the 1f keeps that division from being done in
    /// integers. InRoom covers only what its brackets enclose, so GiftBag's rustle stays outside
    /// the room that Unwrapped adds.
    /// </summary>
    public static Effect[] All =>
        [
            new("Click", () => Bubble(523) + Drums.WoodBlock(1397) * 0.4f, Effect.Frequent),
            new("Back", () => Sine(0.1f, 620, 330).Struck() + Drums.WoodBlock(698) * 0.4f, Effect.Frequent),
            new(
                "Page",
                () => Whoosh(0.14f, 1400, 3800) + Drums.WoodBlock(1047).At(0.1f) * 0.3f,
                Effect.Frequent
            ),
            new("Slogan", () =>
                (
                    Phrase(Marimba, 0.15f, "A4 C5 F5 - E5 F5 G5 - F5 - - -")
                    + Together(Brass, 0.7f, "F4 A4 C5 A5").At(1.2f) * 0.4f
                    + Sparkle(8).At(1.2f)
                ).InRoom()
            ),
            new("MenuStart", () =>
                (Phrase(Pluck, 0.04f, "F4 A4 C5 F5") + Phrase(Flute, 0.1f, ". . G5 C6 - -") * 0.8f).InRoom()
            ),
            new("Reward", () =>
                (
                    Phrase(Chime, 0.08f, "F5 C6 A5 F6 - -")
                    + Together(Brass, 0.45f, "F4 A4 C5").At(0.24f) * 0.5f
                    + Sparkle(10).At(0.3f)
                ).InRoom()
            ),
            // Money changes hands: the till's two bells, then the bought thing lands with a short rising tune.
            new("Purchase", () =>
                (
                    Clink(2093)
                    + Clink(2794).At(0.07f)
                    + Phrase(Chime, 0.06f, ". . C6 F6 A6 - -") * 0.7f
                    + Sparkle(5).At(0.2f)
                ).InRoom()
            ),
            new("GiftBag", () =>
                Noise(0.25f).BandPass(1, 3500).Fluttering(26).Swelling()
                + Unwrapped(Chime, "C6 D6 F6").At(0.22f)
            ),
            new("Offer0", () => Unwrapped(Marimba, "C5 F5 A5 G5 C6")),
            new("Offer1", () => Unwrapped(Pluck, "F5 D5 F5 Bb5 A5 -")),
            new("Offer2", () => Unwrapped(Chime, "A5 G5 A5 C6 F6")),
            new("RoleGift", () => Unwrapped(Brass, "C5 . F5 G5 A5 - -")),
            new("PetGift", () => Unwrapped(Flute, "A5 C6 A5 D6 C6 -")),
            new("RiderGift", () => Unwrapped(Reed, "F4 C5 F4 C5 F5 - -")),
            new("PetHatched", () =>
                Scatter(3, 0.1f, 1100, Drums.WoodBlock) + Unwrapped(Flute, "F5 A5 D6 C6 -").At(0.35f)
            ),
            new("MechaArrives", () =>
                (
                    Saw(0.5f, 70, 260).LowPass(400, 2400).Fluttering(30, 0.5f).Held() * 0.5f
                    + (Thump(70, 0.4f) + Clink(330) + Together(Brass, 0.5f, "F3 C4 F4") * 0.5f).At(0.5f)
                ).InRoom()
            ),
            // One step of the wheel's running light: short, for it repeats up to twenty times a second.
            new("Bet", () => Drums.WoodBlock(1175) + Clink(2349) * 0.3f, Effect.Frequent),
            // Big-or-small: the tick as the rims change over, the card slapped down, and the verdicts.
            new("GuessTick", () => Drums.WoodBlock(1568) * 0.6f + Clink(3136) * 0.2f, Effect.Frequent),
            // The card lands and a run of notes climbs while its face is shown: the verdict follows when it ends.
            new("GuessCard", () =>
                Whoosh(0.12f, 900, 3000)
                + (Noise(0.05f).BandPass(1, 1800).Struck() + Thump(180, 0.15f)).At(0.1f)
                + Phrase(Marimba, 0.09f, ". . C5 E5 G5 C6 - - -").At(0.1f) * 0.6f
            ),
            new("GuessWin", () => (Phrase(Chime, 0.07f, "C5 F5 A5 C6 - -") + Sparkle(8).At(0.2f)).InRoom()),
            new("GuessLose", () =>
                (Phrase(Reed, 0.16f, "A4 Ab4 G4 - F4 - -") + Spring(0.3f, 300, 180).At(0.5f) * 0.3f).InRoom()
            ),
            new("GuessOver", () => (Phrase(Marimba, 0.12f, "F5 C5 A4 F4 - -")).InRoom()),
            new("Hammer", () => Thump(120) + Drums.WoodBlock(330) + Spring(0.25f, 350, 230) * 0.4f),
            new("CoinDrop", () => Sound.Series(3, 0.08f, i => Clink(1568) * (1f / (i + 1))), Effect.Frequent),
            new("Wings", () =>
                Sound.Series(3, 0.16f, i => Whoosh(0.15f, 400 + 100 * i, 1100)) + Sparkle(4).At(0.35f)
            ),
            new("Propeller", () => Saw(0.8f, 80, 160, 175).LowPass(1200).Fluttering(24).Swelling(0.5f)),
            new("Rocket", () => Burst(0.9f, 500, 2500, 1200).Driven(2) + Whistle(0.7f, 262, 1047) * 0.5f),
            new("Glider", () => Whoosh(0.9f, 500, 1600, 900) + Phrase(Chime, 0.14f, ". C6 G6") * 0.3f),
        ];

    /// <summary>A pop, a tune and some glitter.</summary>
    private static Sound Unwrapped(Instrument instrument, string tune) =>
        (Bubble(350) + Phrase(instrument, 0.09f, tune).At(0.06f) + Sparkle(6).At(0.35f)).InRoom();
}
