/*
 * Builds two panels, the conversation and the present, and fills the fields through which their
 * scripts reach the labels, pictures and objects. Each builder creates its panel first, because
 * the buttons and the backdrop are wired to that panel's own methods. Texts that vary start empty,
 * and parts that must wait start hidden. The present also carries a Puppet of sparkles, whose
 * drawing and clips are joined by the names of the parts.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Story;

/// <summary>The story conversation over the road, and the present that may follow it.</summary>
public static class StoryPanels
{
    private const float HeadX = 196;
    private const float HeadY = -200;
    private const float PortraitSize = 210;

    // The mask cuts square, so the photograph sits a little smaller and lower than the disc: an ear tip that
    // reaches past the disc's curve is cut where the gold ring hides the cut.
    private const float PhotoSize = 188;
    /// <summary>
    /// Measured from the disc's centre, the photograph reaches 80 up and 108 down, while the disc
    /// reaches 105 both ways, so the lowest 3 units are cut away.
    /// </summary>
    private const float PhotoDrop = 14;

    private static readonly Color Sky = Color.Hex(0xBFE8FF);
    private static readonly Color Gilt = Color.Hex(0xFFC93C);

    /// <summary>
    /// Offsets are from the halo's centre. The position in this table also numbers the sparkle, and
    /// so sets its turn in both clips.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] SparkleSpots =
    [
        (-130, 90, 56),
        (120, 110, 44),
        (140, -70, 60),
        (-120, -100, 40),
        (10, 150, 34),
    ];

    /// <summary>A board along the bottom, with the speaker's head standing on its left or right corner.</summary>
    public static SceneObject Speech()
    {
        UISpeak panel = Panel.Of<UISpeak>();
        // The backdrop itself takes the press, so a tap outside the board also moves the
        // conversation on.
        panel.Backdrop(0.3f).Named("Tap").Pressable(panel.onClickNext);

        panel.m_textureExtra = panel.Picture(Art.Frame("glow"), 360, 360).Named("Extra").At(0, 200).Hidden();
        ShownItem(panel);

        CanvasRect board = panel.Board(672, 320).Named("Speech").Inside(Alignment.Bottom, 0, 40);
        panel.m_labelMessage = board
            .Text("", TextStyle.Body with { Size = 32 }, Alignment.TopLeft)
            .Named("Message")
            .Sized(584, 190)
            .At(0, -50);
        Image hint = board.Icon(Art.Icon("finger_1"), 72).Named("TapHint").At(Alignment.BottomRight, -58, 50);
        hint.Owner.Add(
            new ClickFigerObject
            {
                sprites = [Art.Icon("finger_1"), Art.Icon("finger_2")],
                spriteImage = hint,
            }
        );

        CanvasRect head = panel.Group("Head", 240, 262).At(-HeadX, HeadY);
        // The centre hangs half the disc's size below the top of the group, so the disc's upper
        // edge meets the group's.
        Image disc = head.Picture(Art.Frame("disc"), PortraitSize, PortraitSize)
            .Tinted(Sky)
            .At(Alignment.Top, 0, -PortraitSize / 2);
        // The mask clips what hangs under the disc, so the portrait must be its child. The ring
        // belongs to the head instead, which keeps it whole and lets it cover the cut.
        disc.Owner.Add<Mask>();
        panel.m_textureIcon = disc.Icon(Art.Icon("paw"), PhotoSize).Named("Portrait").At(0, -PhotoDrop);
        head.Picture(Art.Frame("ring"), PortraitSize + 8, PortraitSize + 8)
            .Tinted(Gilt)
            .At(Alignment.Top, 0, -PortraitSize / 2 + 4);
        Image plate = head.Plate(220, 64).Named("Name").Inside(Alignment.Bottom);
        panel.m_labelHeadName = plate.Text("", TextStyle.Light with { Size = 32 }).Filling(12, 4, 12, 6);
        panel.m_objectHead = head.Owner;

        // Read only after the head has been placed, since both entries derive from it. Entry 0 is
        // the left corner; entry 1 negates X alone, from -196 to 196, so the head keeps its height
        // when it changes sides.
        Vector3 left = head.Owner.LocalPosition;
        panel.m_listPosition =
        [
            new PositionData { HeadIconPosition = left },
            new PositionData { HeadIconPosition = left with { X = -left.X } },
        ];
        return panel.Owner;
    }

    /// <summary>Presents one item with a message; the information and its thanks come at a tap.</summary>
    public static SceneObject Present()
    {
        UIStoryGuidPanel panel = Panel.Of<UIStoryGuidPanel>();
        CanvasRect dialog = panel.Dialog("A Present!", height: 780, tone: Tone.Green);

        Image halo = dialog.Halo(340).At(0, 150);
        Sparkles(halo);
        panel.spFlag = halo.Icon(Art.Icon("gift"), 100).Named("Item");
        // The scale shows the 100-unit icon at 170, a little less than the 190 of the cover that
        // can lie over it.
        panel.spFlag.Owner.LocalScale = Vector3.One * 1.7f;
        Image cover = halo.Picture(Art.Frame("disc"), 190, 190).Named("Cover").Tinted(Sky).Hidden();
        cover.Picture(Art.Sign("question"), 90, 90).Tinted(Color.Hex(0x3C7BD9));
        panel.rlMask = cover.Owner;

        panel.labMessage = dialog.Text("", TextStyle.Body).Named("Message").Sized(540, 170).At(0, -80);
        dialog.Button("Open", Tone.Green, panel.ShowContent).Inside(Alignment.Bottom, 0, 48).Breathing();

        // The card takes the bottom strip from 28 to 228, where the Open button also stands, so it
        // has to stay hidden while that button is in use.
        Image info = dialog.Card(560, 200).Named("Info").Inside(Alignment.Bottom, 0, 28).Hidden();
        info.Text("Have fun with it!", TextStyle.Good).At(0, 52);
        info.Button("Hooray!", Tone.Green, panel.AcceptInvite).At(0, -34);
        panel.rlInfo = info.Owner;
        return panel.Owner;
    }

    /// <summary>Sparkles that burst out round the present, and then twinkle.</summary>
    private static void Sparkles(Component halo)
    {
        // StartAnimation must name one of the clips in SparkleDesign; a clip renamed there has to
        // be renamed here too.
        Puppet sparkles = halo.Group("Sparkles")
            .Owner.Add(new Puppet { Design = SparkleDesign(), StartAnimation = "present_chuchang" });
        sparkles.Owner.Add(new SkeletonControl { ani = sparkles });
    }

    /// <summary>
    /// In the first clip sparkle i starts to grow at phase 0.1 * i and is full 0.4 later, so the
    /// last one, i = 4, grows from 0.32 to 0.64 seconds. In the second, each scale swings between
    /// 0.5 and 1, a fifth of a cycle apart, and the cosine has the same value at phases 0 and 1, so
    /// a repeat shows no jump.
    /// </summary>
    private static PuppetDesign SparkleDesign() =>
        new(
            parts =>
            {
                CanvasRect holder = parts.Add<CanvasRect>().Stretch();
                // The index in the name is the one SparkleClip uses to address the part, so both
                // must number the same table.
                foreach (var (index, spot) in SparkleSpots.Index())
                    holder.Icon(Art.Icon("sparkle"), spot.Size).Named("Sparkle" + index).At(spot.X, spot.Y);
            },
            SparkleClip("present_chuchang", 0.8f, (index, phase) =>
                MathF.Min(1, MathF.Max(0, phase * 2.5f - index * 0.25f))
            ),
            SparkleClip("present_xunhuan", 2.4f, (index, phase) =>
                0.75f + 0.25f * MathF.Cos((phase + index * 0.2f) * MathF.Tau)
            )
        );

    private static Clip SparkleClip(string name, float seconds, Func<int, float, float> scaleAt)
    {
        var clip = new Clip(name, seconds);
        for (int index = 0; index < SparkleSpots.Length; index++)
        {
            // A for loop has one variable shared by all its lambdas. Without this copy, a lambda
            // run after the loop would see index 5, past the last sparkle, instead of its own.
            int spot = index;
            clip.Scale("Sparkle" + spot, phase => Vector3.One * scaleAt(spot, phase));
        }
        return clip;
    }

    private static void ShownItem(UISpeak panel)
    {
        Image card = panel.Card(440, 360).Named("ShownItem").At(0, 150).PoppingIn();
        Image halo = card.Halo(220).At(0, 56);
        // Grade and item share the halo's centre. The grade comes first and is 30 larger, so a rim
        // of 15 shows around the item.
        panel.m_spriteGrade = halo.Picture(Art.Frame(Quality.Rare), 170, 170).Named("Grade");
        panel.m_spriteItem = halo.Icon(Art.Icon("coin"), 140).Named("Item");
        panel.m_labelName = card.Text("", TextStyle.Heading).Named("Name").Sized(392, 52).At(0, -86);
        panel.m_labelDescription = card.Text("", TextStyle.Note)
            .Named("Description")
            .Sized(392, 64)
            .At(0, -142);
        panel.m_objectShowItem = card.Owner;
    }
}
