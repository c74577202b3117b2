using LaneRunner.Content.Models.Scenery;

namespace LaneRunner.Content.Enemies;

/// <summary>
/// The ground of the close attack, alone in the sky, so that runner and boss stand on something while the road
/// waits below. It is dressed for the land of the fight.
/// </summary>
public static class CloseAttackArena
{
    public static SceneObject Build()
    {
        var arena = new SceneObject("CloseAttackArena") { Position = BossTemplates.CloseAttackStage };
        ThemedGrounds.Dress(arena);
        return arena;
    }
}
