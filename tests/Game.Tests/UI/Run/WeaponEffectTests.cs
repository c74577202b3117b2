/*
 * Checks the timeline of the weapon intro: the picture appears in the middle with a banner and
 * ends on the offer button, after which the intro hides itself. Intro builds the scene with known
 * positions, and the test shows it twice to prove that the second show starts the timeline afresh.
 */
namespace LaneRunner.Game.Tests.UI.Run;

public sealed class WeaponEffectTests : IDisposable
{
    private static readonly Vector3 Middle = new(0, 120, 0);
    private static readonly Vector3 Button = new(-300, 100, 0);

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_intro_ends_on_the_offer_button_after_two_and_a_half_seconds_and_a_second_show_restarts_it()
    {
        WeaponEffect intro = Intro();
        Image picture = intro.weaponImg;

        intro.Show();
        world.Wait(1.5f);
        // Comes while the first show is still running, so the waits below count from here.
        intro.Show();

        // Restarted: back in the middle at a tenth of the alpha it had, and the banner in again.
        Assert.Equal(Middle, picture.Owner.LocalPosition);
        Assert.True(intro.introduceWeanpon.IsActiveSelf);
        Assert.InRange(picture.Color.A, 0.09f, 0.11f);

        // The looks at 2.4 and 2.6 seconds enclose the end at 2.5; without a restart the intro
        // would have ended 1 second after the second show.
        world.Wait(2.4f);
        Assert.True(intro.Owner.IsActiveSelf);
        world.Wait(0.2f);
        Assert.False(intro.Owner.IsActiveSelf);
        Assert.False(intro.introduceWeanpon.IsActiveSelf);
        Assert.Equal(Button, picture.Owner.LocalPosition);
        // Intro creates the picture with a reddish colour, so white shows that the ending sets the
        // colour itself.
        Assert.Equal(Color.White, picture.Color);
        Assert.Null(intro.mSeq);
    }

    private static WeaponEffect Intro()
    {
        CanvasRect root = CanvasRoot.Create().Owner.Add<CanvasRect>();
        var owner = new SceneObject("WeaponEffect", root.Owner);
        owner.Add<CanvasRect>();
        var picture = new SceneObject("Picture", owner);
        picture.Add<CanvasRect>();
        var banner = new SceneObject("Banner", owner);
        banner.Add<CanvasRect>();
        return owner.Add(
            new WeaponEffect
            {
                weaponImg = picture.Add(new Image { Color = new Color(1, 0.8f, 0.8f, 1) }),
                introduceWeanpon = banner,
                weaponDesPos = Middle,
                introduceDesPos = new Vector3(0, -60, 0),
                weaponPushBtnPos = Button,
            }
        );
    }
}
