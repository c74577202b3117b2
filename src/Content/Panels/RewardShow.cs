using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels;

/// <summary>What the player has just been given, popping in over rays, until the next tap.</summary>
public static class RewardShow
{
    private const int Columns = 4;
    private const float CellSize = 140;

    public static SceneObject Rewards()
    {
        CustomRewardItemUI panel = Panel.Of<CustomRewardItemUI>();
        panel.Backdrop(0.78f);
        panel.Halo(620).At(0, 150);
        panel.Text(LanguageKey.congratulation, TextStyle.Banner).Sized(620, 110).At(0, 420).PoppingIn(0.4f);

        GridLayout grid = panel
            .Grid(Columns, CellSize, CellSize, spacing: 20)
            .Sized(Columns * 160, 320)
            .At(0, 100);
        grid.CentresLastRow = true;
        panel.rewardItem = grid.PrizeCell(CellSize);
        panel.ScaleDuration = 0.35f;
        panel.EachItemPopInterval = 0.15f;
        panel.AniDelay = 0.2f;

        panel.Text(LanguageKey.tapToContinue, TextStyle.Light).Sized(560, 50).At(0, -420).Breathing();
        panel.FindAllButtons();
        return panel.Owner;
    }
}
