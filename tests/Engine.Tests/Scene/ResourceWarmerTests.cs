/*
 * Checks that ResourceWarmer builds the resources it is told to, ahead of use and spread over
 * frames. A factory notes its path in built when it runs and then sleeps, so the list shows what
 * was built by which frame. The test waits out the delay, counts the first frame's builds and lets
 * the rest finish.
 */
namespace LaneRunner.Engine.Tests.Scene;

public sealed class ResourceWarmerTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    // A share of a second lets four quick builds fit in one frame however busy the machine is.
    [InlineData(0, 1000, 4)]
    [InlineData(30, 10, 1)]
    public void After_its_delay_the_warmer_builds_its_folders_and_paths_only_and_each_once_within_its_share_of_a_frame(
        int millisecondsPerBuild,
        int millisecondsPerFrame,
        int builtInFirstFrame
    )
    {
        var built = new List<string>();
        foreach (string path in (string[])["Run/A", "Run/Deep/B", "Run/C", "Menu/D", "Other/E"])
        {
            world.Resources.Add(path, () =>
            {
                built.Add(path);
                Thread.Sleep(millisecondsPerBuild);
                return new SceneObject(path);
            });
        }
        // Run already covers Run/Deep and Run/A, so B and A are asked for twice. Missing/F has no
        // factory, and Menu/D is not asked for.
        new SceneObject("Warmer").Add(
            new ResourceWarmer
            {
                folders = ["Run", "Run/Deep"],
                paths = ["Other/E", "Run/A", "Missing/F"],
                delaySeconds = 0.5f,
                millisecondsPerFrame = millisecondsPerFrame,
            }
        );

        world.Wait(0.45f);
        Assert.Empty(built);
        for (int frame = 0; frame < 10 && built.Count == 0; frame++)
            world.Step();
        // One build of 30 ms overruns the 10 ms share, so the frame ends its work there; without a
        // sleep all four fit into 1000 ms.
        Assert.Equal(builtInFirstFrame, built.Count);
        world.Step(10);
        Assert.Equal(["Other/E", "Run/A", "Run/C", "Run/Deep/B"], built.Order());

        Assert.NotNull(Resources.Find<SceneObject>("Run/C"));
        // The lookup ran no factory again, so it was served by the warmed object.
        Assert.Equal(4, built.Count);
    }
}
