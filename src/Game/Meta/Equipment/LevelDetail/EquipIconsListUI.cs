namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The panel of the level detail's pick lists, with the package banner beneath them.</summary>
public sealed class EquipIconsListUI : IptvPanel
{
    public static EquipIconsListUI? instacne;

    public HorizontalPackagePush? HorizontalPackagePushItem;
    public EquipIconsList list;
    public Button CloseButton;

    /// <summary>Set with the panel; nothing reads it.</summary>
    public int pos;

    public static void Show(EquipType kind)
    {
        UIManager.instance.ShowPanel(UIPanelNames.EquipIconsListUI, 0);
        instacne.OrNull()?.list.show(kind);
    }

    public static void Close() =>
        UIManager.instance.HidePanel(UIPanelNames.EquipIconsListUI, isDestroy: true);

    protected override void OnWake() => instacne = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(Close);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(Close);
    }

    public void OnClose() => Close();

    public override void Cancel() => Close();
}
