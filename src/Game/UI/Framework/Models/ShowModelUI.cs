namespace LaneRunner.Game.UI.Framework;

/// <summary>One item's model on a stage, with its name. The layout binds its buttons.</summary>
public sealed class ShowModelUI : Script
{
    private const int PetCount = 5;

    public static ShowModelUI instance;

    public Label modelName;
    public UIModelHelper uiModel;

    private CallBack_Void? callback;

    protected override void OnWake() => instance = this;

    public static void Show(Item item, bool isTouch, EggState state, CallBack_Void? callback)
    {
        UIManager.instance.ShowPanel(UIPanelNames.ShowModelUI, 0);
        instance.Refresh(item, isTouch, state, callback);
    }

    public void Refresh(Item item, bool isTouch, EggState state, CallBack_Void? callback)
    {
        modelName.Text = GetText(item.itemId, state);
        uiModel.init(item, isTouch, state);
        this.callback = callback;
    }

    /// <summary>A pet's name with the form it is in; nothing for anything else.</summary>
    public static string GetText(int id, EggState state)
    {
        if (id < (int)ItemIDCustom.Pet1 || id >= (int)ItemIDCustom.Pet1 + PetCount)
            return "";

        string form = state switch
        {
            EggState.Hatched => " (宠物)",
            EggState.Egg => " (宠物蛋)",
            EggState.BrokenEgg => " (分开蛋)",
            _ => "",
        };
        return form == "" ? "" : ItemManager.instance.GetItem(id).name + form;
    }

    public void OnGoCheckBtnClick() => CloseWithAnswer();

    /// <summary>The close button, and Escape.</summary>
    public void OnClose() => CloseWithAnswer();

    private void CloseWithAnswer()
    {
        callback?.Invoke();
        UIManager.instance.HidePanel(UIPanelNames.ShowModelUI, isDestroy: true);
    }
}
