/*
 * Builds the two racecourse levels as objects under the given grounds, each with its own road
 * sequencer and the NPC settings for its opponents. The race spreads these over one child object
 * per rival, while the chase keeps its single set on the level object itself.
 */
using LaneRunner.Content.Races;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Scenes;

/// <summary>The levels run against others on the racecourse: a race against three rivals, and a chase.</summary>
internal static class RaceLevels
{
    public const int Race = 15;
    public const int Chase = 17;

    /// <summary>The raccoon runs off with the player's lunch.</summary>
    private const int ChaseRole = 4;

    public static void Build(SceneObject grounds)
    {
        SceneObject race = Level(grounds, Race);
        // The object and its npcName are built from the same prefix and role number, so the two
        // must change together.
        foreach (int role in Rivals.Roles)
            new SceneObject(CharacterManager.RivalPrefix + role, race).Add(
                new NpcLevelInfo { npcName = CharacterManager.RivalPrefix + role }
            );

        Level(grounds, Chase)
            .Add(
                new NpcLevelInfo
                {
                    npcName = CharacterManager.RivalPrefix + ChaseRole,
                    openType = 0,
                    npcShowDistance = 120f,
                    npcActiveDistance = 60f,
                    npcScoffDistance = 50f,
                    npcEndScoffDistance = 90f,
                    scoffAccMulti = 1.25f,
                }
            );
    }

    private static SceneObject Level(SceneObject grounds, int id)
    {
        var level = new SceneObject("Level" + id, grounds);
        // Each call describes a fresh course, so the two levels share no sequencer; its trailhead
        // is laid once, then the second leg repeats.
        level.Add(LevelCourses.Racecourse().ToSequencer());
        return level;
    }
}
