/*
 * Gives each hero, pet and mount its set of spoken clips, from tables of Throats rather than from
 * separate recipes. All walks the tables and hands each entry with its index to OfHero or
 * OfAnimal, which put the index in the clip names; reordering a table therefore gives the voices
 * to other owners. Throat.Say makes the voice, and Cry, Whoop and StepUp are the phrases that
 * several clips share.
 */
using LaneRunner.Content.Sounds.Kit;
using static LaneRunner.Content.Sounds.Effects.Foley;
using static LaneRunner.Content.Sounds.Kit.Instruments;
using static LaneRunner.Content.Sounds.Kit.Notation;
using static LaneRunner.Content.Sounds.Kit.Sources;

namespace LaneRunner.Content.Sounds.Effects;

/// <summary>The calls of heroes, pets and mounts. A clip is named for its occasion and its owner's place in the list.</summary>
internal static class Voices
{
    /// <summary>
    /// Smallness multiplies both resonances of a vowel but not the pitch: at 1.45 an 'a' resonates
    /// at 1160 and 1812.5 Hz instead of 800 and 1250.
    /// </summary>
    private static readonly Throat[] Heroes =
    [
        new(392),
        new(523, Smallness: 1.45f),
        new(330, Smallness: 1.15f),
        new(440, Smallness: 1.35f) { Rasp = 45 },
        new(262, Smallness: 1.05f),
        new(196, Smallness: 1f) { Rasp = 70 },
    ];

    /// <summary>
    /// Calls may hold only a, e, i, o and u, or Throat throws a FormatException once the recipe
    /// runs.
    /// </summary>
    private static readonly (Throat Throat, string Call, int Times)[] Pets =
    [
        (new(1050, Smallness: 1.8f), "ie", 3),
        (new(620, Smallness: 1.5f), "iau", 1),
        (new(420), "ua", 2),
        (new(780, Smallness: 1.6f) { Rasp = 28 }, "ui", 2),
        (new(520, Smallness: 1.4f), "ou", 3),
        (new(880, Smallness: 1.7f) { Rasp = 40 }, "ei", 1),
    ];

    /// <summary>
    /// Values of Smallness below 1 lower the resonances for a bigger mouth, and Rasp sets the
    /// growl's pulses a second.
    /// </summary>
    private static readonly (Throat Throat, string Call, int Times)[] Mounts =
    [
        (new(120, Smallness: 0.85f) { Rasp = 32 }, "oau", 1),
        (new(460, Smallness: 1.1f) { Rasp = 12 }, "iea", 1),
        (new(165, Smallness: 0.9f), "uo", 2),
        (new(240, Smallness: 1f) { Rasp = 22 }, "ae", 2),
        (new(95, Smallness: 0.75f) { Rasp = 18 }, "uou", 1),
    ];

    /// <summary>
    /// MonsterCry speaks at 1.2, 1.7 and 0.8 times this pitch, so it glides through 180, 255 and
    /// 120 Hz.
    /// </summary>
    private static readonly Throat Monster = new(150, Smallness: 0.9f) { Rasp = 36 };

    /// <summary>
    /// SelectMany supplies the zero-based index that ends up in the names.
    /// </summary>
    public static IEnumerable<Effect> All =>
        [
            .. Heroes.SelectMany(OfHero),
            .. Pets.SelectMany(
                (pet, i) => OfAnimal("Pet", i, () => Cry(pet.Throat, pet.Call, pet.Times, 0.42f))
            ),
            .. Mounts.SelectMany(
                (mount, i) => OfAnimal("Mount", i, () => Cry(mount.Throat, mount.Call, mount.Times, 0.7f))
            ),
            new("MonsterCry", () => Monster.Say("oau", 0.45f, 1.2f, 1.7f, 0.8f)),
        ];

    /// <summary>
    /// Vowels and pitches glide separately, so their counts may differ, as in Fly with three vowels
    /// and four pitches.
    /// </summary>
    private static Effect[] OfHero(Throat hero, int i) =>
        [
            new(
                $"Jump{i}",
                () =>
                    hero.Say("ua", 0.12f, 0.9f, 1.3f) * 0.6f
                    + Sine(0.22f, hero.Hertz * 0.75f, hero.Hertz * 2).Swelling(0.1f) * 0.5f
                    + Whoosh(0.2f, 600, 1800) * 0.25f,
                Effect.Frequent
            ),
            new($"Hurt{i}", () =>
                Thump(120, 0.14f) * 0.7f + hero.Say("au", 0.28f, 1.4f, 1.5f, 0.9f).At(0.03f)
            ),
            new($"Die{i}", () =>
                Thump(80, 0.3f) * 0.7f
                + hero.Say("uaou", 0.8f, 1.3f, 1.5f, 1, 0.6f).At(0.05f)
                + Phrase(Marimba, 0.13f, "B4 G4 D4").At(0.75f) * 0.4f
            ),
            new($"Fly{i}", () => hero.Say("uii", 0.6f, 1, 1.7f, 1.8f, 1.5f) + Whoosh(0.7f, 500, 2500) * 0.4f),
            new($"Soar{i}", () => Whoop(hero) + Whoosh(0.7f, 2200, 700) * 0.4f),
            new($"Revive{i}", () =>
                (
                    Phrase(Chime, 0.07f, "D5 F#5 A5 D6 F#6") * 0.5f
                    + hero.Say("ea", 0.3f, 1, 1.5f, 1.5f).At(0.4f)
                ).InRoom()
            ),
            new($"Hello{i}", () =>
                hero.Say("ei", 0.14f, 1.1f, 1.3f) + hero.Say("ia", 0.26f, 1.5f, 1.25f, 1.35f).At(0.16f)
            ),
            new($"Stronger{i}", () => StepUp() + hero.Say("iei", 0.35f, 1.1f, 1.6f, 1.5f).At(0.3f)),
            new($"Strongest{i}", () =>
                (
                    Phrase(Brass, 0.1f, "F4 A4 C5 F5 - D5 F5 A5 - -") * 0.7f
                    + Sparkle(10).At(0.7f)
                    + Whoop(hero).At(0.95f)
                ).InRoom()
            ),
        ];

    /// <summary>
    /// Takes the cry as a function because both clips build it, the second 0.3 s in, after StepUp's
    /// last note has begun at 0.18 s.
    /// </summary>
    private static Effect[] OfAnimal(string family, int i, Func<Sound> cry) =>
        [new($"{family}Hello{i}", cry), new($"{family}Stronger{i}", () => StepUp() + cry().At(0.3f))];

    /// <summary>
    /// Divides the time into equal slots and speaks for 85% of each, so calls stay apart: three in
    /// 0.42 s get 0.14 s slots and last 0.119 s. The middle pitch climbs by 0.1 each time. Times
    /// must be at least 1.
    /// </summary>
    private static Sound Cry(Throat throat, string vowels, int times, float seconds) =>
        Sound.Series(times, seconds / times, i =>
            throat.Say(vowels, 0.85f * seconds / times, 0.9f, 1.25f + 0.1f * i, 0.95f)
        );

    /// <summary>
    /// The second syllable starts 0.03 s after the first ends and leaps higher.
    /// </summary>
    private static Sound Whoop(Throat hero) =>
        hero.Say("uo", 0.15f, 1, 1.3f) + hero.Say("uu", 0.4f, 1.8f, 1.9f, 1.3f).At(0.18f);

    /// <summary>
    /// Softened so that the voice that follows stands out.
    /// </summary>
    private static Sound StepUp() => (Phrase(Chime, 0.06f, "F5 G5 A5 C6") * 0.4f).InRoom();
}
