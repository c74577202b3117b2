/*
 * Tests what lies on the track in a race: prop boxes, banana peels and bubbles. Each test runs
 * inside RaceStage.Play, which supplies the stage and the race, and steps the world so that
 * triggers and timers can act. Box builds a prop box whose model and reward can be shown and
 * hidden apart from the box itself. Peels and bubbles get their thrower through setBuffInfo, and
 * the tests read the outcome from that same info or from the object's fields.
 */
namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class BuffPropObjectTests
{
    /// <summary>
    /// The box is assembled while inactive and switched on last, so its start finds the model and
    /// the reward in place. A given look goes on the model's renderer unchanged, so that several
    /// boxes can share one material.
    /// </summary>
    private static BaseBuffProp Box(Vector3 at, Material? look = null)
    {
        var box = new SceneObject("Box") { Position = at };
        box.SetActive(false);
        box.Add(new BoxVolume { IsTrigger = true, Size = Vector3.One * 2f });
        var model = new SceneObject("Model", box);
        if (look != null)
            model.Add(new MeshRenderer { Material = look });
        BaseBuffProp prop = box.Add(
            new BaseBuffProp { needhideModel = model, rewardItem = new SceneObject("RedPacket", box) }
        );
        box.SetActive(true);
        return prop;
    }

    /// <summary>
    /// The second case wears the player's tag under another name and gets nothing, so the tag alone
    /// does not entitle a racer. The third has the right name but already holds a prop.
    /// </summary>
    [Theory]
    [InlineData(CharacterControl.PlayerName, Tags.Player, false, true)]
    [InlineData("PlayerShadow", Tags.Player, false, false)]
    [InlineData(CharacterControl.PlayerName, Tags.Player, true, false)]
    public void A_box_goes_to_the_first_racer_through_it_that_holds_no_prop(
        string name,
        string tag,
        bool holdsOne,
        bool takes
    ) =>
        RaceStage.Play(
            (stage, race) =>
            {
                var runner = Run.ControlStage.AddRunner<CharacterControl>(name);
                runner.Owner.Tag = tag;
                runner.Owner.Position = Vector3.Forward * 50f;
                if (holdsOne)
                    runner.SetBuffProp();
                BaseBuffProp box = Box(Vector3.Forward * 50f);

                stage.World.Step(2);

                Assert.Equal(takes, box.isTriggerd);
                // SetBuffProp marks the runner as holding a prop without filling buffInfo, so
                // buffInfo is still null in the third case.
                Assert.Equal(takes && !holdsOne, runner.characterData.buffInfo != null);
            }
        );

    [Fact]
    public void A_taken_red_packet_comes_back_after_two_seconds_as_an_ordinary_box() =>
        RaceStage.Play(
            (stage, race) =>
            {
                BaseBuffProp box = Box(Vector3.Forward * 80f);
                (box.isReward, box.money) = (true, MD5Code.Encode("6"));
                // Takes the box by a direct call, with no racer involved, so the two seconds run
                // from here: still hidden after 1.9, back after 2.1.
                box.activeThis(false, false);

                stage.World.Wait(1.9f);
                Assert.False(box.needhideModel.IsActiveSelf || box.rewardItem!.IsActiveSelf);
                stage.World.Wait(0.2f);
                Assert.True(box.needhideModel.IsActiveSelf);
                Assert.False(box.rewardItem!.IsActiveSelf || box.isReward || box.isTriggerd);
            }
        );

    [Fact]
    public void Boxes_that_share_a_look_change_it_together_at_most_once_a_second() =>
        RaceStage.Play(
            (stage, race) =>
            {
                // Either tint may be picked, so the checks ask whether the look is one of the two
                // and not which.
                Texture[] tints = [new Texture(1, 1), new Texture(1, 1)];
                race.propTextures = tints;
                var look = new Material();

                Box(Vector3.Forward * 80f, look);
                Texture? first = look.Texture;
                // Clearing the texture makes a later change visible: if the second box, half a
                // second on, had changed the look, it would no longer be null.
                look.Texture = null;
                stage.World.Wait(0.5f);
                Box(Vector3.Forward * 90f, look);
                Texture? withinTheSecond = look.Texture;
                stage.World.Wait(0.6f);
                // This box comes 1.1 seconds after the first but only 0.6 after the second. It
                // changes the look, so a box that was refused does not start the second anew.
                Box(Vector3.Forward * 100f, look);

                Assert.Contains(first, tints);
                Assert.Null(withinTheSecond);
                Assert.Contains(look.Texture, tints);
            }
        );

    [Fact]
    public void A_peel_never_trips_its_thrower_and_trips_the_next_racer_once() =>
        RaceStage.Play(
            (stage, race) =>
            {
                stage.Player.Owner.Tag = Tags.Player;
                var peel = new SceneObject("Peel");
                peel.Add(new BoxVolume { IsTrigger = true, Size = Vector3.One * 2f });
                BananaObj banana = peel.Add<BananaObj>();
                var thrown = new BuffPropInfo { buffCatser = stage.Player, buffKeepDuration = 1f };
                // The peel writes the racer it trips into this very object, which is why the test
                // can read buffReciever from it afterwards.
                banana.setBuffInfo(thrown);

                stage.World.Step(2);
                Assert.Null(thrown.buffReciever);

                // The rival appears only after the first check, so the null above speaks for the
                // thrower alone.
                NPCControl rival = RaceStage.Rival().Require<NPCControl>();
                stage.World.Step(2);
                Assert.Same(rival, thrown.buffReciever);
                Assert.True(banana.isTriggerd);
            }
        );

    /// <summary>
    /// From an outer lane the bubble must land on a known side. From the middle either side will
    /// do, so there only the distance of 1.5 is checked.
    /// </summary>
    [Theory]
    [InlineData(-1, -1.5f)]
    [InlineData(1, 1.5f)]
    [InlineData(0, 1.5f)]
    public void A_bubble_lands_half_a_lane_beside_the_throwers_lane_toward_the_middle(int lane, float side) =>
        RaceStage.Play(
            (stage, race) =>
            {
                // The box is 1 high and centred half a unit down, so its top lies at height 0.
                // Being 400 long, it reaches 200 ahead and covers the landing place at 100.
                new SceneObject("Ground") { Layer = Layers.Ground }.Add(
                    new BoxVolume { Size = new Vector3(40f, 1f, 400f), Center = Vector3.Down * 0.5f }
                );
                PlayerControl thrower = stage.Player;
                thrower.character.trackId = lane;
                thrower.Owner.Position = Vector3.Right * (lane * thrower.roadWidth);
                BigPopObj bubble = new SceneObject("Bubble").Add(
                    new BigPopObj { bombTrap = RaceStage.Template("Trap", _ => { }) }
                );

                // The landing place is worked out within this call, so it can be read with no step
                // between.
                bubble.setBuffInfo(new BuffPropInfo { buffCatser = thrower });

                Vector3 landing = bubble.targetPos;
                Assert.Equal(lane == 0 ? 1.5f : MathF.Abs(side), MathF.Abs(landing.X), 0.01f);
                if (lane != 0)
                    Assert.Equal(side, landing.X, 0.01f);
                Assert.Equal((-1.5f, 100f), (landing.Y, landing.Z));
            }
        );
}
