using System.Globalization;
using System.Text.RegularExpressions;
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest.Checking;

namespace LaneRunner.Playtest.Watching;

/// <summary>
/// Looks at what the player is shown, now and then, for faults that no exception tells: a frame that one colour
/// fills almost whole (a flash gone opaque, a model before the lens), a level button whose lock says other
/// than whether the level can be started, the text of one label over another's on the same screen, two buttons
/// that crowd each other there, a text on a button that it is no part of, and a text that spills out of its box or
/// breaks a word in two, each seen on two looks in a row. Each fault is told once.
/// </summary>
internal sealed partial class ScreenWatch
{
    /// <summary>A hurt flash lasts a second and a half, so a look every second sees each one.</summary>
    private const int FramesBetweenLooks = 60;

    /// <summary>More than this share of one colour is no picture of the game; a plain dialog still shows its dimmed screen.</summary>
    private const float FilledShare = 0.9f;

    private readonly Driver driver;
    private readonly List<string> faults = [];

    /// <summary>The faults of the last look, each by where it lies (see <see cref="PlaceOf"/>).</summary>
    private HashSet<string> overlapsBefore = [];
    private readonly HashSet<string> placesTold = [];
    private int frames;

    public ScreenWatch(Driver driver)
    {
        this.driver = driver;
        driver.Stepped += Look;
    }

    public IReadOnlyList<string> Faults => faults;

    /// <summary>After a fault is told, for a verb that writes it down where it happened.</summary>
    public event Action<string>? Found;

    private void Look()
    {
        if (++frames % FramesBetweenLooks != 0)
            return;

        LookAtLocks();
        LookAtTexts();
        if (driver.TakePicture() is not { } picture)
            return;

        (ByteColor colour, float share) = FilledPicture.Commonest(picture);
        if (share >= FilledShare && !IsBossFadeUp())
            Tell(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"one colour, #{colour.R:X2}{colour.G:X2}{colour.B:X2}, fills {share:P0} of the picture over {Where()}"
                )
            );
    }

    /// <summary>The run's white flash into and out of a boss's tap mode fills the screen on purpose.</summary>
    private static bool IsBossFadeUp() => GameUI.instance.OrNull()?.SceneMaskImage.Owner.IsActive == true;

    /// <summary>A level may be started once the one before it has been passed.</summary>
    private void LookAtLocks()
    {
        if (ItemManager.instance.OrNull() is not { } items)
            return;

        int passed = items.GetItem(ItemID.GameLevel).Count;
        foreach (MapItemUI button in Scenes.FindAll<MapItemUI>())
        {
            if (button.Owner.IsActive)
                Compare("the page map", button.m_level, button.m_lockMark.IsActiveSelf, passed);
        }
        foreach (LevelUIItem button in Scenes.FindAll<LevelUIItem>())
        {
            if (button.Owner.IsActive && button.LevelIndex > 0)
                Compare("the level map", button.LevelIndex, button.LockArea.Owner.IsActiveSelf, passed);
        }
    }

    private void Compare(string map, int level, bool isLocked, int passed)
    {
        bool canStart = passed >= level - 1;
        if (isLocked == canStart)
            Tell(
                $"level {level} on {map} shows {(isLocked ? "a lock" : "no lock")}, "
                    + $"though it {(canStart ? "can" : "cannot")} be started with {passed} passed"
            );
    }

    /// <summary>
    /// Texts and buttons that pass over one another as a screen moves, as a column of figures sliding home past the next
    /// one, part again within the second; a fault that stays for two looks in a row is what the player sees.
    /// </summary>
    private void LookAtTexts()
    {
        HashSet<string> shown = [];
        foreach (SceneObject screen in GameProbe.Screens)
        {
            foreach (
                string fault in OverlappingText
                    .ProblemsOf(screen)
                    .Concat(CrowdedButtons.ProblemsOf(screen))
                    .Concat(TextOnButtons.ProblemsOf(screen))
            )
                shown.Add($"{fault}, on {Targets.NameOf(screen)}");
            // The samples that the check shows cannot hold every text that the game's data puts on a screen.
            foreach ((Label label, _) in OverlappingText.Shown(screen).Where(text => text.Label.Overflows))
                shown.Add(
                    $"\"{label.PlainText}\" ({label.Owner.Path}) does not fit its box, on {Targets.NameOf(screen)}"
                );
        }
        foreach (string fault in shown)
        {
            string place = PlaceOf(fault);
            if (overlapsBefore.Contains(place) && placesTold.Add(place))
                Tell(fault);
        }
        overlapsBefore = [.. shown.Select(PlaceOf)];
    }

    /// <summary>
    /// A fault by the elements it names alone: a clock that ticks, or a breathing button's room, tells itself anew on
    /// each look, and stays the same fault.
    /// </summary>
    private static string PlaceOf(string fault) => ShownFigures().Replace(fault, "");

    /// <summary>A label's quoted text, and a figure that the fault measures.</summary>
    [GeneratedRegex("\"[^\"]*\"| -?\\d+ apart")]
    private static partial Regex ShownFigures();

    private static string Where() =>
        GameProbe.Panels.Any() ? string.Join(", ", GameProbe.Panels) : Scenes.Current?.Name ?? "nothing";

    private void Tell(string fault)
    {
        if (faults.Contains(fault))
            return;
        faults.Add(fault);
        Found?.Invoke(fault);
    }
}
