/*
 * Builds two offer dialogs, one for levelling up a hero and one for buying the mecha. RoleUpgrade
 * fills two columns of marks through Column, which calls Marked for each row and Bonus for the
 * figures, and hands the lot to the panel's fields. Mecha nests a model inside a "Camera" group
 * inside a "MechaShow" group, and two animator graphs drive it: ShowOpening makes its calls on the
 * outer group, and CameraSweep moves the inner one once its trigger is set. Both methods bind
 * their buttons to the panel's own click methods.
 */
using LaneRunner.Content.Models.Companions;
using LaneRunner.Content.Panels.Characters;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The two offers that sell one fixed thing: the equipped hero's level up, and the mecha Brumbo.</summary>
public static class RoleAndMechaOffers
{
    /// <summary>Lives and bonus pips reach five at a hero's full level.</summary>
    private const int Marks = 5;
    /// <summary>
    /// Size and gap give each mark a step of 34, which makes a row of five 170 wide.
    /// </summary>
    private const float MarkSize = 30;
    private const float MarkGap = 4;
    /// <summary>
    /// The columns are 290 wide, so centres at -150 and 150 leave a gap of 10 between them.
    /// </summary>
    private const float ColumnX = 150;
    /// <summary>
    /// Used for the show group, the camera group and the scale and foot position of the model,
    /// which therefore change together.
    /// </summary>
    private const float MechaViewHeight = 440;

    /// <summary>The mecha stands about this tall, in its own units, with its guns raised.</summary>
    private const float MechaHeight = 3.6f;

    /// <summary>Turns a model to face the player a little from the side, as the model views do.</summary>
    private const float FacingDegrees = 155;

    public static SceneObject RoleUpgrade()
    {
        PushRoleUpgradeUI panel = Panel.Of<PushRoleUpgradeUI>();
        CanvasRect dialog = panel.Dialog(
            "Power Up!",
            height: 1080,
            panel.OnClose,
            width: 680,
            tone: Tone.Purple
        );
        panel.textRoleName = dialog.Text("", TextStyle.Heading).Named("RoleName").Sized(460, 52).At(0, 420);
        panel.m_UIModelHelper = RolePreviewLayout.RoleStage(dialog, 0, 210);

        // Both columns come from the same method, so their rows line up and the next level can be
        // compared with the full one mark by mark.
        CanvasRect columns = dialog.Group("Columns", 640, 380).At(0, -150);
        (panel.cur_Bloods, panel.cur_Stars, panel.cur_Coins, panel.cur_textScoreAdd, panel.cur_textCoinAdd) =
            Column(columns, -ColumnX, "Next level");
        (panel.Max_Bloods, panel.Max_Stars, panel.Max_Coins, panel.Max_textScoreAdd, panel.Max_textCoinAdd) =
            Column(columns, ColumnX, "Full level");

        CanvasRect actions = dialog.Group("Actions", 600, 130).Inside(Alignment.Bottom, 0, 40);
        (Button upgrade, panel.m_UpgradePrice) = actions.PricedButton(
            "LevelUp",
            width: 280,
            height: 116,
            "Level up"
        );
        upgrade.Clicked.Bind(panel.OnClickUpgradeBtn);
        // The two buttons are pinned to opposite ends of the 600 wide row; at 280 each they leave
        // 40 between them.
        upgrade.Owner.Require<CanvasRect>().Inside(Alignment.Left);
        panel.objUpgradeBtn = upgrade.Owner;
        (Button maxOut, panel.m_OneKeyUpgrdePrice) = actions.PricedButton(
            "MaxOut",
            width: 280,
            height: 116,
            "Max out"
        );
        maxOut.Clicked.Bind(panel.OnClickOneKeyUpgrade);
        maxOut.Owner.Require<CanvasRect>().Inside(Alignment.Right);
        // Only this price is given a charge id here; the single level up gets none from this
        // method.
        panel.m_OneKeyUpgrdePrice.chargeid = ChargeIDCustom.RoleQuickUpgrade;
        panel.objOneKeyUpgradeBtn = maxOut.Owner;

        // The plate covers the same strip at the foot as the action row, so it starts hidden, and
        // showing it calls for hiding the two buttons, whose objects are stored for that reason
        // beside it.
        Image top = dialog.Plate(460, 100).Named("MaxLevel").Inside(Alignment.Bottom, 0, 56).Hidden();
        top.Icon("crown", 64).Inside(Alignment.Left, 24, 0);
        top.Text("Top level reached!", TextStyle.Gold).Sized(320, 50).Inside(Alignment.Right, -24, 0);
        panel.objMaxLevel = top.Owner;
        return panel.Focusing(upgrade);
    }

    public static SceneObject Mecha()
    {
        PushMechaBurlo panel = Panel.Of<PushMechaBurlo>();
        CanvasRect dialog = panel.Dialog("Brumbo the Mecha", height: 1040, panel.OnClose, tone: Tone.Amber);
        dialog.Picture(Art.Frame("rays"), 600, 600).Tinted(Color.Hex(0xFFE7A8)).At(0, 190).Spinning(20);
        dialog.Halo(440).At(0, 190);
        dialog.Stage(440).At(0, -40);

        // The group's lower edge is at 200 - 220 = -20 in the dialog, which is where the mecha's
        // feet come to stand, a little above the centre of the stage at -40.
        CanvasRect show = dialog.Group("MechaShow", 520, MechaViewHeight).At(0, 200);
        PushMechaBurloShow showcase = show.Owner.Add<PushMechaBurloShow>();
        show.Owner.Add<Animator>().Graph = ShowOpening();
        // No real camera moves: this group holds the model, and turning and scaling the group
        // gives the impression of a camera going round it.
        CanvasRect camera = show.Group("Camera", 520, MechaViewHeight);
        showcase.m_Camera = camera.Owner;
        showcase.m_CameraAnimator = camera.Owner.Add<Animator>();
        showcase.m_CameraAnimator.Graph = CameraSweep();
        showcase.m_Mecha = StandMecha(camera);
        panel.m_PushMechaBurloShow = showcase;

        // Level with the cannons' muzzles, which the walker holds out at its sides.
        panel.objLeftShootEffect = MuzzleFlash(show, "LeftShoot", -150);
        panel.objRightShootEffect = MuzzleFlash(show, "RightShoot", 150);

        dialog
            .Text("Merge with Brumbo: two cannons clear the road ahead!", TextStyle.Body)
            .Named("Pitch")
            .Sized(540, 90)
            .At(0, -190);
        dialog
            .Text("Yours for good, in every run", TextStyle.Note)
            .Named("Forever")
            .Sized(540, 40)
            .At(0, -262);
        (Button buy, panel.m_Price) = dialog.PricedButton("Buy", width: 360, height: 116, "Get Brumbo");
        buy.Clicked.Bind(panel.OnClickBuyRole);
        buy.Owner.Require<CanvasRect>().Inside(Alignment.Bottom, 0, 44);
        buy.Breathing();
        return panel.Owner;
    }

    /// <summary>
    /// A well of three rows, lives, score bonus and coin bonus, each named over its marks; a bonus's figure stands at
    /// the end of its row.
    /// </summary>
    private static (Image[] Bloods, Image[] Stars, Image[] Coins, Label ScoreAdd, Label CoinAdd) Column(
        CanvasRect parent,
        float x,
        string title
    )
    {
        Image well = parent.Well(290, 340).Named(title).At(x, -10);
        well.Text(title, TextStyle.Heading with { Size = 30 }).Sized(260, 40).At(0, 136);
        // Lives have no bonus figure, so the row itself is discarded; the other two rows are
        // passed out because Bonus adds a label to them.
        Image[] bloods = Marked(well, "Bloods", 75, "Lives", "heart", "heart_empty", "heart", out _);
        Image[] stars = Marked(
            well,
            "Stars",
            -10,
            "Score bonus",
            "star",
            "pip_off",
            "pip_on",
            out CanvasRect score
        );
        Image[] coins = Marked(
            well,
            "Coins",
            -95,
            "Coin bonus",
            "coin",
            "pip_off",
            "pip_on",
            out CanvasRect coin
        );
        return (bloods, stars, coins, Bonus(score, "ScoreAdd"), Bonus(coin, "CoinAdd"));
    }

    /// <summary>A named row of marks: empty ones beneath, and lit ones over them that the offer shows and blinks.</summary>
    private static Image[] Marked(
        Image well,
        string name,
        float y,
        string caption,
        string icon,
        string off,
        string on,
        out CanvasRect line
    )
    {
        // Rows are 80 high and their centres 85 apart (75, -10, -95), which leaves 5 between
        // neighbours.
        line = well.Group(name, 284, 80).At(0, y);
        line.Icon(icon, 44).Inside(Alignment.Left, 4, 0);
        RolePreviewLayout.NameRow(line, caption);
        CanvasRect marks = line.Group("Marks", Marks * (MarkSize + MarkGap), MarkSize)
            .Inside(Alignment.BottomLeft, RolePreviewLayout.MarksLeft, 6);
        var lit = new Image[Marks];
        for (int i = 0; i < Marks; i++)
        {
            // Starts half a mark in from the left edge of the group: with a width of 170 the
            // centres fall at -70, -36, -2, 32 and 66. The last gap stays empty at the right end.
            float markX = -marks.Size.X / 2 + MarkSize / 2 + i * (MarkSize + MarkGap);
            marks.Picture(Mark(off), MarkSize, MarkSize).Named($"Empty{i + 1}").At(markX, 0);
            // The lit mark takes exactly the place of the empty one and is added after it, so
            // showing it covers the empty one and hiding it uncovers it again.
            lit[i] = marks.Picture(Mark(on), MarkSize, MarkSize).Named($"Mark{i + 1}").At(markX, 0).Hidden();
            // The fader is bound to its own image but disabled, so nothing blinks until it is
            // enabled for a chosen mark.
            lit[i].Owner.Add(new ImageFadeInOut { pic = lit[i] }).IsEnabled = false;
        }
        return lit;
    }

    private static Label Bonus(CanvasRect line, string name) =>
        line.Text("", TextStyle.Note, Alignment.Right)
            .Named(name)
            .Sized(60, 40)
            .Inside(Alignment.BottomRight, -8, 2);

    /// <summary>
    /// Pips are drawn as frames and the rest as icons: "pip_off" goes to Art.Frame, "heart_empty"
    /// to Art.Icon. A new mark whose name starts with "pip" must therefore exist as a frame.
    /// </summary>
    private static Sprite Mark(string name) =>
        name.StartsWith("pip", StringComparison.Ordinal) ? Art.Frame(name) : Art.Icon(name);

    /// <summary>The walker on its show clip, standing on the bottom of the view and filling its height.</summary>
    private static SceneObject StandMecha(CanvasRect view)
    {
        // The longer name is needed because plain Mecha would mean this class's own method of that
        // name.
        SceneObject mecha = Models.Companions.Mecha.Model();
        mecha.Require<Animator>().Graph = Models.Companions.Mecha.Showcase();
        mecha.Add<PushMechaBurloAnimListener>();
        mecha.SetLayerOfSubtree(view.Owner.Layer);
        mecha.SetParent(view.Owner, keepWorldPose: false);
        // 440 * 0.9 / 3.6 gives a scale of 110, so the model stands 396 high and a tenth of the
        // view stays free above it. Scale, turn and position are local, hence set once it is under
        // the view.
        mecha.LocalScale = Vector3.One * (MechaViewHeight * 0.9f / MechaHeight);
        mecha.LocalRotation = Quaternion.Euler(0, FacingDegrees, 0);
        // The view's origin is its middle, so half its height down puts the feet on the bottom
        // edge.
        mecha.LocalPosition = new Vector3(0, -MechaViewHeight / 2, 0);
        return mecha;
    }

    private static SceneObject MuzzleFlash(CanvasRect parent, string name, float x)
    {
        CanvasRect flash = parent.Group(name, 140, 140).At(x, 20);
        flash.Picture(Art.Frame("glow"), 140, 140).Tinted(Color.Hex(0xFFD25A));
        flash.Icon("fire", 80).Spinning(0.6f);
        return flash.Hidden().Owner;
    }

    /// <summary>When the offer opens: the mecha comes on show, and the camera sweeps round it.</summary>
    private static AnimatorGraph ShowOpening()
    {
        var graph = new AnimatorGraph("MechaOfferOpening");
        // The calls go by name, so the compiler won't notice if a method is renamed. The mecha's
        // call comes before the camera's.
        graph.State(new Clip("Open", 0.2f).Call(0f, "ShowMechaAnim").Call(0.5f, "CameraPlayAnim"));
        return graph;
    }

    /// <summary>Rests until "CameraPlay", then swings in close round the mecha's side and back out.</summary>
    private static AnimatorGraph CameraSweep()
    {
        var graph = new AnimatorGraph("MechaOfferCamera");
        AnimatorState rest = graph.State(new Clip("Rest", 1f, ClipWrap.Loop).Scale("", (0f, 1f), (1f, 1f)));
        // Size goes from 0.8 past full to 1.12 and settles at 1, while the turn goes from -35
        // degrees through 20 to 0. Ending at size 1, the size at rest, lets the blend back pass
        // without a jump.
        AnimatorState sweep = graph.State(
            new Clip("Sweep", 2.6f)
                .Scale("", (0f, 0.8f), (0.3f, 1.12f, Ease.OutBack), (1f, 1f))
                .Turn("", (0f, 0, -35, 0), (0.55f, 0, 20, 0), (1f, 0, 0, 0))
        );
        rest.To(sweep).On(PushMechaBurloShow.CameraTrigger).Blend(0.1f);
        // Going back to rest lets a later trigger start the sweep again.
        sweep.Then(rest, 0.2f);
        return graph;
    }
}
