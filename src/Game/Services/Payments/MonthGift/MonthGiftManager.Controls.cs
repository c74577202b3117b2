/*
 * Keeps a list of labels and a list of buttons that the game registers and takes off again. Adding
 * a label rewrites the captions from MonthGiftStatus, and adding a button shows or hides the
 * listed buttons by GetHasMonthGift. A null argument adds nothing but still refreshes.
 */
namespace LaneRunner.Game.Services;

// Keeps the game's month-gift buttons and their captions up to date.
public static partial class MonthGiftManager
{
    private static readonly List<SceneObject> monthGiftBtns = [];
    private static readonly List<Label> monthGiftBtnTexts = [];

    public static void AddMonthGiftUIText(Label? btnText)
    {
        if (btnText != null && !monthGiftBtnTexts.Contains(btnText))
            monthGiftBtnTexts.Add(btnText);
        RefreshTexts();
    }

    public static void RemoveMonthGiftUIText(Label btnText) => monthGiftBtnTexts.Remove(btnText);

    public static void AddMonthGiftUIButton(SceneObject? monthGiftBtnObj)
    {
        if (monthGiftBtnObj != null && !monthGiftBtns.Contains(monthGiftBtnObj))
            monthGiftBtns.Add(monthGiftBtnObj);

        // Only non-null buttons are added, so one that equals null here has become so since, and
        // must go before SetActive is called on it.
        monthGiftBtns.RemoveAll(static button => button == null);

        // Hiding a button may make it take itself off the list.
        foreach (SceneObject button in monthGiftBtns.ToArray())
            button.SetActive(GetHasMonthGift());
    }

    public static void RemoveMonthGiftUIButton(SceneObject monthGiftBtnObj) =>
        monthGiftBtns.Remove(monthGiftBtnObj);

    private static void RefreshTexts()
    {
        monthGiftBtnTexts.RemoveAll(static label => label == null);
        foreach (Label label in monthGiftBtnTexts)
        {
            // A status other than the two named gets the caption for ordering.
            label.Text = MonthGiftStatus switch
            {
                MonthGiftStatusType.可领取 => "可领取",
                MonthGiftStatusType.已领取 => "已领取",
                _ => "立即订购",
            };
        }
    }
}
