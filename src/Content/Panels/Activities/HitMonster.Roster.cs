/*
 * Supplies the data that Game hands to the panel: three monsters with growing life, and their
 * lines of talk. Both lists are built anew at each call, so panels don't share them.
 */
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>The monsters that come one after another, and what they grumble while they are hit.</summary>
public static partial class HitMonster
{
    /// <summary>
    /// A hurt picture is 20 wider and 20 lower than an unhurt one, so a hit looks like a squash.
    /// </summary>
    private static readonly Vector2 Unhurt = new(280, 280);
    private static readonly Vector2 Hurt = new(300, 260);

    private static List<MonsterAttr> Monsters() =>
        [
            Monster("Mossy Grub", "grade_B", "moss", life: 30, wait: "0_10_0", reward: "1_5,2_300"),
            Monster("Pebble Grump", "grade_A", "pebble", life: 60, wait: "0_30_0", reward: "1_10,2_600"),
            Monster("Frost Fuzz", "grade_S", "frost", life: 100, wait: "1_0_0", reward: "1_20,2_1000"),
        ];

    /// <summary>
    /// The picture is a stem: "moss" becomes "moss_normal" and "moss_hurt". The wait and the reward
    /// pass through unparsed, so a malformed one goes unnoticed here.
    /// </summary>
    private static MonsterAttr Monster(
        string name,
        string badge,
        string picture,
        int life,
        string wait,
        string reward
    ) =>
        new()
        {
            Name = name,
            QualityImage = badge,
            NormalImage = picture + "_normal",
            m_NormalImageSize = Unhurt,
            InjuredImage = picture + "_hurt",
            m_InjuredImageSize = Hurt,
            m_MonsterHP = life,
            CDTime = wait,
            Reward = reward,
        };

    private static List<string> Talks() =>
        [
            "Ouch! My nose!",
            "Is that all you've got?",
            "Stop it, I'm ticklish!",
            "My chest is MINE!",
            "I'll tell my mum!",
            "Not the hammer again...",
        ];
}
