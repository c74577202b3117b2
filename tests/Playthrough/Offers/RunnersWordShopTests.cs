using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playtest;
using LaneRunner.Playthrough.Menus;

namespace LaneRunner.Playthrough.Offers;

/// <summary>
/// The failure panel's runner may point to the diamond shop; the word's button goes through the loading to that
/// shop, and closing the shop leaves the player on the cover, as the result's Menu would, never on an empty world.
/// </summary>
public sealed class RunnersWordShopTests
{
    private const int LevelWithTheShopsWord = 3;
    private const int MostResults = 40;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_shop_that_a_runner_s_word_led_to_returns_to_the_cover(bool isTv) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus(isTv: isTv);
            GameProbe.CloseShownPanels();
            ShowResultsUntilTheShopsWord(menus);

            Push(menus, isTv, "Let's go");
            menus.World.WaitUntil(
                () => Scenes.Current?.Name == MenuScene.Name && !Menus.Menus.IsShown(UIPanelNames.LoadingUI),
                30
            );
            menus.World.Wait(1);
            string[] inTheShop = OpenPanels();
            if (isTv)
                menus.Press(Key.Escape);
            else
                menus.Tap("DiamondShopUI/Header/Close");
            menus.World.Wait(1);

            Assert.Equal(["MainUI", "DiamondShopUI"], inTheShop);
            Assert.Equal(["MainUI"], OpenPanels());
            if (isTv)
                Assert.Equal("MainUI", Targets.NameOf(IptvManager.Instance!.CurrentPanel!.Owner));
            // The cover acts: its Start leads on to the heroes.
            Push(menus, isTv, "Start");
            menus.World.Wait(1);
            Assert.Contains("RoleUI", OpenPanels());
        });

    /// <summary>Fails level 3 again and again until its runner's word is the one that names the shop.</summary>
    private static void ShowResultsUntilTheShopsWord(Menus.Menus menus)
    {
        string failed = UIPanelNames.LevelFailedUI;
        for (int shown = 0; shown < MostResults; shown++)
        {
            GameDataManager.setVal(G_DataType.Game_Level, LevelWithTheShopsWord);
            ModelLevelManager.Instance.CurLevelID = LevelWithTheShopsWord;
            UIManager.instance.ShowPanel(failed, 0);
            menus.World.Wait(2);
            if (Menus.Menus.IsShown(UIPanelNames.RoleDialogUI_PushUI))
                return;
            UIManager.instance.HidePanel(failed, isDestroy: true);
            GameProbe.CloseShownPanels();
        }
        Assert.Fail(
            $"no runner's word named the shop in {MostResults} results of level {LevelWithTheShopsWord}"
        );
    }

    private static void Push(Menus.Menus menus, bool isTv, string button)
    {
        if (isTv)
        {
            menus.Focus(button);
            menus.Press(Key.Enter);
        }
        else
            menus.Tap(button);
    }

    private static string[] OpenPanels() =>
        [.. UIManager.instance.UIRoot.Children.Where(panel => panel.IsActive).Select(Targets.NameOf)];
}
