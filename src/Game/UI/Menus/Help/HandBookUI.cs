namespace LaneRunner.Game.UI.Menus;

/// <summary>The handbook: a page that the role, pet, mount and weapon screens open.</summary>
public sealed class HandBookUI : IptvPanel
{
    public Button CloseButton;

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnCloseButtonClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
    }

    public void OnCloseButtonClicked() => OnClose();

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.HandBookUI, isDestroy: true);
}

/// <summary>An entry of the handbook page; the page is static.</summary>
public sealed class HandbookItem : Script
{
    public void setItem() { }
}
