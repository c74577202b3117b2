namespace LaneRunner.Game.Services;

/// <summary>Remembers which page is on top.</summary>
public sealed class LogPageManager : Component
{
    private static LogPageManager? _instance;

    public static LogPageManager Instance =>
        _instance ??= Scenes.FindFirst<LogPageManager>() ?? new LogPageManager();

    /// <summary>A <see cref="LogPage.pageId"/>, or -1.</summary>
    public int curTopPage { get; set; } = -1;

    public int TopPageId => curTopPage;

    protected override void OnWake()
    {
        _instance = this;
        Owner.KeepAcrossScenes();
    }
}
