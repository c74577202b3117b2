/*
 * Registers six screens of the level flow in the resource catalogue. Each key is the panel class's
 * name, taken with nameof, so renaming a class changes its key too. The layout methods are passed
 * on, not called here.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Menus;

/// <summary>The screens of the road from the map into a level and back.</summary>
public static class LevelFlow
{
    public static void Register(ResourceCatalog resources)
    {
        resources.AddPhoneAndTvPanel(nameof(LoadingUI), LoadingScreen.Layout);
        resources.AddPhoneAndTvPanel(nameof(LevelChooseUI), LevelMap.Layout);
        resources.AddPhoneAndTvPanel(nameof(LevelSuccessUI), LevelResult.Success);
        resources.AddPhoneAndTvPanel(nameof(LevelFailedUI), LevelResult.Failure);
        resources.AddPhoneAndTvPanel(nameof(LevelDetailUI), LevelDetail.Detail);
        resources.AddPhoneAndTvPanel(nameof(LevelStarRewardUI), LevelDetail.StarRewards);
    }
}
