namespace LaneRunner.Game.UI.Framework;

/// <summary>Makes its parent's <see cref="AutoSort"/> pack the list again when this entry comes or goes.</summary>
public sealed class UISortItem : Script
{
    private AutoSort? sort;

    protected override void OnWake() => sort = Owner.Parent?.Get<AutoSort>();

    protected override void OnEnable() => sort.OrNull()?.Sort();

    protected override void OnDisable() => sort.OrNull()?.Sort();
}
