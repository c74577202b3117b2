/*
 * Checks the hero's figure in motion and at rest: its height during a roll, the face it shows, the
 * independence of a clone and the direction in which its waist turns. RoleStage plays the
 * animations: Cue sets animator parameters, and Wait moves time on so that the pose can be
 * examined.
 */
using LaneRunner.Content.Models.Figures;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Tests.Models;

public sealed class BipedTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_roll_keeps_the_hero_low_and_above_the_road(int variant)
    {
        using var role = new RoleStage();

        // The short wait lets the hero drop into the roll before the height is measured.
        role.Cue($"Roll_Ani_Id={variant} IsRoll^").Wait(0.2f);

        for (int i = 0; i < 18; i++)
        {
            // Bakes the mesh in its current pose, so the bounds follow the animation. The 18
            // samples, two frames apart, cover 36 frames.
            Bounds body = MeshMerger.Bake(role.Wait(2 * RoleStage.FrameSeconds).Figure.Model).Bounds;
            Assert.InRange(body.Max.Y, 0.5f, 1.4f);

            // The tips of the ears and tail may dip into it.
            Assert.True(body.Min.Y > -0.3f, $"It sinks to {body.Min.Y}.");
        }
    }

    [Fact]
    public void Exactly_one_face_shows_through_blends()
    {
        using var role = new RoleStage();
        // Faces are recognised by name: a child of the head counts if the Face enum has a member
        // called the same.
        var faces = role.Figure[Joint.Head]
            .Children.Where(child => Enum.IsDefined(typeof(Face), child.Name))
            .ToList();

        // The cues run on one stage without a reset, so each blend starts from the state that the
        // one before left.
        foreach (
            string cue in new[]
            {
                "Run_Ani_Id^2",
                "IsRoll^",
                "IsHurt^",
                "IsHighJump^",
                "IsHurt^",
                "IsMissionSuccess",
            }
        )
        {
            role.Cue(cue);
            // The first check comes before any time has passed since the cue. Single fails both
            // when two faces show and when none does.
            for (int i = 0; i < 20; i++, role.Wait(RoleStage.FrameSeconds))
                Assert.Single(faces, face => face.IsActive);
        }
    }

    [Fact]
    public void A_clone_changes_its_own_skin()
    {
        using var role = new RoleStage();
        static Mesh? Jacket(SceneObject model) =>
            model
                .GetAllInChildren<MeshRenderer>()
                .Single(part => part.Owner.Name == nameof(Joint.Torso))
                .Mesh;
        // Taken before the clone changes level, so that the last assertion can tell whether the
        // source was altered too.
        Mesh? first = Jacket(role.Figure.Model);
        SceneObject rival = role.Figure.Model.Clone();

        rival.Find("level1")!.SetActive(false);
        rival.Find("level2")!.SetActive(true);

        Assert.NotSame(first, Jacket(rival));
        Assert.Same(first, Jacket(role.Figure.Model));
    }

    [Fact]
    public void Aiming_twists_the_upper_body_towards_a_target_on_the_right()
    {
        using var role = new RoleStage();
        var figure = new Biped("Bare", new Physique());

        // In a frame aligned with the body, a turn about x would tilt the torso up or down and
        // never face it right. Aiming code thus depends on the waist's own axes, which this pins
        // to within half a degree.
        figure.Waist.LocalRotation = Quaternion.Euler(-90, 0, 0);

        Assert.True(Vector3.Angle(figure[Joint.Torso].Forward, Vector3.Right) < 0.5f);
    }
}
