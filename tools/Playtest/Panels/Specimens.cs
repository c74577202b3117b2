/*
 * Builds two sheets out of panel kit parts, one of controls and one of drawings. Each public
 * method makes a root panel under its own path, fills it from top to bottom and returns the
 * panel's owner. The controls sheet hands one board to three helpers, which place their parts on
 * it at fixed offsets. Captions, amounts and states are literals, so nothing of the player's shows
 * here.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest.Panels;

/// <summary>Sheets that show everything in the panel kit.</summary>
internal static class Specimens
{
    public const string ControlsPath = "KitControls";
    public const string IconsPath = "KitIcons";

    public static SceneObject Controls()
    {
        CanvasRect panel = Panel.Root(ControlsPath);
        Page page = panel.Page("Panel kit", Nothing);
        page.Currencies.Counter("energy", "5/5", Nothing);
        page.Currencies.Counter("coin", "128400", Nothing);
        page.Currencies.Counter("diamond", "360", Nothing);

        // The helpers share this board by height alone: the shelf is placed at 360 and 196, the
        // indicators from 14 down to -154, the buttons at -256 and -358. A part that grows needs
        // its neighbours moved by hand.
        CanvasRect board = page.Body.Board(672, 880).Inside(Alignment.Top);
        AddShelf(board);
        AddIndicators(board);
        AddButtons(board);

        StackLayout doors = page.Body.Row(spacing: 36, height: 140).Inside(Alignment.Bottom);
        doors.IconButton("shop", "Shop", Nothing);
        doors.IconButton("tasks", "Missions", Nothing).Badge("3");
        doors.IconButton("paw", "Pets", Nothing);
        doors.IconButton("gift", "Gifts", Nothing).Badge();
        return panel.Owner;
    }

    public static SceneObject Icons()
    {
        CanvasRect panel = Panel.Root(IconsPath);
        panel.Backdrop(0.4f);
        // Eight cells of 74 with seven gaps of 4 take 620 of the board's 688. Eleven rows take 854
        // of its 920, but a twelfth would need 932.
        GridLayout grid = panel.Board(688, 920).Inside(Alignment.Top, 0, -16).Grid(8, 74, 74, spacing: 4);
        // Drawings are found by folder, so one added there shows up without a change here.
        foreach (Sprite icon in Drawings("Icons").Concat(Drawings("Digits")))
            grid.Icon(icon, 72);
        foreach (Sprite sign in Drawings("Signs"))
            grid.Picture(Art.Frame("round", Tone.Blue), 70, 70).Icon(sign, 38).At(0, 3);

        panel.Stage(280).At(-180, -560);
        panel.Halo(320).At(-180, -470).Icon("chest_open", 170);
        panel.Text("You win!", TextStyle.Banner).Sized(340, 100).At(170, -560);
        panel
            .Bubble(300, 130, tailX: -80)
            .At(170, -410)
            .Text("Look what I found!", TextStyle.Body)
            .Filling(16);
        return panel.Owner;
    }

    private static void AddShelf(CanvasRect board)
    {
        ToggleGroup tabs = board.Tabs().At(0, 360);
        foreach (string caption in new[] { "Props", "Coins", "Offers" })
            tabs.Tab(caption, width: 190);

        // Three cards of 120 with two gaps of 8 come to 376, more than the well's height of 230.
        StackLayout list = board.Well(588, 230).At(0, 196).List(spacing: 8);
        foreach (
            var (icon, title) in new[] { ("magnet", "Magnet"), ("shield", "Shield"), ("rocket", "Rocket") }
        )
        {
            // The comparison holds for the first row alone, so one chosen card stands beside two
            // plain ones.
            Image row = list.Card(564, 120, isChosen: icon == "magnet");
            row.Cell(icon, "", Quality.Rare, size: 88).Inside(Alignment.Left, 14, 3);
            row.Text(title, TextStyle.Heading, Alignment.Left).Sized(220, 48).At(-56, 24);
            row.Pips(5, lit: 3, size: 30).Inside(Alignment.Left, 116, -22);
            row.PriceButton("coin", "1500", Nothing, width: 184, height: 80).Inside(Alignment.Right, -14, 2);
        }
    }

    private static void AddIndicators(CanvasRect board)
    {
        StackLayout cells = board.Row(spacing: 10).At(0, 14);
        string[] icons = ["coins", "potion", "diamonds", "egg", "crown"];
        // The quality's number picks its icon, so the array must have an entry for each; a value
        // outside 0 to 4 would throw.
        foreach (Quality quality in Enum.GetValues<Quality>())
            cells.Cell(icons[(int)quality], "x25", quality, size: 108);

        // The fill and its caption are set apart: 13/20 is 0.65, and a change to one needs the
        // other.
        board
            .Bar(Tone.Green, 280, value: 0.65f)
            .At(-150, -78)
            .Text("13/20", TextStyle.Light with { Size = 24 });
        board.Stars(3, lit: 2, size: 46).At(80, -76);
        board.Hearts(3, lit: 2, size: 38).At(230, -78);
        board.Field("Your name", width: 240).At(-172, -154);
        board.Switch(isOn: true).At(24, -154);
        board.Switch(isOn: false).At(158, -154);
        board.TickBox(isOn: true).At(262, -154);
    }

    private static void AddButtons(CanvasRect board)
    {
        StackLayout wide = board.Row(spacing: 10).At(0, -256);
        wide.Button("Play", Tone.Green, Nothing, width: 210, icon: Art.Sign("play"));
        wide.Button("Later", Tone.Blue, Nothing, width: 180);
        wide.Button("Claim", Tone.Green, Nothing, width: 180).IsInteractable = false;

        StackLayout round = board.Row(spacing: 14).At(0, -358);
        // Focus is set by hand, here and on the price button below, to show two focused looks at
        // once.
        round.RoundButton("home", Tone.Blue, Nothing).IsFocused = true;
        round.RoundButton("settings", Tone.Purple, Nothing);
        round.RoundButton("pause", Tone.Amber, Nothing);
        round.PriceButton("diamond", "60", Nothing, height: 88).IsFocused = true;
    }

    /// <summary>
    /// No separator is put between the two names, so the art folder's constant has to end with its
    /// own.
    /// </summary>
    private static List<Sprite> Drawings(string folder) =>
        Resources.LoadAll<Sprite>($"{Art.Folder}{folder}/");

    private static void Nothing() { }
}
