namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The store: the rows of its table in pages of a grid, each bought for money, and a coin shower that counts a
/// grant of coins up while the screen cannot be closed.
/// </summary>
public sealed partial class StoreUI : Script, IDragHandler, IScroller
{
    public const string PanelName = "StorePanel";

    private const string SpecialChannelTable = "shopCfg2";
    private const int PanelDepth = 5000;
    private const int PageLogId = 12;

    /// <summary>A share of the way to its page that the grid moves each second.</summary>
    private const float SlidePerSecond = 10f;

    public static StoreUI? instance;

    public string SHOP_CFG_NAME = "shopCfg";
    public List<StoreItemModel> items = [];

    /// <summary>The cells; the first is the template of the others.</summary>
    public List<SceneObject> storeItemList = [];
    public SceneObject parentTransform;

    /// <summary>Its local position is the top left cell's.</summary>
    public SceneObject upPos;
    public int width = 310;
    public int height = 315;

    /// <summary>Columns and rows of a page.</summary>
    public int w = 2;
    public int h = 3;

    /// <summary>The number of pages.</summary>
    public int ColumnNum;
    public int curColumnId;

    /// <summary>The page under the drag.</summary>
    public int curBoxId;
    public SceneObject DragPanel;
    public SceneObject preButton;
    public SceneObject nextButton;

    /// <summary>The page dots; the first is the template of the others.</summary>
    public List<Image> m_listNode = [];
    public float m_nodeInterval;
    public string m_nameChoose = "";
    public string m_nameChooseNot = "";
    public CallBack_Void? mOnClose;

    private bool isDragging;

    private float PageWidth => w * width;

    public static void Show(CallBack_Void? onClose)
    {
        UIManager.instance.ShowPanel(PanelName, PanelDepth);
        instance!.init(onClose);
    }

    public void init(CallBack_Void? onClose)
    {
        ModelLeveLDebugLog.SendPageLog(PageLogId);
        mOnClose = onClose;
    }

    protected override void OnWake()
    {
        if (GameDataManager.getCurrentChannel() == GameChannel.BaiDu_Special)
            SHOP_CFG_NAME = SpecialChannelTable;
        instance = this;
        LoadConfig();
        curColumnId = 0;
        RefreshNodes();
    }

    protected override void OnUpdate()
    {
        if (isDragging)
            return;
        // The page buttons and the end of a drag only choose the page; the grid then glides to it.
        Vector3 at = DragPanel.LocalPosition;
        float target = -curColumnId * PageWidth;
        float step = Math.Min(1, SlidePerSecond * Time.RealDelta);
        DragPanel.LocalPosition = at with
        {
            X = Math.Abs(target - at.X) < 0.5f ? target : at.X + (target - at.X) * step,
        };
    }

    public void OnConfigUpdateResult(string name)
    {
        if (name == SHOP_CFG_NAME)
            LoadConfig();
    }

    public void NextBtnClick()
    {
        if (curColumnId < ColumnNum - 1)
            curColumnId++;
        RefreshNodes();
    }

    public void PreBtnClick()
    {
        if (curColumnId > 0)
            curColumnId--;
        RefreshNodes();
    }

    /// <summary>Chooses the page under the grid as it is dragged.</summary>
    public void DragIcon()
    {
        float x = DragPanel.LocalPosition.X;
        int page = x > 0 ? 0 : Math.Abs((int)MathF.Floor((x + PageWidth * 0.5f) / PageWidth));
        curBoxId = Math.Min(page, Math.Max(0, ColumnNum - 1));
    }

    public void AdjustIconsAfterDrag()
    {
        curColumnId = curBoxId;
        RefreshNodes();
    }

    public void OnClose()
    {
        if (!canClose)
            return;
        mOnClose?.Invoke();
        UIManager.instance.HidePanel(PanelName, isDestroy: false);
    }

    /// <summary>A cell's own button buys; this one has nothing to do.</summary>
    public void BuyGood(SceneObject good) { }

    void IDragHandler.OnDragStart(PointerEvent pointer) => isDragging = true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        DragPanel.LocalPosition += new Vector3(pointer.Delta.X, 0, 0);
        DragIcon();
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        isDragging = false;
        AdjustIconsAfterDrag();
    }

    private void LoadConfig()
    {
        List<StoreItemModel> rows = [];
        FileUtil.loadConfig(SHOP_CFG_NAME, ref rows, onUpdated: OnConfigUpdateResult);
        if (rows.Count == 0)
            return;

        items = rows;
        int perPage = w * h;
        ColumnNum = rows.Count / perPage + (rows.Count % perPage > 0 ? 1 : 0);
        bool paged = ColumnNum >= 2;
        preButton.SetActive(paged);
        nextButton.SetActive(paged);
        LayOutCells();
    }

    private void LayOutCells()
    {
        int perPage = w * h;
        Vector3 top = upPos.LocalPosition;
        for (int i = 0; i < items.Count; i++)
        {
            if (i >= storeItemList.Count)
                storeItemList.Add(storeItemList[0].Clone(parentTransform));
            SceneObject cell = storeItemList[i];
            cell.Name = "good" + NumberText.Of(i + 1);
            cell.SetActive(true);
            cell.Parent = parentTransform;
            cell.LocalPosition = new Vector3(
                top.X + PageWidth * (i / perPage) + width * (i % w),
                top.Y - height * (i % perPage / w),
                0
            );
            cell.LocalScale = Vector3.One;
            cell.Require<ShopItemUI>().BindItem(items[i]);
        }
    }

    private void RefreshNodes()
    {
        if (m_listNode.Count == 0)
            return;
        Image first = m_listNode[0];
        for (int k = 0; k < ColumnNum; k++)
        {
            if (k >= m_listNode.Count)
            {
                Image dot = first.Owner.Clone(first.Owner.Parent).Require<Image>();
                dot.Owner.LocalScale = first.Owner.LocalScale;
                m_listNode.Add(dot);
            }
            Image node = m_listNode[k];
            ImageUtil.SetSprite(node, k == curColumnId ? m_nameChoose : m_nameChooseNot);
            node.Owner.LocalPosition = new Vector3(
                m_nodeInterval * k - m_nodeInterval * (ColumnNum - 1) * 0.5f,
                0,
                0
            );
        }
    }
}
