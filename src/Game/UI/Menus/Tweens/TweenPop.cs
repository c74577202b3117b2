namespace LaneRunner.Game.UI.Menus;

/// <summary>Pops a panel in from a little smaller than it is.</summary>
public sealed class TweenPop : Script
{
    private static readonly Vector3 StartScale = new(0.8f, 0.8f, 1f);

    public float delayTime;

    protected override void OnStart()
    {
        TweenUIManager settings = TweenUIManager.instance!;
        Owner
            .TweenScale(Owner.LocalScale, settings.PopUI_StartAni_Duration)
            .From(StartScale)
            .Eased(settings.PopUI_StartAni_Ease)
            .After(delayTime);
    }
}
