using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Sounds;

/// <summary>
/// Gives sound to a run world that is opened on its own, where no first scene has made the music manager and
/// no loading screen starts the music.
/// </summary>
public sealed class LoneRunMusic : Script
{
    protected override void OnWake()
    {
        if (MusicManager.instance == null)
            Resources.Require<SceneObject>(SoundCatalog.ManagerPath).Clone();
    }

    protected override void OnStart()
    {
        if (UIManager.instance != null)
            return;

        MusicManager.instance!.StopBGM();
        MusicManager.instance.PlayStartBGM(isFade: true);
    }
}
