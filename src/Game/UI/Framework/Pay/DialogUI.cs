namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// The shared yes-or-no dialog. Questions wait their turn. It binds its confirm and cancel buttons itself; the
/// layout binds the video and corner buttons.
/// </summary>
public sealed class DialogUI : IptvPanel
{
    public const string PanelPath = "currentUI/DialogUI";

    /// <summary>As a pay id: the confirm button just says "Buy".</summary>
    public const int PlainCaption = -1;

    /// <summary>As a pay id: the confirm button shows the given price text.</summary>
    public const int GivenCaption = -2;

    private const int Depth = 2500;
    private const int NoItem = -1;
    private const int VideoDiamonds = 10;

    private static readonly Queue<DialogAttr> msgList = [];

    /// <summary>A dialog opened as a plain panel asks nothing, and its confirm button says "Buy".</summary>
    private static DialogAttr upNext = new("", null, false, PlainCaption, "", NoItem);

    /// <summary>The dialog on screen.</summary>
    public static DialogUI? instance;

    /// <summary>Whether the question on screen is about a purchase, as its asker said.</summary>
    public static bool _isPay => instance.OrNull()?.question.isPay ?? false;

    public Label DialogText;
    public Button ButtonCancel;
    public Button buttonConfirm2;
    public Label btnText;
    public SceneObject objVideoBtn;
    public SceneObject objTopRightCloseBtn;

    /// <summary>Where the confirm button stands beside the video button.</summary>
    public Vector3 m_IosConfirmPos = new(-134, -151, 0);

    /// <summary>Where it stands beside the cancel button.</summary>
    public Vector3 m_AdrConfirmPos = new(154, -151, 0);

    private DialogAttr question;

    private bool OffersVideo => question.buyItem == (int)ItemID.Diamond;

    public static void ShowDialog(
        string showText,
        CallBack_Void_B? callback,
        bool isPay,
        int payID,
        string btnStr,
        int _buyItem
    )
    {
        msgList.Enqueue(new DialogAttr(showText, callback, isPay, payID, btnStr, _buyItem));
        if (instance == null)
            showNext();
    }

    public static void showNext()
    {
        if (!msgList.TryDequeue(out DialogAttr? next))
            return;

        upNext = next;
        UIManager.instance.ShowPanel(PanelPath, Depth);
    }

    /// <summary>Closes the dialog without an answer, and brings up the next question.</summary>
    public static void CloseDialog()
    {
        UIManager.instance.HidePanel(PanelPath, isDestroy: true);
        showNext();
    }

    protected override void OnEnable()
    {
        question = upNext;
        DialogText.Text = InEnglish(question.msg);
        btnText.Text = Caption() ?? btnText.Text;

        // Before the base looks for the remote's first button.
        CheckIsShowIosVideoBtn();
        base.OnEnable();

        instance = this;
        ButtonCancel.Clicked.Add(OnButtonCancelClicked);
        buttonConfirm2.Clicked.Add(OnButtonConfirmClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        instance = null;
        ButtonCancel.Clicked.Remove(OnButtonCancelClicked);
        buttonConfirm2.Clicked.Remove(OnButtonConfirmClicked);
    }

    public void OnButtonConfirmClicked() => Answer(true);

    public void OnButtonCancelClicked() => Answer(false);

    public void OnClose() => Answer(false);

    public void OnClickCloseBtn() => Answer(false);

    public void OnClickPlayVideoBtn() => GameHelperManager.instance.burloUIInf.PlayVideo(OnVideoEnded);

    public void CheckIsShowIosVideoBtn()
    {
        objVideoBtn.SetActive(OffersVideo);
        objTopRightCloseBtn.SetActive(OffersVideo);
        ButtonCancel.Owner.SetActive(!OffersVideo);
        buttonConfirm2.Owner.LocalPosition = OffersVideo ? m_IosConfirmPos : m_AdrConfirmPos;
    }

    private static string InEnglish(string message) =>
        message
            .Replace("不足", " not enough")
            .Replace("是否花费\n", "would you like to cost\n$")
            .Replace("元购买", " to buy ")
            .Replace("0Diamond", "0 Diamond")
            .Replace("0Gold", "0 Gold");

    /// <summary>Null where the layout's own caption stays.</summary>
    private string? Caption() =>
        question.payID switch
        {
            PlainCaption => LanguageKey.purchase,
            GivenCaption => GivenText(question.btnStr),
            var id => PayConfigManager.getPayConfig(id) switch
            {
                { priceInCoin: not 0 } row => $"{row.priceInCoin} Coin Buy",
                { priceInDiamond: not 0 } row => $"{row.priceInDiamond} Diamond Buy",
                { priceInMoney: not 0 } row => $"${NumberText.Of(row.priceInMoney)} Buy",
                _ => null,
            },
        };

    /// <summary>
    /// A given caption that begins with its price in money reads in dollars; a word, as a gift's "Receive", stays as
    /// it is given.
    /// </summary>
    private static string GivenText(string caption) =>
        (caption.Length > 0 && char.IsAsciiDigit(caption[0]) ? "$" + caption : caption)
            .Replace("元", " ")
            .Replace("购买", LanguageKey.purchase);

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched && OffersVideo)
        {
            // There the video player has paid the reward itself.
            if (!GameHelperManager.instance.burloUIInf.IsIOS())
                ItemManager.instance.AddItem(ItemID.Diamond, VideoDiamonds);
            UIManager.instance.showAlertTip($"Congratulation for acquire Diamond X {VideoDiamonds}");
        }
        Answer(false);
    }

    private void Answer(bool isConfirmed)
    {
        // A video may end after its dialog was answered, and a callback may close the dialog itself.
        if (!ReferenceEquals(instance, this))
            return;

        question.callback?.Invoke(isConfirmed);
        if (ReferenceEquals(instance, this))
            CloseDialog();
    }
}
