namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// A panel whose buttons a remote control can reach. One that overrides the enable or disable hook must call the
/// base's. One that answers true to a press takes that key over.
/// </summary>
public class IptvPanel : Script
{
    public List<Control> buttonList = [];
    public int defaultButtonIndex;

    /// <summary>The child that carries the focus marker; made when missing.</summary>
    public SceneObject? fingerContainer;

    protected override void OnEnable() => IptvManager.Instance.OrNull()?.InitButtons(this, showFinger: true);

    protected override void OnDisable() => IptvManager.Instance.OrNull()?.outPanel(this);

    public virtual bool OnPressedLeft() => false;

    public virtual bool OnPressedRight() => false;

    public virtual bool OnPressedUp() => false;

    public virtual bool OnPressedDown() => false;

    public virtual bool OnPressedConfirm() => false;

    public virtual void OnHoldLeft() { }

    public virtual void OnHoldRight() { }

    public virtual void OnHoldUp() { }

    public virtual void OnHoldDown() { }

    public virtual void OnHoldConfirm() { }

    /// <summary>The panel's way out. No key calls it: Escape arrives as the message "OnClose".</summary>
    public virtual void Cancel() { }

    /// <summary>Whether that button can take the focus: it is shown, and on the screen.</summary>
    public bool CheckButtonEnable(int index) =>
        ButtonAt(index) is { Owner.IsActive: true } button
        && IptvManager.Instance.OrNull()?.CheckUIComponentVisible(button.Owner.Position) == true;

    /// <summary>Lists every button and toggle beneath the panel, hidden ones too. For layouts to call.</summary>
    public void FindAllButtons() =>
        buttonList = Owner
            .GetAllInChildren<Control>(includeInactive: true)
            .FindAll(control => control is Button or Toggle);

    internal Control? ButtonAt(int index) =>
        index >= 0 && index < buttonList.Count ? buttonList[index].OrNull() : null;

    /// <summary>Where a button lies in the panel's own space.</summary>
    internal Vector3 PlaceOf(Control button) => Owner.InverseTransformPoint(button.Owner.Position);
}
