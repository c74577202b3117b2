/*
 * Builds the task card and gives its TaskCardsUI the texts and objects to fill in later. The rows
 * are added to two lists in step, so one index means the same task in both. Stamps and the collect
 * button start out of sight, and the task and reward texts start empty.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels;

/// <summary>The task card: three task rows that get a stamp when done, the coins it pays, and the button to collect.</summary>
public static class TaskCards
{
    /// <summary>
    /// Rows are 120 high and set 134 apart, at 190, 56 and -78. The last ends at -138 and the
    /// reward well begins at -182, so a fourth row would run into it.
    /// </summary>
    private const int TaskRows = 3;

    public static SceneObject Card()
    {
        TaskCardsUI panel = Panel.Of<TaskCardsUI>();
        CanvasRect dialog = panel.Dialog("Task Card", height: 900, panel.onClickClose);
        dialog.Icon("tasks", 80).Inside(Alignment.Top, 0, -96);
        for (int i = 0; i < TaskRows; i++)
        {
            Image row = dialog.Card(540, 120).Named("Task" + NumberText.Of(i)).At(0, 190 - i * 134);
            row.Icon("target", 64).Inside(Alignment.Left, 24, 0);
            panel.m_taskTexts.Add(row.Text("", TextStyle.Body, Alignment.Left).Filling(104, 20, 110, 20));
            // The panel gets no field for the stamp, only the row that holds it, so the stamp must
            // be reached by this name.
            row.Icon("check", 84).Named("Spritestamp").Tilted(-12).Inside(Alignment.Right, -24, 0).Hidden();
            panel.m_objectTaskItems.Add(row.Owner);
        }

        Image reward = dialog.Well(540, 96).Named("Reward").At(0, -230);
        reward.Text("Reward", TextStyle.Note, Alignment.Left).Filling(28, 30, 300, 30);
        reward.Icon("coins", 64).At(10, 0);
        panel.m_rewardText = reward.Text("", TextStyle.Gold, Alignment.Left).Filling(330, 24, 20, 24);
        panel.m_objectReward = reward.Owner;

        Button collect = dialog
            .Button("Collect", Tone.Green, panel.onClickGotReward)
            .Inside(Alignment.Bottom, 0, 44);
        panel.m_buttonGetReward = collect.Owner;
        // The panel holds the button's object rather than the button, so that the whole of it can
        // be switched on.
        collect.Owner.SetActive(false);
        return panel.Owner;
    }
}
