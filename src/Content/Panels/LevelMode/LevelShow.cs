/*
 * Builds two dialogs in code: the level's preview and the energy shop. Both public methods work
 * alike: they take a panel from Panel.Of, lay its widgets out from the top down, pass the panel's
 * own methods as click handlers and return the panel's object. Widgets whose content is not known
 * yet are made with empty text and stored in the panel's fields, so a field left unset here leaves
 * the panel without that widget.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.LevelMode;

/// <summary>The level before it starts, and the energy shop that its start may need.</summary>
public static class LevelShow
{
    private const float CellSize = 96;
    private const float CellStep = 108;

    public static SceneObject Layout()
    {
        UI_ModelLevelShowPanel panel = Panel.Of<UI_ModelLevelShowPanel>();
        CanvasRect dialog = panel.Dialog("Level", height: 1000, panel.OnClose);
        // The title is looked up by the child name "Ribbon" under the dialog, so this line depends
        // on Dialog building a child of that name.
        panel.m_tileLevel = dialog.Owner.Find("Ribbon")!.Require<Image>().Caption();
        panel.m_stringLevelFormat = "Level {0}";
        panel.m_starts = dialog.Group("BestStars", 240, 80).Inside(Alignment.Top, 0, -100).LevelMarks(3, 72);

        Image goal = dialog.Well(560, 130).Named("Goal").Inside(Alignment.Top, 0, -196);
        goal.Icon("target", 64).Inside(Alignment.Left, 20, 0);
        panel.targetLabel = goal.Text("", TextStyle.Body, Alignment.Left).Filling(100, 12, 20, 12);

        dialog.Text("Star rewards", TextStyle.Note).Sized(400, 36).Inside(Alignment.Top, 0, -346);
        // With cells 96 wide, a step of 108 leaves 12 units between neighbours.
        panel.m_intervalX = CellStep;
        // The array holds the panel's own lists, not copies, so adding to rows[star] fills the
        // panel. The order is the star order: index 0 is the reward for one star.
        List<RewardItemUI>[] rows =
        [
            panel.m_listRewardItem0,
            panel.m_listRewardItem1,
            panel.m_listRewardItem2,
        ];
        // The rows lie at -392, -526 and -660; a step of 134 under cards 122 high leaves gaps of
        // 12.
        for (int star = 0; star < rows.Length; star++)
        {
            Image row = dialog
                .Card(560, 122)
                .Named("StarReward" + NumberText.Of(star + 1))
                .Inside(Alignment.Top, 0, -392 - star * 134);
            row.Stars(star + 1, star + 1, 34).Sized(120, 40).Inside(Alignment.Left, 16, 0);
            // At the panel's step of 108 the group has room for three cells (2 * 108 + 96 = 312);
            // a fourth would need 420 of its 400 units.
            CanvasRect cells = row.Group("Cells", 400, CellSize).Inside(Alignment.Left, 150, 0);
            rows[star].Add(cells.RewardCell(CellSize).Inside(Alignment.Left, 0, 0));
        }
        panel.m_stringRewardFormat = "x{0}";

        dialog
            .Button("Start", Tone.Green, panel.OnClickStartGame, width: 300, icon: Art.Sign("play"))
            .Inside(Alignment.Bottom, 0, 40)
            .Breathing();
        dialog.IconButton("upgrade", "Upgrade", panel.ShowUpgrade, 96).Inside(Alignment.BottomLeft, 30, 30);
        dialog
            .IconButton("crown", "VIP", panel.OnClickShowVIPButton, 96)
            .Inside(Alignment.BottomRight, -30, 30);
        return panel.Owner;
    }

    /// <summary>Refills and unlimited energy, each with its price.</summary>
    public static SceneObject EnergyShop()
    {
        UI_ModelLeveBuyPhysicalPanel panel = Panel.Of<UI_ModelLeveBuyPhysicalPanel>();
        CanvasRect dialog = panel.Dialog("Energy", height: 760, panel.OnClickCloseButton);
        panel.label = dialog
            .Text("", TextStyle.Heading)
            .Named("Count")
            .Sized(500, 60)
            .Inside(Alignment.Top, 0, -110);

        Image refill = dialog.Card(560, 200).Named("Refill").Inside(Alignment.Top, 0, -190);
        refill.Icon("energy", 110).Inside(Alignment.Left, 24, 0);
        panel.Coin_Buy_Physical_Number_Label = refill
            .Text("", TextStyle.Body, Alignment.Left)
            .Sized(220, 50)
            .Inside(Alignment.Left, 150, 30);
        Button buy = refill
            .PriceButton("coin", "", panel.clickBuyPhysical, width: 230, height: 90)
            .Inside(Alignment.Right, -20, -40);
        panel.Coin_Buy_Physical_Price_Label = buy.Caption();
        panel.spBuyPhysicalPrice = PriceIcon(buy);

        // The second card starts 220 below the first, which is the first card's height of 200 and
        // a gap of 20.
        Image endless = dialog.Card(560, 200).Named("Unlimited").Inside(Alignment.Top, 0, -410);
        endless.Icon("rainbow", 110).Inside(Alignment.Left, 24, 0);
        panel.m_labelButton = endless
            .Text("", TextStyle.Body, Alignment.Left)
            .Sized(220, 50)
            .Inside(Alignment.Left, 150, 30);
        Button forever = endless
            .PriceButton("diamond", "", panel.clickBuyPermanentPhysical, width: 230, height: 90)
            .Inside(Alignment.Right, -20, -40);
        panel.Diamond_Buy_Physical_Label = forever.Caption();
        panel.spBuyEndless = PriceIcon(forever);
        dialog
            .Button("VIP", Tone.Blue, panel.onClickVIP, width: 220, icon: Art.Icon("crown"))
            .Inside(Alignment.Bottom, 0, 40);
        return panel.Owner;
    }

    /// <summary>
    /// Finds the icon by structure: the child named "Price" under the button, then that child's
    /// first child. The icon must therefore stay ahead of the price text; First throws if the group
    /// is empty.
    /// </summary>
    private static Image PriceIcon(Button button) =>
        button.Owner.Find("Price")!.Children.First().Require<Image>();
}
