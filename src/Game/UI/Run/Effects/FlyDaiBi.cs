namespace LaneRunner.Game.UI.Run;

/// <summary>The end of a flying token: the token's picture goes, its flash plays out, and the token is removed.</summary>
public sealed class FlyDaiBi : Script
{
    public const string SpriteChild = "daibi_sprite";
    public const string FlashChild = "flashlight";

    /// <summary>Called by the token's fly animation as it ends.</summary>
    public void FlyAniEnd() => StartRoutine(DoFlyAniEnd());

    public IEnumerator<Wait> DoFlyAniEnd()
    {
        Owner.Child(SpriteChild).SetActive(false);
        yield return Wait.Seconds(Owner.Child(FlashChild).Require<ParticleEmitter>().Duration);
        Owner.Destroy();
    }
}
