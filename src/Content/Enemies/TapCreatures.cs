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

    /// <summary>A carp that leaps in its pond from the start, and flies off at a tap.</summary>
    public static SceneObject LeapingCarp()
    {
        SceneObject root = PondCarp.Model();
        SceneObject fish = root.Child(PondCarp.FishName);
        root.Add(new TapAttackLocal { ani = fish.Child("Model").Require<ClipPlayer>(), child = fish });
        root.Add(
            new BoxVolume
            {
                IsTrigger = true,
                Size = ReachSize,
                Center = Vector3.Up * (ReachSize.Y / 2),
            }
        );
        return root;
    }
}
