/*
 * Checks the figures beside the track: faces that change textures, idles that drive blinking,
 * rowers that react to the player, and fans that turn away from him. Face and Rower build a figure
 * with the few clips and materials its test needs. The tests set an animation number or the
 * player's state, let the world run, and then read the shown texture, the number or the direction.
 * Times are picked against clips of one second and a blink cycle of three.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public sealed class CrowdTests
{
    /// <summary>
    /// Four separate objects, compared by reference, so a test can tell which frame is on show.
    /// </summary>
    private static readonly Texture[] Frames = [.. Enumerable.Range(0, 4).Select(_ => new Texture(1, 1))];

    [Fact]
    public void A_set_of_four_frames_goes_round_every_two_seconds() =>
        Stage.Run(stage =>
        {
            HumanFace face = Face(out Material material);
            face.Eye = [new() { texs2D = Frames }];
            List<Texture?> shown = [];

            // Four frames in two seconds make 0.5 s for each. Five samples at that distance see
            // all four, and the fifth is the first again.
            for (int i = 0; i < 5; i++)
            {
                stage.World.Wait(0.5f);
                shown.Add(material.FirstDecal);
            }

            Assert.Equal(4, shown.Distinct().Count());
            Assert.Same(shown[0], shown[4]);
        });

    [Fact]
    public void A_face_asked_for_sets_it_lacks_stays_as_it_is() =>
        Stage.Run(stage =>
        {
            HumanFace face = Face(out Material material);
            material.FirstDecal = Frames[2];
            (face.EyeID, face.MouthID) = (5, 5);
            var idles = face.Owner.Add(
                new HumanFaceAnim { idle_02 = new Clip("Idle2", 1f, ClipWrap.Loop), totalFrame = 30 }
            );

            stage.World.Wait(0.5f);

            Assert.Same(Frames[2], material.FirstDecal);
            // With idle_02 as the one clip supplied, the idle number has to come out as 2.
            Assert.Equal(2, idles.PlayID);
        });

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_eyes_close_at_the_start_of_every_three_seconds_only_in_idle_one(int idle, bool blinks) =>
        Stage.Run(stage =>
        {
            HumanFace face = Face(out Material material);
            var closed = new Texture(1, 1);
            (face.Eye, face.Eye_Close) = ([new() { texs2D = [Frames[0]] }], closed);
            var idles = face.Owner.Add(new HumanFaceAnim { idle_01 = new Clip("Idle1", 1f, ClipWrap.Loop) });
            // The components start up in this step, before the idle number is forced, so that
            // their start does not replace it.
            stage.World.Step();
            idles.PlayID = idle;
            List<bool> shut = [];

            // Sixty waits of 0.05 s span one full cycle of three seconds, so a blink must show up
            // wherever the cycle began. In idle 2 the list must stay free of closed eyes.
            for (int i = 0; i < 60; i++)
            {
                stage.World.Wait(0.05f);
                shut.Add(material.FirstDecal == closed);
            }

            Assert.Equal(blinks, shut.Contains(true));
            Assert.Contains(false, shut);
        });

    [Fact]
    public void A_rower_holds_his_duck_while_the_player_rolls() =>
        Stage.Run(stage =>
        {
            HumansAnims rower = Rower();
            rower.PlayID = 12;
            stage.Player.character.isRoll = true;

            // The duck clip lasts 1 s, so at 1.5 s the number 12 is kept by the roll and not by
            // the clip. Once the roll ends, one of the idles 1 to 4 follows.
            stage.World.Wait(1.5f);
            Assert.Equal(12, rower.PlayID);
            stage.Player.character.isRoll = false;
            stage.World.Wait(1f);

            Assert.InRange(rower.PlayID, 1, 4);
        });

    [Fact]
    public void A_rower_whose_death_has_played_is_gone_and_stands_at_idle_when_back() =>
        Stage.Run(stage =>
        {
            HumansAnims rower = Rower();
            // 41 plays the death clip of 1 s. After it the rower is switched off, with his number
            // already back at 1 for his next appearance.
            rower.PlayID = 41;

            stage.World.Wait(1.2f);

            Assert.False(rower.Owner.IsActiveSelf);
            Assert.Equal((1, true), (rower.PlayID, rower.HasDie));
        });

    /// <summary>
    /// A fan 10 away turns, as that is beyond 5, and one 3 away does not. A distance of 0 switches
    /// the limit off, so even at 3 he turns.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, true)]
    [InlineData(5f, 3f, false)]
    [InlineData(0f, 3f, true)]
    public void A_figure_turns_its_back_to_the_player_unless_he_is_near(
        float within,
        float away,
        bool turns
    ) =>
        Stage.Run(stage =>
        {
            var figure = new SceneObject("Fan") { Position = Vector3.Right * away }.Add(
                new LookPlayer { disableDistance = within }
            );
            stage.Player.Owner.Position = Vector3.Zero;

            stage.World.Step();

            // The player stands at the origin and the figure to his right, so facing away means
            // facing right; an unturned figure keeps looking forward.
            Assert.True(
                Vector3.Distance(turns ? Vector3.Right : Vector3.Forward, figure.Owner.Forward) < 0.001f
            );
        });

    /// <summary>
    /// Hands the material out as well, because the face shows its textures there.
    /// </summary>
    private static HumanFace Face(out Material material)
    {
        material = Material.Lit(Color.White);
        var head = new SceneObject("Head");
        head.Add<ClipPlayer>();
        return head.Add(new HumanFace { Mat = material });
    }

    private static HumansAnims Rower()
    {
        var rower = new SceneObject("Rower");
        rower.Add<ClipPlayer>();
        return rower.Add(
            new HumansAnims
            {
                HumansState = humansState.Game,
                Anim = new()
                {
                    Idle_01 = new Clip("Idle1", 1f, ClipWrap.Loop),
                    Idle_01Value = new() { wrapMode = ClipWrap.Loop },
                    Down = new Clip("Duck", 1f),
                    Die = new Clip("Die", 1f),
                },
            }
        );
    }
}
