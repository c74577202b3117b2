using LaneRunner.Content.Panels.Kit;
using LaneRunner.Game.UI.Framework;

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
        resources.AddPanel(PanelNames.TutorialPanel, Run.TutorialLayout.Build);
    }
}
