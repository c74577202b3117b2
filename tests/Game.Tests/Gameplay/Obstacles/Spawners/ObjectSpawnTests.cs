/*
 * Tests ObjectSpawn, which places a saved set of pooled objects and returns them, and
 * RealTimeMeshCollider, which bakes a figure's mesh at intervals. Placing and returning both run
 * over several frames, so the tests step the world between checks. Most spawners come from the
 * Spawner helper; the designer test instead saves the layout of real children and rebuilds them
 * from it.
 */
using LaneRunner.Game.Tests.Gameplay.Level;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class ObjectSpawnTests
{
    /// <summary>The fence, the only template of the stage's oldest list.</summary>
    private const SpawnType Fence = SpawnType.Shikuai1;

    [Fact]
    public void A_set_is_placed_and_returned_one_object_a_frame_in_order() =>
        SpawnStage.Run(stage =>
        {
            ObjectSpawn spawner = Spawner(3);

            spawner.CreateObject();
            // The first object is placed within the call itself and one more follows in each
            // frame, so three objects need two further steps.
            Assert.Equal(1, Placed(spawner));
            stage.World.Step();
            Assert.Equal(2, Placed(spawner));
            stage.World.Step(2);
            SceneObject[] placed = [.. spawner.objects!.Select(slot => slot!)];
            Assert.Equal([0f, 3f, 6f], placed.Select(fence => fence.LocalPosition.X));
            // Spawner sets no scales, and the objects still come out at full size.
            Assert.All(placed, fence => Assert.Equal(Vector3.One, fence.LocalScale));

            spawner.DestroySpawn();
            // Returning keeps the same pace and order: the first fence goes at once, the second a
            // frame later.
            Assert.Equal([false, true, true], placed.Select(fence => fence.IsActive));
            stage.World.Step();
            Assert.Equal([false, false, true], placed.Select(fence => fence.IsActive));
        });

    [Fact]
    public void A_second_return_leaves_alone_what_the_pools_have_lent_again() =>
        SpawnStage.Run(stage =>
        {
            ObjectSpawn spawner = Spawner(1);
            spawner.CreateObject();
            stage.World.Step();
            spawner.DestroySpawn();
            stage.World.Step();

            // The pool lends the fence out again while the spawner has already given it back. A
            // second DestroySpawn must not switch it off under its new user.
            SceneObject lentAgain = stage.Pools.GetSpawnObject(Fence);
            lentAgain.SetActive(true);
            spawner.DestroySpawn();
            stage.World.Step();

            Assert.True(lentAgain.IsActive);
        });

    [Fact]
    public void The_designer_saves_the_laid_out_children_and_sees_them_again() =>
        SpawnStage.Run(stage =>
        {
            var spawner = new SceneObject("Fences").Add(new ObjectSpawn { type = Fence });
            new SceneObject("a", spawner.Owner)
            {
                LocalPosition = Vector3.Right,
                LocalScale = Vector3.One * 2,
            };
            new SceneObject("b", spawner.Owner) { LocalPosition = Vector3.Left };

            // Saving reads the children's places and scales and then removes them, so what follows
            // is rebuilt from the saved data alone, in the same order.
            spawner.GetObjectTransform();
            Assert.Empty(spawner.Owner.Children);
            spawner.CreateObjectInEdit();

            Assert.Equal(
                [Vector3.Right, Vector3.Left],
                spawner.Owner.Children.Select(child => child.LocalPosition)
            );
            Assert.Equal(Vector3.One * 2, spawner.Owner.Children[0].LocalScale);
        });

    [Fact]
    public void The_figure_collider_bakes_once_a_step_has_passed_and_drops_the_overshoot() =>
        SpawnStage.Run(stage =>
        {
            var figure = new SceneObject("Figure");
            figure.Add(new MeshRenderer { Mesh = new Mesh() });
            RealTimeMeshCollider baker = figure.Add(new RealTimeMeshCollider { refreshStep = 0.1f });
            stage.World.Step();
            Mesh? first = baker.collider!.Mesh;
            // The first step already counts as a frame, since it made the first mesh. The loop
            // ends when the collider holds a different Mesh object; the limit of 60 keeps a
            // failure from looping forever.
            int frames = 1;
            while (ReferenceEquals(first, baker.collider.Mesh) && frames < 60)
            {
                stage.World.Step();
                frames++;
            }

            // At 60 frames a second a step of 0.1 s is reached on the sixth frame, give or take the rounding.
            Assert.InRange(frames, 6, 7);
            // If the seventh frame does the baking, about 0.117 s have gathered; the surplus 0.017
            // s is dropped, not carried into the next step.
            Assert.Equal(0f, baker.stepTime);
        });

    /// <summary>
    /// Makes a spawner for fences set 3 apart on X, so three of them stand at 0, 3 and 6, with one
    /// rotation for each position.
    /// </summary>
    private static ObjectSpawn Spawner(int count) =>
        new SceneObject("Fences").Add(
            new ObjectSpawn
            {
                type = Fence,
                objPosition = [.. Enumerable.Range(0, count).Select(i => Vector3.Right * (3 * i))],
                objRotation = [.. Enumerable.Repeat(Quaternion.Identity, count)],
            }
        );

    /// <summary>
    /// Counts the filled slots. The objects array must exist already, so call it only after
    /// CreateObject.
    /// </summary>
    private static int Placed(ObjectSpawn spawner) => spawner.objects!.Count(slot => slot != null);
}
