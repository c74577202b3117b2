using LaneRunner.Content.Models.Portraits;
using LaneRunner.Content.Panels.Items;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Content.Panels.Story;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels;

/// <summary>Every layout, under the path that opens it.</summary>
public static class PanelCatalog
{
    public static void Register(ResourceCatalog resources)
    {
        Art.Register(resources);
        resources.AddPhoneAndTvPanel(nameof(DialogUI), SharedDialogs.Question);
        resources.AddPanel(PayBtnExaminationUI.PanelPath, SharedDialogs.PriceConfirmation);
        resources.AddPanel(UIHelp.c_name, SharedDialogs.Help);
        ModelPictures.Register(resources);
        resources.AddPhoneAndTvPanel(nameof(CustomRewardItemUI), RewardShow.Rewards);
        resources.AddPhoneAndTvPanel(nameof(ShowModelUI), ModelShowcase.Showcase);
        resources.AddPanel(UIUniversalView.c_name, UniversalQuestion.Question);
        resources.AddPanel(UISpeak.c_name, StoryPanels.Speech);
        resources.AddPanel(UIStoryGuidPanel.Name, StoryPanels.Present);
        resources.AddPhoneAndTvPanel(nameof(ComicUI), Comic.Layout);
        DamageCount.Register(resources);
        RunOffers.Register(resources);
        RunPauses.Register(resources);
        Portraits.Register(resources);
        resources.AddPanel(TaskCardsUI.c_name, TaskCards.Card);
        resources.AddPanel(PanelNames.TutorialPanel, Run.TutorialLayout.Build);
        Menus.LevelFlow.Register(resources);
    }
}
