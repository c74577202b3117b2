namespace LaneRunner.Framework;

/// <summary>Loads a scene in the background, behind a loading scene if one is given.</summary>
public sealed class TolvaneSceneLoader : TolvaneInstanceEasy<TolvaneSceneLoader>
{
    private SceneLoad? oper;

    /// <summary>The scene that was asked for last.</summary>
    public string lastScene { get; private set; } = "";

    /// <summary>The scene that was asked for before that.</summary>
    public string preScene { get; private set; } = "";

    /// <summary>From 0 to 1, for the last request.</summary>
    public float progress => oper?.Progress ?? 0;

    public void LoadScene(string target) => LoadScene("", target);

    public void LoadScene(string? loadingScene, string target)
    {
        (preScene, lastScene) = (lastScene, target);
        oper = null;
        if (string.IsNullOrEmpty(loadingScene))
        {
            LoadTarget();
            return;
        }

        Scenes.Load(loadingScene);
        TolvaneCameraFade.Instance.FadeInOut(_ => LoadTarget());
    }

    private void LoadTarget() => oper = Scenes.LoadInBackground(lastScene);
}
