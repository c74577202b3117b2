namespace LaneRunner.Game.UI.Framework;

/// <summary>Fades and shrinks a choice that is not the chosen one.</summary>
public sealed class SetModeSelectedEffect : Script
{
    public bool DefaultSelect;

    /// <summary>Of every graphic, when not chosen.</summary>
    public float alpha;

    /// <summary>When not chosen.</summary>
    public float scale;

    [NotCloned]
    private List<Graphic> graphics = [];

    public void setEffect(bool isSelect)
    {
        setAlpha(isSelect ? 1 : alpha);
        Owner.LocalScale = Vector3.One * (isSelect ? 1 : scale);
    }

    public void setAlpha(float alphaValue)
    {
        foreach (Graphic graphic in graphics)
            graphic.Color = graphic.Color.WithAlpha(alphaValue);
    }

    protected override void OnStart()
    {
        graphics = Owner.GetAllInChildren<Graphic>(includeInactive: true);
        setEffect(DefaultSelect);
    }
}
