using System.Text;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The shared pop-up that lists reward items and adds them when collected. Each amount is shown and granted
/// as rate x count + number. Collecting grants once, hides the window and calls its caller back once.
/// </summary>
public sealed class LevelOverRewardUI : Script
{
    public const string Name = "LevelOverRewardUI";
    private const int DepthAboveTop = 1000;

    public static LevelOverRewardUI? instnce;

    /// <summary>The item views, kept from one opening to the next.</summary>
    public static List<LevelRewardItemUI> scripts = [];

    public SceneObject objRewardModel;
    public ClipPlayer? anima;
    public SceneObject tranRwardContainer;
    public Image? vipSprite;
    public SceneObject? btnVIP;
    public SceneObject btnGet;
    public SceneObject? colliderFull;
    public Vector3 posRight;
    public float itemWidth = 160;
    public List<Item> rewards = [];
    public CallBack_Void? onCloseEvt;
    public bool showWord;
    public bool isFinal;
    public float m_rate = 1;
    public float m_number;
    public float lastTime;

    private bool isCollected;
    private bool grants = true;

    public static bool IsShown => instnce.OrNull() is { Owner.IsActive: true };

    protected override void OnWake() => instnce = this;

    protected override void OnDestroy() => scripts.Clear();

    /// <param name="type">Not read.</param>
    /// <param name="grants">False for drops granted already, which the window only shows.</param>
    public static void Show(
        List<Item> drops,
        CallBack_Void? onClose,
        bool isFinal,
        float rate,
        float number,
        int type,
        bool showWord,
        bool grants = true
    )
    {
        UIManager.instance.ShowPanel(Name, UIManager.instance.GetTopPanelZ() + DepthAboveTop);
        LevelOverRewardUI window = instnce!;
        window.ShowPage(drops, onClose, isFinal, rate, number);
        window.showWord = showWord;
        window.grants = grants;
    }

    public void ShowPage(List<Item> drops, CallBack_Void? onClose, bool final, float rate, float number)
    {
        rewards = drops;
        onCloseEvt = onClose;
        isFinal = final;
        m_rate = rate;
        m_number = number;
        isCollected = false;
        CheckButtons();
        lastTime = 0;
        int count = drops.Count;
        for (int k = 0; k < count; k++)
        {
            if (k >= scripts.Count)
                scripts.Add(NewView());
            Item item = ItemManager.instance.GetItem(drops[k].itemId);
            scripts[k]
                .Show(
                    item.spriteName,
                    Amount(drops[k]),
                    new Vector3((k - (count - 1) * 0.5f) * itemWidth, 0, 0)
                );
        }
        for (int k = count; k < scripts.Count; k++)
            scripts[k].Owner.SetActive(false);
    }

    /// <summary>Grants the drops once, then closes and tells the caller.</summary>
    public void OnCollect()
    {
        if (isCollected)
            return;
        isCollected = true;

        var tip = new StringBuilder();
        foreach (Item drop in rewards)
        {
            int amount = Amount(drop);
            if (grants)
                ItemManager.instance.AddItem(drop.itemId, amount);
            tip.Append("Acquire")
                .Append(ItemManager.instance.GetItem(drop.itemId).name)
                .Append(" x ")
                .Append(NumberText.Of(amount))
                .Append('\n');
        }
        if (tip.Length > 0 && showWord)
            UIManager.instance.showAlertTip(tip.ToString());
        UIManager.instance.HidePanel(Name, isDestroy: false);
        CallBack_Void? callback = onCloseEvt;
        onCloseEvt = null;
        callback?.Invoke();
    }

    public void OnVIP() => ModelLevelUIController.ModelLevelImpl!.ShowVIP(-1, -1);

    /// <summary>The close control does nothing: the window is left by collecting.</summary>
    public void OnClose() { }

    private int Amount(Item drop) => (int)(m_rate * drop.Count + m_number);

    private void CheckButtons()
    {
        colliderFull.OrNull()?.SetActive(true);
        btnVIP.OrNull()?.SetActive(false);
        btnGet.LocalPosition = Vector3.Zero;
    }

    private LevelRewardItemUI NewView()
    {
        SceneObject view = objRewardModel.Clone(tranRwardContainer);
        view.LocalScale = new Vector3(1, 1, 0);
        return view.Require<LevelRewardItemUI>();
    }
}
