/*
 * Synthesises the clips heard during a run: movement, pickups, hints, skills, shooting, bosses and
 * the closing tunes. All is a table of named functions, each of which sums layers: Phrase and
 * Together play written notes on an Instrument, Sound.Series repeats a sound that may vary with
 * its index, and Foley and Sources supply the noises. At sets when a layer enters and the
 * multiplier how strong it is beside the others. Mastering.ToClip scales a clip by its measured
 * loudness, so these multipliers are for balance inside a recipe, and the Effect's loudness
 * argument is for balance between clips.
 */
using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Effects.Foley;
using static LaneRunner.Content.Sounds.Kit.Instruments;
using static LaneRunner.Content.Sounds.Kit.Notation;
using static LaneRunner.Content.Sounds.Kit.Sources;

namespace LaneRunner.Content.Sounds.Effects;

/// <summary>Moving, collecting and the events of a run. Tunes are in D major, like the run's music.</summary>
internal static class RunSounds
{
    /// <summary>
    /// Several delays are worked out from the tune and must move with it. Victory's A5 is the
    /// eleventh word, so it falls at 10 × 0.12 = 1.2 s, where the brass chord and the crash enter;
    /// OffWeGo's crash meets A5 at 6 × 0.1 = 0.6 s, and GuideShoot's clink meets B5 at 4 × 0.07 =
    /// 0.28 s. Alarm starts a 0.3 s blare every 0.36 s, which leaves 0.06 s between them.
    /// BossStomp's index lowers its thumps through 70, 65, 60 and 55 Hz. In FishCaught InRoom
    /// belongs to the phrase alone, so the splash stays dry.
    /// </summary>
    public static Effect[] All =>
        [
            new("Shift", () => Whoosh(0.16f, 700, 2200, 1300), Effect.Frequent),
            new(
                "Slide",
                () => Whoosh(0.42f, 1700, 700, 350).Fluttering(22, 0.5f) + Thump(110, 0.1f) * 0.25f,
                Effect.Frequent
            ),
            new(
                "Coin",
                () =>
                    Ringing(1175, (1, 0.6f, 0.12f), (2, 0.15f, 0.06f))
                    + Ringing(1760, (1, 0.6f, 0.3f), (2, 0.12f, 0.15f), (2.76f, 0.06f, 0.08f)).At(0.03f),
                Loudness: 0.42f
            ),
            new("Morsel", () => Bubble(440) + Phrase(Marimba, 0.05f, ". A5 D6") * 0.6f, Effect.Frequent),
            new("Prop", () =>
                (Phrase(Chime, 0.05f, "D5 A5 F#5 D6 A6") + Whoosh(0.3f, 900, 4000) * 0.5f).InRoom()
            ),
            // A pet calls its skill up: a rising whistle through a chime's arpeggio, and a shower of sparkles.
            new("PetSkill", () =>
                (
                    Whistle(0.55f, 660, 1320, 1760) * 0.5f
                    + Phrase(Chime, 0.06f, "D6 F#6 A6 D7")
                    + Sparkle(6).At(0.3f)
                ).InRoom()
            ),
            // Two of the pets' own skills, which the audio table names after the skill as it takes effect: a magnet's
            // buzz, and leaves that rustle into a ringing guard.
            new("MagnetHum", () =>
                (
                    Saw(0.55f, 150, 230).LowPass(1400).Fluttering(26, 0.7f).Held() * 0.45f
                    + Phrase(Chime, 0.06f, ". A5 E6")
                ).InRoom()
            ),
            new("LeafGuard", () =>
                (
                    Burst(0.4f, 3200, 1400) * 0.35f
                    + Phrase(Pluck, 0.07f, "D5 A5 D6")
                    + Ringing(1760, (1, 0.5f, 0.5f), (2, 0.15f, 0.3f)).At(0.22f) * 0.5f
                ).InRoom()
            ),
            new("PhoneCredit", () => Phrase(Chime, 0.045f, "B5 E6 B5 E6 B5 E6") + Sparkle(3).At(0.25f)),
            new("Alarm", () =>
                Sound.Series(3, 0.36f, _ => Saw(0.3f, 370, 560, 587).LowPass(1900).Held()).InRoom()
            ),
            new("Explosion", () =>
                (Burst(1.1f, 3500, 600, 250, 120).Driven(2.5f) + Thump(60, 0.6f) * 0.8f).InRoom()
            ),
            new("Landing", () =>
                Thump(100) + Burst(0.18f, 1800, 400) * 0.6f + Phrase(Brass, 0.09f, ". A4 D5 -") * 0.7f
            ),
            new("Launch", () => Spring(0.5f, 150, 420) + Whoosh(0.6f, 400, 3000) * 0.6f),
            new("Splashdown", () => Splash(0.7f) + Thump(85) * 0.6f),
            new("Breach", () => Whoosh(0.5f, 300, 2500) + Splash(0.45f).At(0.15f) * 0.7f),
            new("Surge", () =>
                Splash(0.4f) * 0.6f
                + Sound.Series(4, 0.08f, i => Whistle(0.07f, 1100 + 120 * i, 1700 + 150 * i)).At(0.1f)
            ),
            new("WhaleSong", () =>
                (Whistle(0.9f, 220, 440, 494, 370) + Whistle(0.9f, 440, 880, 988, 740) * 0.4f).InRoom(0.6f)
            ),
            new("LongBounce", () =>
                Whistle(0.8f, 440, 1175, 1320, 880) + Whoosh(0.8f, 500, 1800, 800) * 0.5f
            ),
            new("Duck", () =>
                Sound.Series(2, 0.17f, i =>
                    Saw(0.13f, 300 - 25 * i, 240).BandPass(4, 900, 1500, 1000).Held(0.01f, 0.04f)
                )
            ),
            new("Rainbow", () =>
                (
                    Phrase(Pluck, 0.05f, "D4 F#4 A4 B4 D5 E5 F#5 A5 B5 D6")
                    + Together(Strings, 1f, "D5 F#5 A5") * 0.3f
                    + Sparkle(9).At(0.5f)
                ).InRoom(0.5f)
            ),
            new("HintLeft", () => Phrase(Marimba, 0.1f, "A5 F#5 D5") + Whoosh(0.3f, 2400, 800) * 0.4f),
            new("HintRight", () => Phrase(Marimba, 0.1f, "D5 F#5 A5") + Whoosh(0.3f, 800, 2400) * 0.4f),
            new("HintUp", () => Phrase(Marimba, 0.1f, "D5") + Whistle(0.3f, 587, 1175).At(0.08f)),
            new("HintDown", () => Phrase(Marimba, 0.1f, "D5") + Whistle(0.3f, 587, 294).At(0.08f)),
            new("GuideRider", () =>
                Sound.Series(4, 0.08f, i => Drums.WoodBlock(i % 2 == 0 ? 740 : 587))
                + Phrase(Flute, 0.11f, ". . . A5 D6 -")
            ),
            new("GuideShoot", () => Phrase(Reed, 0.07f, "E5 . E5 . B5 - -") + Clink(1976).At(0.28f) * 0.4f),
            new("OffWeGo", () =>
                (Phrase(Brass, 0.1f, "D5 . A4 D5 F#5 . A5 - - -") + Drums.Crash.At(0.6f) * 0.3f).InRoom()
            ),
            new("Hit", () => Thump(170, 0.1f) + Burst(0.08f, 5000, 1200) * 0.7f, Effect.Frequent),
            new("Slash", () => Whoosh(0.13f, 4500, 1200) + Clink(2637).At(0.04f) * 0.25f, Effect.Frequent),
            new("Armed", () =>
                Sound.Series(2, 0.09f, i => Burst(0.04f, 5000) + Clink(600 + 280 * i))
                + Whistle(0.25f, 587, 1760).At(0.15f)
            ),
            new("GoodShot", () => Phrase(Chime, 0.07f, "A5 B5 D6") + Phrase(Pluck, 0.07f, "F#5 G5 A5")),
            new("GreatShot", () =>
                Phrase(Chime, 0.06f, "A5 D6 E6 F#6") + Phrase(Reed, 0.06f, "F#5 A5 C#6 D6 -")
            ),
            new("FishCaught", () =>
                Splash(0.35f) * 0.7f + Phrase(Marimba, 0.09f, ". D5 G5 B5 A5 D6").InRoom()
            ),
            new("BossRoar", () =>
                (Saw(0.7f, 110, 82, 73).LowPass(900).Driven(2f) + Thump(55, 0.5f) * 0.7f).InRoom()
            ),
            new("BossStomp", () => Sound.Series(4, 0.3f, i => Thump(70 - 5 * i, 0.25f)) * 0.9f),
            new("BossRetreat", () =>
                Phrase(Brass, 0.14f, "D4 C4 A3 -") + Whoosh(0.6f, 1800, 300).At(0.4f) * 0.5f
            ),
            // A boss falls as its level is won, so the tune is left to the victory fanfare that sounds with it:
            // the blast, the beast's voice sinking away, and a shower of sparks.
            new("BossDefeat", () =>
                (
                    Burst(0.9f, 3000, 500, 200).Driven(2f)
                    + Saw(1.3f, 150, 110, 40).LowPass(800, 300).Held(0.02f, 0.4f) * 0.5f
                    + Drums.Crash.At(0.4f) * 0.5f
                    + Sparkle(8).At(0.7f)
                ).InRoom()
            ),
            new("BossHurl", () => Whoosh(0.35f, 500, 2600) + Thump(120, 0.15f).At(0.3f) * 0.6f),
            new("IceSwitch", () => Phrase(Chime, 0.05f, "E6 B6 E7") + Sparkle(5) * 0.6f),
            new("FireSwitch", () => Burst(0.5f, 2200, 700).Driven(1.5f) * 0.6f + Whoosh(0.5f, 300, 1500)),
            new("Victory", () =>
                (
                    Phrase(Brass, 0.12f, "A4 D5 F#5 - E5 F#5 G5 - B5 - A5 - - - - -")
                    + Together(Brass, 0.7f, "D4 A4 F#5").At(1.2f) * 0.5f
                    + Drums.Crash.At(1.2f) * 0.4f
                ).InRoom()
            ),
            new("GameOver", () =>
                (
                    Phrase(Marimba, 0.17f, "A5 F#5 G5 E5 F#5 - C#5 - D5 - -")
                    + Phrase(Pluck, 0.34f, "D4 B3 A3 A3 D3 -")
                ).InRoom()
            ),
        ];
}
