using LaneRunner.Content.Models.Foes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay.Enemies;

namespace LaneRunner.Content.Enemies;

/// <summary>Creatures beside the road that a tap on the screen knocks away.</summary>
public static class TapCreatures
{
    /// <summary>Where a finger finds the carp: around the pond and the height of its leap.</summary>
    private static readonly Vector3 ReachSize = new(3, 4, 3);

    /// <summary>Where a finger finds the frog: its pad, and the frog sitting on it.</summary>
    private static readonly Vector3 FrogReach = new(3f, 2.8f, 3f);

    /// <summary>How near the boat comes before the frog springs onto its pad, in world units.</summary>
    private const float FrogGap = 45;

    /// <summary>A carp that leaps in its pond from the start, and flies off at a tap.</summary>
    public static SceneObject LeapingCarp()
    {
        SceneObject root = PondCarp.Model();
        SceneObject fish = root.Child(PondCarp.FishName);
        root.Add(new TapAttackLocal { ani = fish.Child("Model").Require<ClipPlayer>(), child = fish });
        AddReach(root, ReachSize);
        return root;
    }

    /// <summary>
    /// A frog under a lily pad by the river, which springs onto the pad as the boat nears and is worth points
    /// when a tap sends it flying. Lay it facing the boat: it flies off backwards, down the river.
    /// </summary>
    public static SceneObject RiverFrog()
    {
        SceneObject root = LilyFrog.Model(TapAttack.ChildRest);
        SceneObject frog = root.Child(LilyFrog.FrogName);
        ClipPlayer clips = frog.Child("Model").Require<ClipPlayer>();
        root.Add(
            new TapAttack
            {
                ani = clips,
                child = frog,
                gap = FrogGap,
                JumpFromWater = clips[LilyFrog.Jump].Clip,
            }
        );
        AddReach(root, FrogReach);
        return root;
    }

    private static void AddReach(SceneObject root, Vector3 size) =>
        root.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = size,
                Center = Vector3.Up * (size.Y / 2),
            }
        );
}
