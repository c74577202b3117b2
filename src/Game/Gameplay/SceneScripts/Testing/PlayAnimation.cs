namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// A tester's stage for a rider and its mount: digit key i plays the clips of entry i on both and hangs the
/// mount where that entry says.
/// </summary>
public sealed class PlayAnimation : Script
{
    /// <summary>Only the digit keys choose an entry.</summary>
    private const int KeyedEntries = 10;

    public ClipPlayer playerAni;
    public ClipPlayer bikeAni;
    public AniInfo[] aniInfo = [];

    protected override void OnUpdate()
    {
        for (int i = 0; i < Math.Min(aniInfo.Length, KeyedEntries); i++)
        {
            if (Controls.WasPressed(Key.Digit0 + i))
            {
                StartRoutine(Play(aniInfo[i]));
                return;
            }
        }
    }

    private IEnumerator<Wait> Play(AniInfo info)
    {
        PlayFromStart(playerAni, info.playerClip!);
        PlayFromStart(bikeAni, info.bikeClip!);
        yield return Wait.Frame;

        SceneObject bike = bikeAni.Owner;
        bike.SetParent(info.parent);
        if (info.parent == Owner)
            (bike.LocalPosition, bike.LocalRotation, bike.LocalScale) = (
                Vector3.Zero,
                Quaternion.Identity,
                Vector3.One
            );
    }

    private static void PlayFromStart(ClipPlayer player, Clip clip)
    {
        player.Play(clip);
        player[clip].Time = 0;
    }
}
