/*
 * Builds a panel of reward cells, number displays and item counters in code, and puts sample
 * values in them in a second step. Sheet only makes, places and names the parts; Fill finds the
 * sheet through UIManager under Path and calls the parts' own methods, so the panel has to be
 * shown before Fill runs. The two are tied by the names given in Sheet or, for a few parts, by
 * their component type alone.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Panels;

/// <summary>A sheet of the item cells, counters and labels, each filled by its own operations.</summary>
internal static class CellSpecimens
{
    public const string Path = "KitCells";

    private const int Role = 100;
    private const int Apple = 2101;
    private const int Candy = 2110;

    public static SceneObject Sheet()
    {
        CanvasRect panel = Panel.Root(Path);
        Page page = panel.Page("Item cells", Nothing);
        page.Currencies.CurrencyLabel(ShowCurrencyCount.CurrencyType.Coin);
        page.Currencies.CurrencyLabel(ShowCurrencyCount.CurrencyType.Diamond);

        CanvasRect board = page.Body.Board(672, 960).Inside(Alignment.Top);
        StackLayout rewards = board.Row(spacing: 14, height: 140).At(0, 370);
        rewards.RewardCell().Named("Coins");
        rewards.RewardCell().Named("Diamonds");
        rewards.RewardCell().Named("Hero");
        rewards.RoleTimeCell().Named("Trial");

        board.PictureNumber(72).Named("Score").Sized(560, 80).At(0, 230);
        board.LevelMarks(5, 52).At(0, 140);
        // The scale is set on the number's scene object at the end of the chain, so the digits are
        // built at full size and then drawn at 0.7 of it.
        board.DigitNumber(new Vector2(0.5f, 0.5f)).Named("Level").At(0, 50).Owner.LocalScale =
            Vector3.One * 0.7f;
        board.PositionDots().At(0, -30);
        board.PageDots().Sized(400, 30).At(0, -90);

        StackLayout counts = board.Column(spacing: 16).Sized(600, 330).At(0, -290);
        counts.ItemCountLabel(600).Named("Apples");
        counts.ItemCountLabel(600).Named("Candies");
        counts.ItemCountLabel(600, isCanCollect: false).Named("HeroHours");
        return panel.Owner;
    }

    /// <summary>Fills the sheet as screens would.</summary>
    public static void Fill()
    {
        // Stock goes in before the labels below are filled; the Apples label is given 5 against
        // the 3 added here.
        ItemManager.instance.AddItem(Apple, 3);
        ItemManager.instance.AddItem((int)ItemID.Coin, 12_480);
        SceneObject sheet = UIManager.instance.GetPanel(Path)!;
        Find<RewardItemUI>(sheet, "Coins").init((int)ItemID.Coin, 500, "x{0}", false);
        Find<RewardItemUI>(sheet, "Diamonds").init((int)ItemID.Diamond, 20, "x{0}", false);
        Find<RewardItemUI>(sheet, "Hero").init(Role, 1, "x{0}", false);
        Find<ShowRoleTimeItem>(sheet, "Trial").Init(Role, 24);
        Find<ShowNumberWithPicComponent>(sheet, "Score").ShowNum(30_517);
        sheet.GetInChildren<UILevelStar>()!.init(3);
        Find<UINumber>(sheet, "Level").init("12");
        sheet.GetInChildren<UIPositionPoint>()!.init(1, 4);
        sheet.GetInChildren<IndexWithCountRow>()!.refresh(5, 2, true, null);
        Find<ShowItemCount>(sheet, "Apples").ShowItem(Apple, 5, ShowItemCount.Owned, "", false);
        Find<ShowItemCount>(sheet, "Candies").ShowItem(Candy, 0, ShowItemCount.Owned, "x", false);
        Find<ShowItemCount>(sheet, "HeroHours").ShowItem(Role, 0, 2, "", false);
    }

    /// <summary>
    /// First throws when no part bears the name, and the component is taken from that very part, so
    /// a name changed in Sheet must change in Fill too.
    /// </summary>
    private static T Find<T>(SceneObject sheet, string name)
        where T : Component => sheet.Subtree().First(part => part.Name == name).Require<T>();

    /// <summary>
    /// Given to the page as its action, so that using it leaves the sheet as it is.
    /// </summary>
    private static void Nothing() { }
}
