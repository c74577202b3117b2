namespace LaneRunner.Game.UI.Framework;

/// <summary>Plays all the tweens that are set up on its object.</summary>
public sealed class PlayTween : Script
{
    private List<TweenPlayer> anis = [];

    protected override void OnWake() => anis = Owner.GetAll<TweenPlayer>();

    public void PlayTweenAni() => anis.ForEach(player => player.Play());
}
