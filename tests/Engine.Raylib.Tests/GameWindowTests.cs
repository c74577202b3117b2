/*
 * Drives a real window through the test stage and checks its picture area, pacing, timings and
 * memory. Present is what moves the window on: frames are counted by calling it, and graphics
 * memory is measured after it. The memory tests rely on order, with a collection or a long stretch
 * of frames first and the resident count or bytes read afterwards.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;

namespace LaneRunner.Engine.Raylib.Tests;

public sealed class GameWindowTests
{
    [WindowFact]
    public void The_screen_is_the_picture_between_the_bars()
    {
        using var stage = new Stage();

        Assert.Equal((180, 320), (Screen.Width, Screen.Height));
        // The window's y runs down and the screen's runs up, so the top left corner of the
        // picture, 60 pixels in from the window's edge, is at height 320.
        Assert.Equal(new Vector2(0, 320), stage.Window.ToScreenPoint(new Vector2(60, 0)));
        // A picture of 9 to 16 that is 360 wide is 640 high, which leaves 360 of the 1,000 rows,
        // 180 on each side.
        Assert.Equal(new PixelRegion(0, 180, 360, 640), Letterbox.Fit(360, 1000));
    }

    [WindowFact]
    public void Frames_never_come_faster_than_sixty_a_second_not_even_after_a_late_one()
    {
        using var stage = new Stage(isThrottled: true);
        stage.Window.Present();
        // A limiter that made up for lost time would rush the frames after this pause.
        Thread.Sleep(300);

        var watch = Stopwatch.StartNew();
        // Thirteen calls have twelve gaps between them. At sixty a second these take 0.2 seconds,
        // and the limit below leaves a millisecond for rounding.
        for (int frame = 0; frame <= 12; frame++)
            stage.Window.Present();

        Assert.True(watch.Elapsed.TotalSeconds >= 0.199, $"Twelve frames took only {watch.Elapsed}.");
    }

    [WindowFact]
    public void A_shown_frame_tells_each_stage_of_its_drawing_within_its_own_time()
    {
        using var stage = new Stage();
        TestMeshes.PlaceSquare(new(0, 0, 10), Material.Lit(Color.White, new Texture(4, 4)));
        stage.Window.Present();

        var watch = Stopwatch.StartNew();
        stage.Window.Present();
        double seconds = watch.Elapsed.TotalSeconds;

        var (recording, submitting, presenting) = stage.Window.LastFrame;
        // The lower bound is the smallest double above zero, so each stage must have taken some
        // time. Their sum must fit into the call as well, so no time is counted twice.
        Assert.All([recording, submitting, presenting], time =>
            Assert.InRange(time, double.Epsilon, seconds)
        );
        Assert.InRange(recording + submitting + presenting, 0, seconds);
    }

    [WindowFact]
    public void A_steady_frame_makes_no_garbage()
    {
        using var stage = new Stage();
        new SceneObject("Air").Add(
            new Atmosphere { Sky = Material.Sky(Color.Blue, Color.White), IsFogOn = true }
        );
        TestMeshes.PlaceSquare(new(0, 0, 12), Material.Water(Color.Blue));
        var thing = TestMeshes.PlaceSquare(new(0, 0, 10)).Owner;
        // At 600 a second and 0.2 seconds of life, 120 particles would be alive at once, so the
        // emitter works at its limit of 50.
        thing.Add(
            new ParticleEmitter
            {
                IsLooping = true,
                Rate = 600,
                Lifetime = 0.2f,
                MaxCount = 50,
            }
        );
        thing.Add(new TrailDrawer { Seconds = 0.2f });
        thing.Add(new LineDrawer { Points = [Vector3.Forward, Vector3.One] });
        RenderSystem.Current.Add(
            new TestLayer(painter =>
                painter.Rectangle(EffectTextures.Disc, new(0, 0, 9, 9), default, Color.Red)
            )
        );

        // The first round lets code be compiled and buffers grow to size; only the second is
        // measured.
        Run();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (int frame = 0; frame < 40; frame++)
            {
                // The square keeps moving among four places, so the trail has something to draw.
                thing.Position = new(frame % 4, 0, 10);
                stage.World.World.Step(TestWorld.FrameSeconds);
                stage.Window.Present();
            }
        }
    }

    [WindowFact]
    public void Graphics_memory_is_freed_once_its_assets_are_collected()
    {
        using var stage = new Stage();
        ShowAndDestroyATexturedSquare(stage);
        Assert.Equal(2, stage.Window.ResidentAssetCount);
        // Four corners of position, texture point, colour, normal and decal point; six indices; 4 x 4 pixels.
        const int SquareBytes = 4 * (12 + 8 + 4 + 12 + 8) + 6 * 4;
        // The mesh takes 4 times 44 bytes and 24 for indices, 200 in all, and the texture 64 at
        // four bytes a pixel: 264 together.
        Assert.Equal(SquareBytes + 4 * 4 * 4, stage.Window.ResidentBytes);
        stage.Window.Present();

        GC.Collect();
        // Finalizers must have run before the next Present, after which the window has to be
        // empty.
        GC.WaitForPendingFinalizers();
        stage.Window.Present();

        Assert.Equal(0, stage.Window.ResidentAssetCount);
        Assert.Equal(0, stage.Window.ResidentBytes);
    }

    [WindowFact]
    public void What_is_not_drawn_for_half_a_minute_gives_up_its_memory_and_shows_again_when_drawn()
    {
        using var stage = new Stage();
        var flag = Texture.Paint(2, 2, uv => uv is { X: > 0.5f, Y: > 0.5f } ? Color.Red : Color.Blue);
        flag.Filter = TextureFilter.Nearest;
        var square = TestMeshes.PlaceSquare(new(0, 0, 10), Material.Unlit(Color.White, flag), size: 4);
        stage.Expect((1, 1, Color.Red), (-1, 1, Color.Blue));
        long shown = stage.Window.ResidentBytes;

        square.Owner.SetActive(false);
        // 1,500 frames are 25 seconds at sixty a second, too few to count as unseen; the 600 after
        // them bring the total to 35.
        for (int frame = 0; frame < 25 * 60; frame++)
            stage.Window.Present();
        Assert.Equal(shown, stage.Window.ResidentBytes);
        for (int frame = 0; frame < 10 * 60; frame++)
            stage.Window.Present();
        Assert.Equal(0, stage.Window.ResidentBytes);

        square.Owner.SetActive(true);
        // Drawing the square again must bring back both its picture and exactly the memory it had.
        stage.Expect((1, 1, Color.Red), (-1, 1, Color.Blue), (1, -1, Color.Blue));
        Assert.Equal(shown, stage.Window.ResidentBytes);
    }

    [WindowFact]
    public void The_C_heap_is_trimmed_every_half_a_minute_though_nothing_was_freed()
    {
        using var stage = new Stage();
        TestMeshes.PlaceSquare(new(0, 0, 10));
        stage.Window.Present();
        double before = Trimming();

        // 31 seconds of frames are longer than the interval, so a trim falls among them wherever
        // the last one was.
        for (int frame = 0; frame < 31 * 60; frame++)
            stage.Window.Present();

        Assert.True(Trimming() > before, "Half a minute went by without a trim.");

        // A step that has not been timed yet reads as zero.
        static double Trimming() => StepTimes.Read().GetValueOrDefault("trimming the native heap");
    }

    /// <summary>
    /// Kept out of line so that no local of the caller still holds the square when the test
    /// collects garbage.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ShowAndDestroyATexturedSquare(Stage stage)
    {
        var square = TestMeshes.PlaceSquare(new(0, 0, 10), Material.Lit(Color.White, new Texture(4, 4)));
        stage.Window.Present();
        square.Owner.DestroyNow();
    }
}
