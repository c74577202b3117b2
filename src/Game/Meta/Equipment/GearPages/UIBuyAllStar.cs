/*
 * Starts one charge for all the roles and works out afterwards which of them it brought. The click
 * records each role's count before the payment begins, and the result callback compares those
 * counts with the current ones to build the congratulation text, then hides the panel. A failed
 * payment leaves both the panel and the earlier text as they were.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Sells the gift of every role through its charge.</summary>
public sealed class UIBuyAllStar : Script
{
    public const string c_name = "UIBuyAllStar";
    private const string ChargeTag = "AllStartGift";
    private const int AllRoles = -103;

    public static UIBuyAllStar? instance;

    /// <summary>The role items' counts, in id order, when the last purchase started.</summary>
    public List<int> m_allStarCount = [];

    /// <summary>What the last purchase unlocked.</summary>
    public string m_congratulation = "";

    protected override void OnWake() => instance = this;

    public static void Show()
    {
        UIManager.instance.ShowPanel(c_name, 0);
        UIManager.instance.GetPanel(c_name)!.LocalPosition = new Vector3(0, 0, -1000);
    }

    public void onClickBuy()
    {
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, AllRoles, 1, -1, (int)PayPosCustom.选人界面, "");
        // Must be taken before the payment starts, or the new roles would already be in the counts
        // and none would show as gained.
        m_allStarCount = [.. RoleIds().Select(id => ItemManager.instance.GetItem(id).Count)];
        PaymentManager.instance.StartPayByTag(-1, ChargeTag, 1, OnBuyResult);
    }

    public void OnBuyResult(bool isSuccess, int chargeId, int count)
    {
        if (!isSuccess)
            return;

        List<int> roles = RoleIds();
        m_congratulation = "Congratulation ";
        // Both lists follow RoleIds order, so position i is the same role in each; the double
        // bound guards against lists of different length.
        for (int i = 0; i < roles.Count && i < m_allStarCount.Count; i++)
        {
            Item role = ItemManager.instance.GetItem(roles[i]);
            // A role that went from 0 to 1 is named; one that stayed at 1 is passed over.
            if (role.Count > m_allStarCount[i])
                m_congratulation += "unlock" + role.name + "\n";
        }
        UIManager.instance.HidePanel(c_name, isDestroy: false);
    }

    public void OnClose() => UIManager.instance.HidePanel(c_name, isDestroy: false);

    private static List<int> RoleIds() =>
        [.. Enumerable.Range((int)ItemIDCustom.Role1, RoleManager.instance.getRoleCount())];
}
