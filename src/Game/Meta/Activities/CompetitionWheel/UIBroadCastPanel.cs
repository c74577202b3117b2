namespace LaneRunner.Game.Meta.Activities;

/// <summary>The ticker that scrolls one win message across an activity's screen, then hides to take the next.</summary>
public sealed class UIBroadCastPanel : Script
{
    public ClipPlayer? ticker;
    public string tickerClip = "broadcast";

    protected override void OnEnable() => ticker?.Play(tickerClip);

    /// <summary>Called by the ticker's animation at its end.</summary>
    public void OnPlayEnd() => Owner.SetActive(false);
}
