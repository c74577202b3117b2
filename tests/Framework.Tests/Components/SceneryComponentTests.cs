/*
 * Tests the scenery components by adding them to a prop, running frames of a simulated world, and
 * reading back the prop's rotation, the shared material or the log. xUnit creates the class anew
 * for each case, so the world, prop and material start fresh, and Dispose ends the world after the
 * case. A component's work shows up only once frames have run, so each test sets everything up
 * before it steps the world.
 */
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Framework.Tests;

public sealed class SceneryComponentTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject prop = new("Prop");
    private readonly Material material = new() { Texture = new Texture(1, 1), TextureOffset = new(0.6f, 3) };

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Without an assigned material the scroller takes the renderer's and reads its offset: 0.6
    /// plus half a second at speed 1 is 1.1, which wraps to 0.1, and destruction puts 0.6 and 3
    /// back. An assigned material is scrolled from zero, reaching 0.5, and ends at zero.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 3f)]
    [InlineData(true, 0.5f, 0f)]
    public void The_scroller_wraps_and_restores_only_an_offset_that_it_read(bool assigned, float x, float y)
    {
        prop.Add(new MeshRenderer { Material = material });
        prop.Add(new TolvaneUVAnim { offsetSpeed = new(1, 0), animMaterial = assigned ? material : null });

        world.Wait(0.5f);
        Assert.Equal(x, material.TextureOffset.X, 1e-3f);
        Assert.Equal(y, material.TextureOffset.Y);

        prop.DestroyNow();
        Assert.Equal(assigned ? Vector2.Zero : new(0.6f, 3), material.TextureOffset);
    }

    [Fact]
    public void Components_that_lack_what_they_need_switch_themselves_off()
    {
        Component[] needy =
        [
            prop.Add<TolvaneLookAt>(),
            prop.Add<TolvaneUVAnim>(),
            prop.Add<TolvaneRenderQueue>(),
        ];

        // The second frame shows that the complaint is not repeated: three components over two
        // frames leave a single log entry.
        world.Step(2);

        Assert.DoesNotContain(needy, component => component.IsEnabled);
        Assert.Contains("当前对象找不到 渲染对象", Assert.Single(world.Log).Message);
    }

    [Fact]
    public void A_prop_faces_the_main_camera_and_sets_its_shared_queue()
    {
        // The camera stands on the prop's positive X side, so facing it means a forward vector of
        // X = 1.
        new SceneObject("Camera") { Position = new(5, 0, 0), Tag = Camera.MainTag }.Add<Camera>();
        prop.Add(new MeshRenderer { Material = material });
        prop.Add<TolvaneLookAt>();
        prop.Add(new TolvaneRenderQueue { renderQueueBase = 3456 });

        world.Step();

        Assert.Equal(1, prop.Forward.X, 1e-4f);
        Assert.Equal(3456, material.Queue);
    }

    [Fact]
    public void The_spinner_goes_on_from_the_objects_own_rotation()
    {
        prop.LocalEulerAngles = new(0, 30, 0);
        prop.Add(new TolvaneOstrelRotation { rotSpeed = new(0, 90, 0) });

        world.Wait(1);

        Assert.Equal(120, prop.LocalEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void The_frame_counter_measures_the_rate_and_does_not_pause_a_player()
    {
        var counter = prop.Add<TolvaneFPS>();
        Controls.Feed.Press(Key.P);

        // 35 frames of 1/30 second last about 1.17 seconds, long enough for the counter to settle
        // on 30.
        for (var frame = 0; frame < 35; frame++)
            world.World.Step(1 / 30f);

        Assert.Equal(30, counter.FpsNum, 0.01f);
        Assert.Equal(1, Time.Scale);
    }
}
