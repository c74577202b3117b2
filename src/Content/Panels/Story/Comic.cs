/*
 * Builds the comic as two overlapping pages and hands them, with a skip button, to the ComicUI
 * panel. Each page is a Puppet: Draw lays out its two pictures and captions, and Turning supplies
 * the one clip that reveals them in turn. The clip finds its parts by name, so the names given in
 * Frame and the tracks in Turning must change together. Only the first page is active when Layout
 * returns.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Story;

/// <summary>The comic of how the crew set out: two pages of two pictures, each with its caption.</summary>
public static class Comic
{
    private const float FrameWidth = 672;
    private const float FrameHeight = 540;
    /// <summary>
    /// At 540 high, the top picture spans -20 to 520 and the bottom one -580 to -40, which leaves a
    /// gap of 20 between them.
    /// </summary>
    private const float TopY = 250;
    private const float BottomY = -310;
    /// <summary>
    /// Key times in Turning are shares of this length, so the bottom picture's 0.42 falls at 3.78
    /// seconds, and a change here stretches the whole page.
    /// </summary>
    private const float PageSeconds = 9;

    private static readonly Color Night = Color.Hex(0x1B1536);

    /// <summary>
    /// Draw reads two neighbouring entries from its starting index, so a page begun at 2 shows
    /// entries 2 and 3. An index without a successor would throw.
    /// </summary>
    private static readonly (string Picture, string Caption)[] Pages =
    [
        ("comic_bottle", "One breezy morning, Flick found a bottle on the beach."),
        ("comic_map", "Inside was a map to the Sky Lantern, lost for a hundred years!"),
        ("comic_crew", "Ripple packed snacks. Clover packed luck. Rummage packed... everything."),
        ("comic_peak", "The lantern glows on Frost Peak. Ready, runner?"),
    ];

    public static SceneObject Layout()
    {
        ComicUI panel = Panel.Of<ComicUI>();
        panel.Backdrop(1).Tinted(Night);
        panel.sk1 = Page(panel, "Page1", 0);
        panel.sk2 = Page(panel, "Page2", 2);
        // Both pages stand in the same place, so the second must start inactive or it would show
        // together with the first.
        panel.sk2.Owner.SetActive(false);
        panel.ButtonSkip = panel
            .Button("Skip", Tone.Blue, width: 200, height: 80, icon: Art.Sign("next"))
            .Inside(Alignment.TopRight, -Panel.Margin, -14);
        return panel.Focusing(panel.ButtonSkip);
    }

    private static Puppet Page(ComicUI panel, string name, int first)
    {
        CanvasRect holder = panel.Group(name);
        Puppet page = holder.Owner.Add(
            new Puppet { Design = new PuppetDesign(parts => Draw(parts, first), Turning(name)) }
        );
        // The starting index advances by two per page, so halving it numbers the pages: 0 gives 0
        // and 2 gives 1.
        holder.Owner.Add(
            new SkeletonAniTest
            {
                index = first / 2,
                ui = panel,
                ani = page,
            }
        );
        return page;
    }

    private static void Draw(SceneObject parts, int first)
    {
        CanvasRect page = parts.Add<CanvasRect>().Stretch();
        Frame(page, "Top", Pages[first], TopY, captionAbove: true);
        Frame(page, "Bottom", Pages[first + 1], BottomY, captionAbove: false);
    }

    private static void Frame(
        CanvasRect page,
        string name,
        (string Picture, string Caption) scene,
        float y,
        bool captionAbove
    )
    {
        page.Picture(Picture(scene.Picture), FrameWidth, FrameHeight).Named(name).At(0, y);
        // The caption's centre lies 28 inside the picture's outer edge. With a height of 104 it
        // covers 80 of the picture and juts out by 24; for the top picture the centre is 250 + 242
        // = 492.
        Image caption = page.Picture(Art.Frame("card"), 560, 104)
            .Named(name + "Caption")
            .At(captionAbove ? -40 : 40, y + (captionAbove ? 1 : -1) * (FrameHeight / 2 - 28));
        caption.Text(scene.Caption, TextStyle.Body with { Size = 28 }).Filling(22, 8, 22, 12);
    }

    private static Sprite Picture(string name) => Resources.Require<Sprite>(Art.Folder + "Comic/" + name);

    /// <summary>Each picture pops in, then its caption, and the page rests until its end.</summary>
    private static Clip Turning(string name) =>
        new Clip(name, PageSeconds)
            .Show("Top", (0f, true))
            .Scale("Top", (0f, 0.9f), (0.05f, 1f), (1f, 1.02f))
            .Show("TopCaption", (0f, false), (0.1f, true))
            .Scale("TopCaption", (0.1f, 0.6f), (0.14f, 1f))
            .Show("Bottom", (0f, false), (0.42f, true))
            .Scale("Bottom", (0.42f, 0.9f), (0.47f, 1f), (1f, 1.02f))
            .Show("BottomCaption", (0f, false), (0.52f, true))
            .Scale("BottomCaption", (0.52f, 0.6f), (0.56f, 1f));
}
