/*
 * Plays the task card screen from unfinished to paid. The test registers art and panels, saves
 * progress for card 1 and opens the screen, then completes the last task and presses the collect
 * button. TaskCardsManager holds the progress, and the screen shows it as stamps and as a button
 * that appears only when the card is done.
 */
using LaneRunner.Content.Panels;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Progress;

public sealed class TaskCardScreenTests
{
    [Fact]
    public void The_card_stamps_each_task_reached_and_its_button_pays_once_and_moves_on() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            till.World.Resources.AddFiles(
                Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
                "*.svg",
                Art.Folder,
                Sprite.Read
            );
            PanelCatalog.Register(till.World.Resources);
            TaskCardsManager cards = TaskCardsManager.intance;
            TaskCardsManager.Initialize();
            cards.m_curTask = 1;
            // The second task needs 2 and has 1, so its row has no stamp and the button stays
            // hidden.
            cards.saveCopmleteTaskCardsProgressList([
                new() { itemNumber = 500 },
                new() { itemNumber = 1 },
                new() { itemNumber = 3 },
            ]);

            TaskCardsUI.Show();
            TaskCardsUI screen = TaskCardsUI.s_instance!;
            Assert.Equal([true, false, true], screen.m_objectTaskItems.Select(Stamped));
            Assert.False(screen.m_buttonGetReward.IsActiveSelf);

            cards.saveCopmleteTaskCardsProgressList([
                new() { itemNumber = 500 },
                new() { itemNumber = 2 },
                new() { itemNumber = 3 },
            ]);
            // The screen is already open, so it has to be told to read the new progress.
            screen.refresh();
            Button collect = screen.m_buttonGetReward.Get<Button>()!;
            collect.Clicked.Raise();
            till.World.Step(2);

            // The press pays 300 coins, moves to card 2 and closes the screen.
            Assert.Equal((300, 2, false), (Till.Count(2), cards.m_curTask, screen.Owner.IsActive));
        });

    private static bool Stamped(SceneObject row) => row.Find("Spritestamp")!.IsActiveSelf;
}
