namespace LaneRunner.Game.Meta.Shop;

/// <summary>Turns collected fragments into whole props, or into a role, by fixed exchange rows.</summary>
public sealed class ExchangePanelUI : Script
{
    /// <summary>A row's button is named with six characters and then its number from 1.</summary>
    private const int ButtonPrefixLength = 6;

    private const int FirstRoleFragments = 50;
    private const int SecondRoleFragments = 80;
    private const int DepthAboveTop = 500;

    public static ExchangePanelUI? instance;

    /// <summary>The entry to the goods reward panel, where the layout has one.</summary>
    public SceneObject? goodsReward;
    public ExchangeModel[] modelArr = [];

    /// <summary>Each row as exchange item, fragment item, fragments needed and 1 when repeatable, joined by "|".</summary>
    public string[] exchangeConfig = ["20|1040|10|1", "3|1041|10|1", "4|1042|10|1"];

    public List<SceneObject> items = [];

    /// <summary>The rows' buttons, which pass themselves to <see cref="OnClickButton"/>.</summary>
    public List<Button> rowButtons = [];

    private readonly List<Action> presses = [];

    protected override void OnWake() => instance = this;

    public static void Show()
    {
        UIManager manager = UIManager.instance;
        manager.ShowPanel(PanelNames.ExchangePanel, manager.GetTopPanelZ() + DepthAboveTop);
    }

    protected override void OnEnable()
    {
        goodsReward.OrNull()?.SetActive(!VelmoraManager.instance.velmoraSDK.IsCM());
        modelArr = [.. exchangeConfig.Select(Read)];
        foreach (Button button in rowButtons)
        {
            void Press() => OnClickButton(button.Owner);
            presses.Add(Press);
            button.Clicked.Add(Press);
        }
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < presses.Count; i++)
            rowButtons[i].Clicked.Remove(presses[i]);
        presses.Clear();
    }

    public void OnClickButton(SceneObject button)
    {
        if (
            NumberText.ToInt(button.Name[ButtonPrefixLength..]) is not { } number
            || number < 1
            || number > modelArr.Length
        )
        {
            Log.e("An exchange button names no row: " + button.Name);
            return;
        }

        ExchangeModel row = modelArr[number - 1];
        ItemManager items = ItemManager.instance;
        if (items.GetItem(row.debrisItem.itemId).Count < row.exchangeNum)
        {
            UIManager.instance.showAlertTip(row.debrisItem.name + " insufficient");
            return;
        }

        items.AddItem(row.debrisItem.itemId, -row.exchangeNum);
        if (row.isExchangeAgain)
            items.AddItem(row.exchangeItem.itemId, 1);
        else if (row.exchangeNum == FirstRoleFragments)
            WexoUIInterface.instance!.UnlockRole(1, false);
        else if (row.exchangeNum == SecondRoleFragments)
            WexoUIInterface.instance!.UnlockRole(2, false);
        else
        {
            // A row that unlocks no role still pays out what it names, since it has taken the fragments.
            items.AddItem(row.exchangeItem.itemId, 1);
        }
        UIManager.instance.showAlertTip("Exchange " + row.exchangeItem.name + " successful");
    }

    public void OnClose() => UIManager.instance.HidePanel(PanelNames.ExchangePanel, isDestroy: false);

    public void OnGoodsReward() => UIManager.instance.ShowPanel(PanelNames.ToyExchangePanel, 0);

    /// <summary>Sent when a role is unlocked while the panel is open; the rows show nothing that changes.</summary>
    public void SetData() { }

    public static int GetItemNum(int itemId) => 10;

    private static ExchangeModel Read(string text)
    {
        string[] fields = text.Split('|');
        ItemManager catalogue = ItemManager.instance;
        return new ExchangeModel
        {
            exchangeItem = catalogue.GetItem(NumberText.ToInt(fields[0]) ?? 0),
            debrisItem = catalogue.GetItem(NumberText.ToInt(fields[1]) ?? 0),
            exchangeNum = NumberText.ToInt(fields[2]) ?? 0,
            isExchangeAgain = fields[3] == "1",
        };
    }
}
