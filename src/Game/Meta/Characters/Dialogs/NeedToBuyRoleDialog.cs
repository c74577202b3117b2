using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// The queue of purchase prompts: a locked role, or a package. One panel shows at a time, in the order asked, and
/// each prompt answers its asker with true for confirm and false for cancel.
/// </summary>
public sealed class NeedToBuyRoleDialog : IptvPanel
{
    /// <summary>As a package id: the prompt is about a role.</summary>
    public const int RolePrompt = -1;

    private const int PackageIconSprites = 1;
    private const string PackageIconPrefix = "v4_packageicon";

    private static readonly Queue<NeedToBuyDialogAttr> msgList = [];

    public static string showText = "";
    public static CallBack_Void_B? callback;
    public static int payID = -1;
    public static int isPackage = RolePrompt;

    /// <summary>The prompt panel on screen, if any.</summary>
    public static NeedToBuyRoleDialog? instance;

    public Label DialogText;
    public Image PackageImage;
    public SceneObject toHideImage;
    public Button ButtonCancel;
    public Button ButtonConfirm;
    public PayCostTip? payTip;

    /// <summary>1: a package shows its "v4_packageicon" picture; otherwise the package item's own sprite.</summary>
    public int ItemIconType;

    /// <summary>One queued prompt.</summary>
    public readonly record struct NeedToBuyDialogAttr(
        string msg,
        CallBack_Void_B? callback,
        int payId,
        int isPackage
    );

    public static void ShowDialog(string text, CallBack_Void_B? answer, int pay) =>
        Enqueue(new NeedToBuyDialogAttr(text, answer, pay, RolePrompt));

    public static void ShowPackageDialog(string text, CallBack_Void_B? answer, int packageId, int pay) =>
        Enqueue(new NeedToBuyDialogAttr(text, answer, pay, packageId));

    public static void showNext()
    {
        if (!msgList.TryDequeue(out NeedToBuyDialogAttr next))
            return;

        (showText, payID, callback, isPackage) = (next.msg, next.payId, next.callback, next.isPackage);

        // A price paid in fragments that the player holds already needs no question.
        if (
            PayConfigManager.getPayConfig(payID) is { priceInFragment: > 0 } row
            && ItemManager.instance.GetItem(row.buyInFragmentId).Count >= row.priceInFragment
        )
        {
            callback?.Invoke(true);
            CloseDialog();
            return;
        }

        UIManager.instance.ShowPanel(PathOf(isPackage), 0);
    }

    /// <summary>Closes the prompt on screen, then shows the next.</summary>
    public static void CloseDialog()
    {
        if (instance != null)
            UIManager.instance.HidePanel(PathOf(instance.shownAs), isDestroy: true);
        if (msgList.Count > 0)
            showNext();
    }

    private int shownAs = RolePrompt;

    protected override void OnWake()
    {
        shownAs = isPackage;
        DialogText.Text = showText;
        payTip ??= ButtonConfirm.Owner.GetInChildren<PayCostTip>();
        if (isPackage != RolePrompt)
        {
            toHideImage.SetActive(false);
            string sprite =
                ItemIconType == PackageIconSprites
                    ? PackageIconPrefix + NumberText.Of(isPackage)
                    : ItemManager.instance.GetItem(isPackage).spriteName ?? "";
            GameHelper.SetSpriteCustom(PackageImage, sprite);
            PackageImage.Owner.SetActive(true);
        }
        else
        {
            PackageImage.Owner.SetActive(false);
        }

        payTip?.setPayCost(payID);
        RoleUI.forbidStartBtnDoubleClick = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        instance = this;
        ButtonConfirm.Clicked.Add(OnConfirm);
        ButtonCancel.Clicked.Add(OnCancel);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (instance == this)
            instance = null;
        ButtonConfirm.Clicked.Remove(OnConfirm);
        ButtonCancel.Clicked.Remove(OnCancel);
    }

    public void OnConfirm()
    {
        VelmoraManager.instance.logSender.SendPageLog(false, "购买角色提示框界面", "购买按钮", "");
        Answer(true);
    }

    public void OnCancel() => Answer(false);

    /// <summary>Escape, the remote's back key.</summary>
    public void OnClose() => Answer(false);

    public override void Cancel() => Answer(false);

    /// <summary>Closes without answering.</summary>
    public void OnClosePage() => CloseDialog();

    private static void Answer(bool isYes)
    {
        callback?.Invoke(isYes);
        CloseDialog();
    }

    private static void Enqueue(NeedToBuyDialogAttr prompt)
    {
        msgList.Enqueue(prompt);
        if (instance == null)
            showNext();
    }

    private static string PathOf(int package) =>
        package == RolePrompt ? UIPanelNames.NeedBuyRoleDialogUI : UIPanelNames.BuyPackageDialogUI;
}
