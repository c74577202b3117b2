/*
 * Exercises the special objects beside the track: a chest, a pest that clears obstacles, a block
 * message, a hidden mechanism and a slingshot. Most tests build the object from plain scene parts,
 * bring something into its trigger and step the world so that the contact is noticed. The
 * slingshot tests share a helper that seats the player first, and then drive it by waiting or by
 * finger input. The block message is told directly that its animation is over.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

using LaneRunner.Game.Tests.Gameplay.Run;

public sealed class GadgetTests
{
    [Fact]
    public void A_chest_bobs_a_little_around_its_place_and_anything_that_touches_it_takes_it() =>
        ControlStage.Play(stage =>
        {
            // The count is static, so the test compares with the value found at the start instead
            // of assuming zero.
            int boxes = ItemDropMgr.ownBox;
            var chest = new SceneObject("Chest") { LocalPosition = new(20, 2, 0) };
            chest.Add(new BoxVolume { Size = Vector3.One, IsTrigger = true });
            TresureBox box = chest.Add(new TresureBox { h = 1f });
            box.Init();
            float low = float.MaxValue,
                high = float.MinValue;
            for (int frame = 0; frame < 120; frame++)
            {
                stage.World.Step();
                (low, high) = (MathF.Min(low, chest.LocalPosition.Y), MathF.Max(high, chest.LocalPosition.Y));
            }
            // The chest was placed at height 2 and h lifts it by 1, so it swings 0.15 to either
            // side of 3.
            Assert.Equal((2.85f, 3.15f), (low, high), new TupleNear(0.02f));

            // A plain crate with a body stands in for the player, to show that the chest does not
            // ask who touches it.
            var crate = new SceneObject("Crate") { Position = chest.Position };
            crate.Add(new BoxVolume { Size = Vector3.One });
            crate.Add(new Body());
            stage.World.Step(2);

            Assert.False(chest.IsActiveSelf);
            Assert.Equal(boxes + 1, ItemDropMgr.ownBox);
            Assert.Equal(100f, DynamicData.RunScore);
        });

    [Fact]
    public void A_troublemaker_clears_obstacles_but_not_other_things_tagged_so() =>
        ControlStage.Play(stage =>
        {
            SceneObject obstacle = Tagged("Fence", new(0, 0, 30), withObstacle: true);
            SceneObject stray = Tagged("Stray", new(0, 0, 40), withObstacle: false);
            var pest = new SceneObject("Pest") { Tag = Tags.Troublemaker };
            pest.Add(new BoxVolume { Size = Vector3.One, IsTrigger = true });
            pest.Add<Troublemaker>();

            // The pest visits both objects in turn. They carry the same tag, so only the
            // ObstacleComponent on the fence can make the difference; that component is disabled,
            // and its presence is enough.
            foreach (float z in (float[])[30, 40])
            {
                pest.Position = new(0, 0, z);
                stage.World.Step(2);
            }

            Assert.False(obstacle.IsActiveSelf);
            Assert.True(stray.IsActiveSelf);
        });

    [Theory]
    [InlineData(7, true)]
    [InlineData(3, false)]
    public void A_block_message_shows_its_object_only_after_the_seventh_shape(int shape, bool shown) =>
        ControlStage.Play(stage =>
        {
            var tower = new SceneObject("Tower");
            tower.Add(new ObstacleComponent { IsEnabled = false, totemsAniID = shape });
            // The message is given no shape number of its own, so it has to find totemsAniID on
            // the tower above it. Adding the message already hides the prize, which the first
            // assertion checks.
            var holder = new SceneObject("Message", tower);
            var prize = new SceneObject("Prize");
            BlockMessage message = holder.Add(new BlockMessage { showTrans = prize });
            Assert.False(prize.IsActiveSelf);

            message.onAnimationOver();

            Assert.Equal(shown, prize.IsActiveSelf);
        });

    [Fact]
    public void A_runner_reveals_a_mechanism_and_its_clip_once_however_often_it_passes() =>
        ControlStage.Play(stage =>
        {
            var plate = new SceneObject("Plate") { Tag = Tags.Mechanism, Position = new(0, 0, 50) };
            plate.Add(new BoxVolume { Size = new(12, 4, 1), IsTrigger = true });
            var prize = new SceneObject("Prize", plate);
            var pop = new Clip("Pop", 0.2f);
            ClipPlayer clips = prize.Add<ClipPlayer>().Add(pop);
            clips.DefaultClip = pop;
            prize.SetActive(false);
            plate.Add(new Mechanism { model = prize, ani = clips });

            for (int pass = 0; pass < 2; pass++)
            {
                // Bringing the plate to the player and taking it away again makes a fresh entry on
                // the second pass. The wait of 0.5 outlasts the 0.2 second clip, so a clip playing
                // on the second pass could only have been started anew.
                plate.Position = stage.Player.Owner.Position;
                stage.World.Step(2);
                Assert.True(prize.IsActiveSelf);
                Assert.Equal(pass == 0, clips.IsPlaying("Pop"));
                plate.Position += Vector3.Forward * 50;
                stage.World.Wait(0.5f);
            }
        });

    [Fact]
    public void Left_alone_the_slingshot_pulls_back_after_its_wait_and_lets_go_after_another() =>
        ControlStage.Play(stage =>
        {
            SlingShotControl sling = Slingshot(stage);

            // The wait is about 3 seconds: not ready at 2.9, ready at 3.1. The shot then goes off
            // by itself within the next 3.
            stage.World.Wait(2.9f);
            Assert.False(sling.isInSlingShotReady);
            stage.World.Wait(0.2f);
            Assert.True(sling.isInSlingShotReady);
            stage.World.Wait(3f);
            Assert.False(sling.isPlayerInSlingShot);

            // The end of the shot animation is reported by hand; this call gives the player back
            // control and detaches it from the seat.
            sling.onShotAniOver();
            Assert.True(stage.Player.IsEnabled);
            Assert.Null(stage.Player.Owner.Parent);
            Assert.False(sling.isEnable);
        });

    [Fact]
    public void A_long_swipe_pulls_back_at_once_and_lifting_the_finger_lets_go() =>
        ControlStage.Play(stage =>
        {
            SlingShotControl sling = Slingshot(stage);
            Vector2 start = new(Screen.Width / 2f, Screen.Height / 2f);

            Controls.Feed.Press(start);
            stage.World.Step();
            // A step follows each input so that the sling sees it in a frame of its own. A tenth
            // of the screen upwards in Y is not a pull, while a quarter the other way is, well
            // before the 3 second wait is over.
            Controls.Feed.Move(start + new Vector2(0, 0.1f * Screen.Height));
            stage.World.Step();
            Assert.False(sling.isInSlingShotReady);

            Controls.Feed.Move(start - new Vector2(0, 0.25f * Screen.Height));
            stage.World.Step();
            Assert.True(sling.isInSlingShotReady);
            Assert.True(sling.isPlayerInSlingShot);

            // The finger is lifted where it already was, so the release and not a movement lets
            // the player go.
            Controls.Feed.Release(start - new Vector2(0, 0.25f * Screen.Height));
            stage.World.Step();
            Assert.False(sling.isPlayerInSlingShot);
        });

    private static SlingShotControl Slingshot(ControlStage stage)
    {
        var frame = new SceneObject("Slingshot") { Position = Vector3.Forward * 10f };
        frame.Add<Animator>();
        SlingShotControl sling = frame.Add(
            new SlingShotControl { playerBones = new SceneObject("Seat", frame) }
        );
        // The sling gets one frame before the player is seated. The assertions here let both
        // callers start from a seated player whose own control is off.
        stage.World.Step();
        sling.letPlayerInto();
        Assert.True(sling.isPlayerInSlingShot);
        Assert.False(stage.Player.IsEnabled);
        return sling;
    }

    private static SceneObject Tagged(string name, Vector3 position, bool withObstacle)
    {
        var thing = new SceneObject(name) { Tag = Tags.Obstacle, Position = position };
        thing.Add(new BoxVolume { Size = Vector3.One, IsTrigger = true });
        if (withObstacle)
            thing.Add(new ObstacleComponent { IsEnabled = false });
        return thing;
    }

    /// <summary>
    /// Compares both ends of a range with a tolerance, for use by Assert.Equal: (2.86, 3.14)
    /// matches (2.85, 3.15) at 0.02.
    /// </summary>
    private sealed class TupleNear(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= tolerance && MathF.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Pairs that count as equal must share a hash, and near values have no common one to
        /// compute, so a constant is used.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
