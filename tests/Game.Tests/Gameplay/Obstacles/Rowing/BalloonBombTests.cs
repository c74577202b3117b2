/*
 * Follows one balloon bomb through a touch and a new laying. The boat's trigger sets it off, a
 * copy of the blast prefab appears at the mooring's explorePos, and the bomb hides. Switching the
 * mooring off and on restores it.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class BalloonBombTests
{
    [Fact]
    public void A_touched_bomb_blasts_over_its_mooring_and_floats_again_when_the_mooring_is_laid_anew() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var blast = new SceneObject("Blast");
            var mooring = new SceneObject("Mooring") { Position = new(4, 0, 30) };
            var blastPoint = new SceneObject("explorePos", mooring) { LocalPosition = Vector3.Up };
            var bomb = new SceneObject("Bomb", mooring) { LocalPosition = new(0, 0, 0.5f) };
            bomb.Add(new SphereVolume { Radius = 0.5f, IsTrigger = true });
            BalloonBomb balloon = bomb.Add(new BalloonBomb { explosionPrefab = blast });
            mooring.Add<BombMooring>();
            world.Step();
            Assert.Same(blastPoint, balloon.bombPosition);

            var boat = new SceneObject("Boat") { Position = new(4, 0, 10) };
            boat.Add(new BoxVolume { Size = Vector3.One, IsTrigger = true });
            boat.Add(new Body());
            // The bomb sits at 30 + 0.5 on Z, so this move from 10 puts the boat right on it.
            boat.Position = new(4, 0, 30.5f);
            world.Step();
            world.Step();

            SceneObject[] blasts =
            [
                .. Scenes.Roots.Where(root => root.Name.StartsWith("Blast", StringComparison.Ordinal)),
            ];
            // The prefab is itself a root named Blast, so one explosion makes two; the last is the
            // copy.
            Assert.Equal(2, blasts.Length);
            Assert.Equal(blastPoint.Position, blasts[^1].Position);
            Assert.False(bomb.IsActive);

            // The boat leaves first, otherwise the restored bomb would be touched again.
            boat.Position = new(4, 0, 10);
            mooring.SetActive(false);
            mooring.SetActive(true);
            world.Step();
            Assert.True(bomb.IsActive);
            Assert.False(balloon.HasHit);
            Assert.Equal(0.5f, bomb.LocalPosition.Z, tolerance: 0.001f);
        });
}
