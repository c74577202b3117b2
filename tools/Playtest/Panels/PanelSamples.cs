using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playtest.Panels;

/// <summary>What the gallery draws and the check inspects. A panel that needs data has an entry here.</summary>
internal static class PanelSamples
{
    private const int ResurrectionPrice = 74;

    private static readonly PanelSample[] WithData =
    [
        new(DialogUI.PanelPath, () => Ask("Not enough coins! Would you like to buy some more?", ItemID.Coin)),
        new(
            DialogUI.PanelPath,
            () => Ask("Diamond不足, 是否花费\n1.99元购买60Diamond?", ItemID.Diamond),
            "Video"
        ),
        new(PayBtnExaminationUI.PanelPath, () =>
        {
            Show(PayBtnExaminationUI.PanelPath);
            PayBtnExaminationUI.instance.Refresh(
                PayConfigManager.getPayConfig(ResurrectionPrice)!,
                null,
                null
            );
        }),
        new(
            Specimens.IconsPath,
            () =>
            {
                Show(Specimens.IconsPath);
                UIManager.instance.showAlertTip("Congratulation for acquire Diamond X 10");
            },
            "Tip"
        ),
        new(TaskCardsUI.c_name, ShowTaskCard),
    ];

    /// <summary>The entries above, and every other layout just as it opens. A TV form repeats its phone form.</summary>
    public static IEnumerable<PanelSample> All() =>
        World
            .Current.Options.Resources.Entries.Where(IsPanel)
            .Select(entry => entry.Path[UIManager.PanelFolder.Length..])
            .Where(path => !path.StartsWith(UIPanelNames.TvFolder, StringComparison.Ordinal))
            .Where(path => !WithData.Any(sample => sample.Name == path))
            .Select(path => new PanelSample(path, () => Show(path)))
            .Concat(WithData);

    public static bool IsPanel(ResourceEntry entry) =>
        entry.Path.StartsWith(UIManager.PanelFolder, StringComparison.Ordinal)
        && Resources.Build(entry) is SceneObject template
        && template.Has<CanvasRect>();

    private static void Show(string path) => UIManager.instance.ShowPanel(path, 0);

    /// <summary>The first card with every task done.</summary>
    private static void ShowTaskCard()
    {
        TaskCardsManager cards = TaskCardsManager.intance;
        TaskCardsManager.Initialize();
        cards.m_curTask = 1;
        List<TaskCardsData> progress = cards.getCompleteTaskCardsProgressList();
        progress[0].itemNumber = 500;
        progress[1].itemNumber = 2;
        progress[2].itemNumber = 3;
        cards.saveCopmleteTaskCardsProgressList(progress);
        TaskCardsUI.Show();
    }

    private static void Ask(string question, ItemID about) =>
        DialogUI.ShowDialog(question, null, isPay: true, DialogUI.GivenCaption, "1.99元购买", (int)about);
}
