using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

/// <summary>
/// A pet, mount or glider lent for the coming run by its trial button says so on its page, and offers no second
/// trial of itself, also when the arrows come back to it from another that may be tried.
/// </summary>
public sealed class LentNoteTests
{
    private const int VideoFrames = 8 * 60;

    /// <summary>A page slides in before the arrows turn the next.</summary>
    private const int PageFrames = 2 * 60;

    public static TheoryData<string, int, string> Screens =>
        new()
        {
            // The pages of the first offered thing and of the next, which the trial table offers too.
            { nameof(UIPanelNames.PetUI), 1, "Try free" },
            { nameof(UIPanelNames.RiderUI), 1, "Try" },
            { nameof(UIPanelNames.FlyEquipmentUI), 1, "Try free" },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_lent_thing_says_it_is_lent_and_offers_no_second_trial(
        string screen,
        int page,
        string trial
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            new SceneObject("Trials").Add<OnTrialManager>().Initialize();
            SceneObject panel = rig.Open<CanvasRect>(PathOf(screen)).Owner;
            for (int i = 0; i < page; i++)
                rig.Tap("arrow_right");
            SceneObject note = panel.Subtree().Single(part => part.Name == "LentNote");
            Assert.False(note.IsActive);

            rig.Tap(trial);
            // The platform's video plays to its end.
            rig.World.Step(VideoFrames);

            Assert.Equal((true, false), (note.IsActive, IsShown(trial)));

            rig.World.Step(PageFrames);
            rig.Tap("arrow_right");
            Assert.Equal((false, true), (note.IsActive, IsShown(trial)));

            rig.World.Step(PageFrames);
            rig.Tap("arrow_left");
            Assert.Equal((true, false), (note.IsActive, IsShown(trial)));
        });

    private static bool IsShown(string name) =>
        Scenes.FindAll<Button>().Any(button => button.Owner.Name == name && button.Owner.IsActive);

    private static string PathOf(string screen) =>
        screen switch
        {
            nameof(UIPanelNames.RiderUI) => UIPanelNames.RiderUI,
            nameof(UIPanelNames.PetUI) => UIPanelNames.PetUI,
            _ => UIPanelNames.FlyEquipmentUI,
        };
}
