using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.RoadSystem.Building;

namespace LaneRunner.Content.Tests.Scenes;

/// <summary>A run that ends lets go of what it built for itself as soon as the next one's world is entered.</summary>
public sealed class EndedRunTests : IDisposable
{
    private const float LoadSeconds = 30;

    private readonly TestWorld world;

    public EndedRunTests()
    {
        WorldOptions content = GameContent.Load();
        world = new TestWorld(resources: content.Resources, scenes: content.Scenes);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_road_meshes_of_an_ended_run_are_collected_while_the_next_run_loads()
    {
        WeakReference[] firstRoads = RoadMeshesOfARun();
        Assert.NotEmpty(firstRoads);

        EnterEndless();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Equal(0, firstRoads.Count(road => road.IsAlive));
    }

    /// <summary>Weak references to the meshes of the roads that a run built, parked ones among them.</summary>
    private WeakReference[] RoadMeshesOfARun()
    {
        EnterEndless();
        world.WaitUntil(() => Master.IsGameRun, LoadSeconds);
        world.Wait(5);
        return
        [
            .. Engine
                .Scene.Scenes.Roots.SelectMany(root =>
                    root.GetAllInChildren<TrackChunkBehavior>(includeInactive: true)
                )
                .SelectMany(chunk => chunk.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
                .Select(renderer => new WeakReference(renderer.Mesh)),
        ];
    }

    private void EnterEndless()
    {
        Engine.Scene.Scenes.Load(RunWorld.Endless.Index);
        world.Step(2);
    }
}
