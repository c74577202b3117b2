/*
 * Tests small widgets that turn a piece of state into something visible: life icons, a mode's
 * fade, grey buttons, review-week objects, a tap hint and a springy list. Each test builds the few
 * objects its widget needs in the class's world, sets the fields in code, then either calls the
 * widget or lets time pass. Where a widget reads a global, the test supplies it first: the hub
 * through DataController.instance, in an isolated run, and the review week through the helper
 * manager's interface.
 */
namespace LaneRunner.Game.Tests.UI.Framework.Widgets;

public sealed class StateWidgetTests : IDisposable
{
    private static readonly Color Grey = Color.Hex(0x8C8C94);

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Life_icons_follow_the_count_and_only_a_loss_is_announced()
    {
        SceneObject[] icons = [new("Life1"), new("Life2"), new("Life3")];
        var lives = new SceneObject("Lives").Add(new ShowPlayerLife { LifeImages = icons });
        int losses = 0;
        lives.PlayerHealthDescEvent.Add(() => losses++);

        List<bool[]> shown = [];
        // Going from 3 to 2 is the one loss. The first call has nothing to lose from, the repeated
        // 2 changes nothing, and 5 lights all three icons without running past the array.
        foreach (int count in new[] { 3, 2, 2, 5 })
        {
            lives.setLifeNum(count, 3);
            // The flags are copied on each pass because the same icons are changed by the next
            // call.
            shown.Add([.. icons.Select(icon => icon.IsActiveSelf)]);
        }

        Assert.Equal(1, losses);
        Assert.Equal(
            [
                [true, true, true],
                [true, true, false],
                [true, true, false],
                [true, true, true],
            ],
            shown
        );
    }

    [Fact]
    public void A_mode_that_is_not_chosen_fades_and_shrinks_with_all_its_graphics()
    {
        var mode = new SceneObject("Mode");
        Image face = mode.Add(new Image { Color = Color.Hex(0xFF8000) });
        // The caption hangs under an inactive child, so the effect has to search inactive objects
        // too; otherwise the caption would appear at full strength once its parent was shown.
        var hidden = new SceneObject("Glow", mode);
        Label caption = hidden.Add<Label>();
        hidden.SetActive(false);
        var effect = mode.Add(new SetModeSelectedEffect { alpha = 0.5f, scale = 0.8f });
        // No setEffect call has been made yet, so one step shows that a mode starts out as not
        // chosen.
        world.Step();

        Assert.Equal((0.5f, 0.5f, 0.8f), (face.Color.A, caption.Color.A, mode.LocalScale.X));
        // Only the alpha is replaced; the orange itself must survive.
        Assert.Equal(Color.Hex(0xFF8000).WithAlpha(0.5f), face.Color);

        // Choosing the mode goes back to alpha 1 and scale 1, and again reaches the caption in the
        // inactive child.
        effect.setEffect(true);
        Assert.Equal((1f, 1f, 1f), (face.Color.A, caption.Color.A, mode.LocalScale.Y));
    }

    /// <summary>
    /// Either switch is enough to turn the button grey; with both off it must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_button_greys_when_always_asked_or_when_the_hub_asks(
        bool always,
        bool hubAsks,
        bool greys
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // Only the hub's settings are asked; an inactive hub does not start the game's managers.
            var hub = new SceneObject("Hub");
            hub.SetActive(false);
            // This is static state, which is why the test runs isolated. The hub supplies both the
            // request (1 asks for grey) and the text colour to use.
            DataController.instance = hub.Add(
                new DataController { m_isChangeButtonGray = hubAsks ? 1 : 0, grayTextColor = Grey }
            );
            var button = new SceneObject("Button");
            var caption = new SceneObject("Caption", button).Add(
                new Label { Outline = new TextOutline(Color.Hex(0x1B5A22), 3), Color = Color.White }
            );
            // Added last, when the image and the caption it refers to exist.
            button.Add(
                new SetButtonToGray
                {
                    AwlaysGray = always,
                    images = button.Add<Image>(),
                    texts = caption,
                }
            );
            world.Step();

            Assert.Equal(greys, button.Get<Image>()!.IsGrey);
            // Greying a caption means removing its outline and also taking the hub's colour;
            // changing the colour alone would leave the green edge.
            Assert.Equal(greys, caption.Outline is null);
            Assert.Equal(greys ? Grey : Color.White, caption.Color);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_review_week_shows_its_objects_and_hides_the_others(bool isReviewWeek)
    {
        new SceneObject("Helpers").Add<GameHelperManager>().burloUIInf = new ReviewWeek(isReviewWeek);
        var holder = new SceneObject("Holder");
        // Kept inactive while its children and lists are put together, so the widget is complete
        // when activation below sets it to work.
        holder.SetActive(false);
        SceneObject shown = new("Shown", holder);
        SceneObject hidden = new("Hidden", holder);
        holder.Add(new ShowOrHideInExaminationDate { ShowObj = [shown], HideObj = [hidden] });

        holder.SetActive(true);

        // IsActiveSelf reads each object's own flag, so the holder's state does not blur the
        // result.
        Assert.Equal((isReviewWeek, !isReviewWeek), (shown.IsActiveSelf, hidden.IsActiveSelf));
    }

    [Fact]
    public void A_tap_hint_swaps_its_pictures_and_starts_again_on_the_first()
    {
        Sprite[] hands =
        [
            Sprite.FromSvg("up", "<svg width='4' height='4'/>"),
            Sprite.FromSvg("down", "<svg width='4' height='4'/>"),
        ];
        var hint = new SceneObject("Hint");
        Image image = hint.Add<Image>();
        hint.Add(new ClickFigerObject { sprites = hands, spriteImage = image });

        List<string> seen = [];
        // The readings fall at 0.25, 0.75, 1.25 and 1.75 s, in the middle of half-second turns, so
        // small timing differences cannot change which picture is seen.
        foreach (float seconds in new[] { 0.25f, 0.5f, 0.5f, 0.5f })
        {
            world.Wait(seconds);
            seen.Add(image.Sprite!.Name);
        }
        // The hint was on "down"; switching it off and on must show "up" at once, without any time
        // passing.
        hint.SetActive(false);
        hint.SetActive(true);
        seen.Add(image.Sprite!.Name);

        Assert.Equal(["up", "down", "up", "down", "up"], seen);
    }

    /// <summary>
    /// The drag is the same in all cases, so the difference comes from where the list is released.
    /// At 300 it is inside and keeps the dragged target of 310; 700 is brought back to 640 and -40
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(700, 640)]
    [InlineData(300, 310)]
    [InlineData(-40, 0)]
    public void A_released_list_springs_back_inside_its_bounds(float releasedAt, float target)
    {
        var list = new SceneObject("List").Add(new AchievementList { maxHeight = 1500, panelHeight = 680 });
        list.Owner.LocalPosition = new Vector3(0, releasedAt, 0);
        list.OnDrag(new Vector2(0, 310));

        // False means released. No time passes afterwards, so the test checks the target chosen,
        // not the movement toward it.
        list.OnPress(false);

        Assert.Equal(target, list.targetPos.Y);
    }

    [Fact]
    public void A_registered_list_glides_to_its_target()
    {
        var list = new SceneObject("List").Add(
            new AchievementList
            {
                maxHeight = 1500,
                panelHeight = 680,
                isRegisterHeight = true,
            }
        );
        // The drag sets a target of 40 and the list is never released, so the glide itself must
        // carry it there, to within half a unit after one second.
        list.OnDrag(new Vector2(0, 40));

        world.Wait(1);

        Assert.Equal(40, list.Owner.LocalPosition.Y, tolerance: 0.5f);
    }

    /// <summary>
    /// Answers the single question the widget asks and throws on the rest, so a widget that began
    /// to use another member would not get an invented answer.
    /// </summary>
    private sealed class ReviewWeek(bool isReviewWeek) : GameHelperInterface
    {
        public bool IsExaminationDate() => isReviewWeek;

        public void SetShowSpecialUserBuyItem(int _itemId, DealReason _reson) =>
            throw new NotSupportedException();

        public bool IsIOS() => throw new NotSupportedException();

        public void PlayVideo(Action<bool> callback) => throw new NotSupportedException();

        public void LevelUIItemClick(Button btn) => throw new NotSupportedException();

        public void ShowDialogUI() => throw new NotSupportedException();

        public string DialogUIName() => throw new NotSupportedException();
    }
}
