/*
 * Checks that the world is left undrawn while an opaque picture covers the whole screen. The
 * constructor sets up a camera with a red background, a square whose material is named road and a
 * covering picture; DrawsTheWorld draws a frame and looks for that name among its commands. The
 * cover is found while the picture is painted, so a frame acts on what an earlier one found, and
 * the tests draw more than once.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;
using LaneRunner.Testing;

namespace LaneRunner.Engine.Tests.Canvas;

public sealed class CoverTests : TestCanvas
{
    private readonly Image picture;

    public CoverTests()
    {
        new SceneObject("Lens").Add(new Camera { BackgroundColor = Color.Red });
        TestMeshes.PlaceSquare(new(0, 0, 5), new() { Name = "road" });
        var backdrop = Box(0, 0, Screen.ReferenceWidth, Screen.ReferenceHeight);
        picture = backdrop.Add(new Image { IsOpaque = true });
    }

    [Fact]
    public void The_world_behind_an_opaque_picture_over_the_screen_is_not_drawn_until_the_picture_goes()
    {
        Assert.True(DrawsTheWorld(), "The picture is found as it is painted, so the first frame draws all.");
        Assert.False(DrawsTheWorld());
        Assert.False(DrawsTheWorld());

        picture.Owner.SetActive(false);
        // The world is back in the first frame after the picture goes, with no frame of bare
        // background between.
        Assert.True(DrawsTheWorld());
    }

    [Theory]
    [InlineData("see-through")]
    [InlineData("fading")]
    [InlineData("faded group")]
    [InlineData("smaller than the screen")]
    [InlineData("undistorted")]
    [InlineData("half filled")]
    [InlineData("masked")]
    public void A_picture_that_lets_some_of_the_world_show_leaves_it_drawn(string how)
    {
        // Each case breaks one condition for covering. A name without a case would leave the
        // picture covering, and the second assertion would fail.
        switch (how)
        {
            case "see-through":
                picture.IsOpaque = false;
                break;
            case "fading":
                picture.FadeAlpha = 0.99f;
                break;
            case "faded group":
                picture.Owner.Parent!.Add(new AlphaGroup { Alpha = 0.5f });
                break;
            case "smaller than the screen":
                picture.Rect.Size = new Vector2(Screen.ReferenceWidth, Screen.ReferenceHeight - 40);
                break;
            case "undistorted":
                picture.KeepsAspect = true;
                break;
            case "half filled":
                (picture.FillShape, picture.FillAmount) = (FillShape.FromLeft, 0.5f);
                break;
            case "masked":
                picture.Owner.Add<Mask>();
                break;
        }

        Assert.True(DrawsTheWorld());
        // The first frame draws the world in any case, so this second one tells whether the
        // picture was taken for a cover.
        Assert.True(DrawsTheWorld());
    }

    [Fact]
    public void A_hidden_camera_still_clears_the_picture_and_a_camera_in_front_of_the_picture_draws()
    {
        var front = new SceneObject("Front").Add(new Camera { Depth = Root.Camera.Depth + 1 });
        // Drawn so that the picture is found, and the list below is the first that can leave the
        // world out.
        DrawsTheWorld();

        DrawList list = Draw();

        DrawPass[] passes = list.Passes.ToArray();
        Assert.Equal(Color.Red, passes[0].Background);
        // The covered camera keeps its pass, which clears to red, but its range of commands is
        // empty.
        Assert.Equal(0, passes[0].Commands.End - passes[0].Commands.First);
        DrawPass last = passes[^1];
        Assert.Contains(list.Commands.ToArray()[last.Commands.First..last.Commands.End], command =>
            command.Material.Name == "road"
        );
    }

    private bool DrawsTheWorld()
    {
        DrawList list = Draw();
        return list.Commands.ToArray().Any(command => command.Material.Name == "road");
    }
}
