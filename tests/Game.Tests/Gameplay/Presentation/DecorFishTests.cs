/*
 * Checks the decorative fish, the net and the scenery that returns to its pool. Each test makes
 * its own TestWorld inside Isolated.Run and disposes of it at the end. The shoal is watched
 * through which fish are active, the net through its clip and its isPlay flag, and the scenery
 * through its parent and activity. What happens depends on time and position, so the tests move
 * objects and then step the world to let the components notice.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public sealed class DecorFishTests
{
    /// <summary>
    /// Length of the leap clip, and so the time after which a leaping fish should be hidden again.
    /// </summary>
    private const float LeapSeconds = 0.5f;
    private static readonly Vector3 InView = new(0, 0, 10);
    /// <summary>
    /// Lies behind a camera at the origin, whereas InView lies 10 in front of it.
    /// </summary>
    private static readonly Vector3 OutOfView = new(0, 0, -50);

    [Fact]
    public void Three_fish_leap_each_second_and_two_leaps_in_a_row_never_draw_the_same_entry() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            FishCtrl shoal = Shoal();

            // The first leap has just begun at 1.05 s. Half a second later it is over and the
            // next, due at 2 s, has not started, so no fish shows.
            world.Wait(1.05f);
            Assert.Equal(3, shoal.fishes.Count(fish => fish.IsActiveSelf));
            world.Wait(LeapSeconds);
            Assert.DoesNotContain(shoal.fishes, fish => fish.IsActiveSelf);

            List<int> picks = [];
            // Drawing directly, without waiting, gives enough picks to check the rule on
            // neighbours and to meet all eight entries.
            for (int i = 0; i < 300; i++)
            {
                shoal.SetJumpFishes();
                picks.Add(shoal.preId);
            }
            Assert.DoesNotContain(picks.Zip(picks.Skip(1)), pair => pair.First == pair.Second);
            Assert.Equal(8, picks.Distinct().Count());
        });

    [Fact]
    public void A_net_springs_once_when_the_boat_comes_near_and_again_only_after_it_is_shown_anew() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var boat = new SceneObject("Boat") { Position = new(0, 0, -20) };
            var net = new SceneObject("Net");
            ClipPlayer clips = net.Add<ClipPlayer>().Add(new Clip("Take 001", 1));
            FishNetCtrl ctrl = net.Add(
                new FishNetCtrl
                {
                    ani = clips,
                    gap = 10,
                    boat = boat,
                }
            );
            world.Step();
            Assert.False(clips.IsAnyPlaying);

            // With the net at 0 and a gap of 10, the boat at -20 is too far off and at -9.5 it is
            // near enough.
            boat.Position = new(0, 0, -9.5f);
            world.Step();
            Assert.True(ctrl.isPlay);
            Assert.True(clips.IsAnyPlaying);
            // The clip of 1 s has run out while the boat is still near, so a net that forgot it
            // had sprung would start again here.
            world.Wait(1.1f);
            world.Step();
            Assert.False(clips.IsAnyPlaying);

            // Switching the net off and on clears its flag, and the boat, still within the gap,
            // sets it off once more.
            net.SetActive(false);
            net.SetActive(true);
            Assert.False(ctrl.isPlay);
            world.Step();
            Assert.True(clips.IsAnyPlaying);
        });

    /// <summary>
    /// The two times lie on either side of the one second the scenery must have been seen before
    /// leaving counts.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.1f, true)]
    public void Scenery_goes_back_to_the_pool_when_it_leaves_the_view_only_after_a_second_on_it(
        float secondsSeen,
        bool returned
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            SpawnManager pools = new SceneObject("SpawnManager").Add<SpawnManager>();
            new SceneObject("Camera").Add<Camera>();
            MeshRenderer reed = TestMeshes.PlaceSquare(OutOfView);
            reed.Owner.Add(new FishRecycle { fish = reed.Owner });
            world.Step();

            reed.Owner.Position = InView;
            world.Wait(secondsSeen);
            reed.Owner.Position = OutOfView;
            world.Step(2);

            // Going back means becoming a child of the pool's object and being switched off.
            Assert.Equal(returned, reed.Owner.Parent == pools.Owner);
            Assert.Equal(returned, !reed.Owner.IsActiveSelf);
        });

    private static FishCtrl Shoal()
    {
        var shoal = new SceneObject("Shoal");
        SceneObject[] fishes =
        [
            .. Enumerable
                .Range(0, 5)
                .Select(i =>
                {
                    var fish = new SceneObject("Fish" + i, shoal);
                    fish.Add<ClipPlayer>().Add(new Clip("Take 001", LeapSeconds));
                    // Fish start hidden, so an active one is a leaping one.
                    fish.SetActive(false);
                    return fish;
                }),
        ];
        return shoal.Add(new FishCtrl { fishes = fishes });
    }
}
