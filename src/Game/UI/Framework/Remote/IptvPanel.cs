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

    protected override void OnEnable()
    {
        if (!IsPartOfAnother && TakesFocus)
            IptvManager.Instance.OrNull()?.InitButtons(this, showFinger: true);
    }

    protected override void OnDisable()
    {
        if (!IsPartOfAnother && TakesFocus)
            IptvManager.Instance.OrNull()?.outPanel(this);
    }

    /// <summary>
    /// False for a panel that shows only what to do, with nothing to press and no key of its own: the focus stays with
    /// the panel beneath, which would be left with no key reaching it.
    /// </summary>
    protected virtual bool TakesFocus => true;

    /// <summary>Whether the keys go on to the panel beneath while this one lies over it.</summary>
    internal bool LeavesKeysBeneath => !TakesFocus;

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

    /// <summary>
    /// Whether that button can take the focus: it is shown, and on the screen. One in a list that scrolls counts as
    /// on the screen while the list is, since the focus scrolls it into view: a remote has no other way to scroll. A
    /// button on a canvas of its own, as a cut-scene's over its stage far off in the world, is seen by that canvas's
    /// camera, which stands where the canvas does.
    /// </summary>
    public bool CheckButtonEnable(int index)
    {
        if (
            ButtonAt(index) is not { Owner.IsActive: true } button
            || IptvManager.Instance.OrNull() is not { } remote
        )
            return false;

        Camera lens = button.Owner.GetInParents<CanvasRoot>()?.Camera ?? remote.UICamera;
        return IptvManager.CheckUIComponentVisible((ScrollerOf(button)?.Owner ?? button.Owner).Position, lens)
            && (lens != remote.UICamera || !IsUnderAnother(button));
    }

    /// <summary>
    /// Whether something lies over this button where a finger would press it: a finger reaches only what is on top,
    /// and so does the remote. Within the panel, whatever takes the press covers it, as the backdrop of a dialog that
    /// the panel opens within itself; from another panel, another button, as a card that comes up over the button
    /// that called it (a panel of hints over a run leaves the keys to the screen beneath). A list's cells are left to
    /// the list, which scrolls them into view.
    /// </summary>
    private bool IsUnderAnother(Control button)
    {
        if (ScrollerOf(button) is not null || !button.Owner.Has(out CanvasRect? rect))
            return false;

        Vector2 centre = rect.ScreenArea.Center;
        if (
            !new Rect(Vector2.Zero, Screen.Size).Contains(centre)
            || Pointers.ObjectAt(centre) is not { } hit
            || hit.IsWithin(button.Owner)
        )
            return false;

        return hit.IsWithin(Owner)
            || Pointers.PressTargetAt(centre) is { } target && target.Get<Control>() is Button or Toggle;
    }

    /// <summary>The list that scrolls the button, if any.</summary>
    internal static ScrollView? ScrollerOf(Control button) => button.Owner.Parent?.GetInParents<ScrollView>();

    /// <summary>Lists every button and toggle beneath the panel, hidden ones too. For layouts to call.</summary>
    public void FindAllButtons() =>
        buttonList = Owner
            .GetAllInChildren<Control>(includeInactive: true)
            .FindAll(control => control is Button or Toggle);

    /// <summary>
    /// A focusable part of a panel that is focusable itself, as the level map's boat: the panel lists the part's
    /// buttons among its own, so the focus stays with the panel. Taking it, the part would leave the remote on a
    /// list of none.
    /// </summary>
    private bool IsPartOfAnother => Owner.Parent?.GetInParents<IptvPanel>() is not null;

    /// <summary>
    /// Lists the buttons that have come beneath the panel since its list was made, as a list's cells come when it
    /// fills, after those listed, which keep their places; with <paramref name="isAfresh"/> it first drops those that
    /// are gone, which moves the places.
    /// </summary>
    internal void ListNewButtons(bool isAfresh)
    {
        if (isAfresh)
            buttonList.RemoveAll(button => button == null);
        var listed = new HashSet<Control>(buttonList);
        foreach (Control control in Owner.GetAllInChildren<Control>(includeInactive: true))
        {
            if (control is Button or Toggle && listed.Add(control))
                buttonList.Add(control);
        }
    }

    internal Control? ButtonAt(int index) =>
        index >= 0 && index < buttonList.Count ? buttonList[index].OrNull() : null;

    /// <summary>Where a button lies in the panel's own space.</summary>
    internal Vector3 PlaceOf(Control button) => Owner.InverseTransformPoint(button.Owner.Position);

    /// <summary>From where to where a button reaches across the panel's own space.</summary>
    internal (float Left, float Right) SpanOf(Control button)
    {
        if (!button.Owner.Has(out CanvasRect? rect))
            return (PlaceOf(button).X, PlaceOf(button).X);

        Rect area = rect.Area;
        float left = Owner.InverseTransformPoint(button.Owner.TransformPoint((Vector3)area.Min)).X;
        float right = Owner.InverseTransformPoint(button.Owner.TransformPoint((Vector3)area.Max)).X;
        return (MathF.Min(left, right), MathF.Max(left, right));
    }
}
