/*
 * Registers the panels and templates of the Big or Small game, and builds its opening, its star,
 * its shock ring and its sound player. Register hands the catalog the builder methods rather than
 * finished objects. The opening, the star and the ring are each driven by a clip on their own
 * object, and the opening and star clips call back by method name into a component beside the
 * player. AudioManager is not put in the catalog here, so its caller has to ask for it directly.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Activities;

// The opening, the templates that the screen makes while it plays, and the kept player of its sounds.
public static partial class BigOrSmall
{
    /// <summary>
    /// Key times in the clip are fractions of this, so a change stretches all of its motions
    /// together.
    /// </summary>
    private const float OpeningSeconds = 1.6f;
    private const float StarFlightSeconds = 0.7f;

    /// <summary>
    /// Must run before anything asks the catalog for these names.
    /// </summary>
    public static void Register(ResourceCatalog resources)
    {
        resources.AddPanel(GuessBeginPanel.Name, Begin);
        resources.AddPanel(UIGuessMainPanel.Name, Main);
        resources.Add(UIGuessMainPanel.StarTemplate, Star);
        resources.Add(UIGuessMainPanel.HitwaveTemplate, Hitwave);
    }

    /// <summary>Two cards fly in and fan out under the title, then the game takes over.</summary>
    public static SceneObject Begin()
    {
        GuessBeginPanel panel = Panel.Of<GuessBeginPanel>();
        panel.Backdrop(0.72f);
        CanvasRect show = panel.Group("Show", 600, 600);
        show.Picture(Art.Frame("rays"), 640, 640)
            .Tinted(Color.Hex(0xFFE58A).WithAlpha(0.6f))
            .Spinning(seconds: 8)
            .CatchesPointer = false;
        CanvasRect big = show.Group("BigCard", CardWidth * 0.8f, CardHeight * 0.8f).At(-90, 20);
        big.Picture(Art.Frame("card"), CardWidth * 0.8f, CardHeight * 0.8f);
        big.Icon("suit_heart", 120);
        CanvasRect small = show.Group("SmallCard", CardWidth * 0.8f, CardHeight * 0.8f).At(90, 20);
        small.Picture(Art.Frame("card"), CardWidth * 0.8f, CardHeight * 0.8f);
        small.Icon("suit_spade", 120);
        Image title = show.Ribbon("Big or Small?", 520, Tone.Purple).Named("Title").At(0, -210);
        // The first card settles at 0.3 of 1.6 s, 0.48 s, and the second at 0.64 s, tilted 12
        // degrees opposite ways. The title stays at a hundredth of its size until 0.72 s,
        // overshoots to 1.1 at 1.04 s and then eases back. PlayEnd is called at the very end, so a
        // longer clip also delays the game.
        panel.opening = panel
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(GuessBeginPanel.OpeningClip, OpeningSeconds)
                    .Move("BigCard", (0, -500, 0, 0), (0.3f, 0, 0, 0, Ease.OutBack), (1, 0, 0, 0))
                    .Turn("BigCard", (0, 0, 0, 60), (0.3f, 0, 0, 12), (1, 0, 0, 12))
                    .Move("SmallCard", (0, 500, 0, 0), (0.4f, 0, 0, 0, Ease.OutBack), (1, 0, 0, 0))
                    .Turn("SmallCard", (0, 0, 0, -60), (0.4f, 0, 0, -12), (1, 0, 0, -12))
                    .Scale(
                        title.Owner.Name,
                        (0, 0.01f, 0.01f, 1),
                        (0.45f, 0.01f, 0.01f, 1),
                        (0.65f, 1.1f, 1.1f, 1),
                        (1, 1, 1, 1)
                    )
                    .Call(1, nameof(GuessBeginPanel.PlayEnd))
            );
        return panel.Owner;
    }

    /// <summary>
    /// An empty star with the won star over it, hidden until the stage is won; the won star flies up from the card,
    /// spinning and shrinking onto its place.
    /// </summary>
    private static SceneObject Star()
    {
        CanvasRect star = Panel.Root("FiveStar").Sized(38, 38);
        star.Icon("star_empty", 38).Named(UIGuessMainPanel.EmptyStar);
        // The same size and place as the empty star, so that it covers it exactly once it lands.
        Image won = star.Icon("star", 38).Named(UIGuessMainPanel.WonStar).Hidden();
        // Sits on the same object as the clip player, whose clip calls its CallShakeScreen.
        won.Owner.Add<UIGuessGetStar>();
        // Lands at 0.8 of 0.7 s, 0.56 s, slightly small at 0.9, and swells to full size in the
        // rest. The shake is called at that same 0.8, so move the two together.
        won.Owner.Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("FlyIn", StarFlightSeconds)
                    .Move("", (0, -60, -170, 0), (0.8f, 0, 0, 0, Ease.InCubic), (1, 0, 0, 0))
                    .Scale("", (0, 2.6f, 2.6f, 1), (0.8f, 0.9f, 0.9f, 1, Ease.InCubic), (1, 1, 1, 1))
                    .Turn("", (0, 0, 0, -200), (0.8f, 0, 0, 0, Ease.OutQuad), (1, 0, 0, 0))
                    .Call(0.8f, nameof(UIGuessGetStar.CallShakeScreen))
            );
        return star.Owner;
    }

    /// <summary>A golden ring that swells from the middle and fades.</summary>
    private static SceneObject Hitwave()
    {
        CanvasRect wave = Panel.Root("Hitwave1").Sized(200, 200);
        // Only the ring is scaled, from 60 to 640 units across in half a second, while the root
        // keeps its 200.
        wave.Picture(Art.Frame("ring"), 200, 200).Named("Ring").Tinted(Color.Hex(0xFFE14D));
        wave.Owner.Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("Wave", 0.5f)
                    .Scale("Ring", (0, 0.3f, 0.3f, 1), (1, 3.2f, 3.2f, 1))
                    .Drive("Ring", ClipProperty.Alpha, (0, 1), (1, 0))
            );
        return wave.Owner;
    }

    /// <summary>The kept player of the game's sounds.</summary>
    public static SceneObject AudioManager()
    {
        var owner = new SceneObject(nameof(GuessTheSizeAudioManager));
        // The sound source is attached while the initializer runs, so it is on the owner before
        // the manager is.
        owner.Add(
            new GuessTheSizeAudioManager
            {
                source = owner.Add<SoundSource>(),
                mGuessGameOverOgg = SoundOf("GuessOver"),
                mGuessButtonOgg = SoundOf("GuessTick"),
                mGuessWinOgg = SoundOf("GuessWin"),
                mGuessLoseOgg = SoundOf("GuessLose"),
                mGuessTouchDownOgg = SoundOf("GuessCard"),
            }
        );
        return owner;
    }

    /// <summary>
    /// The name is joined straight onto the folder, with no separator added between them.
    /// </summary>
    private static SoundClip SoundOf(string name) =>
        Resources.Require<SoundClip>(MusicTable.ClipFolder + name);
}
