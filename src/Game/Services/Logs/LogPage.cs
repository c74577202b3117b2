namespace LaneRunner.Game.Services;

/// <summary>Gives a page its id and its name in the logs.</summary>
public sealed class LogPage : Component
{
    public int pageId;
    public string CN_Name = "";
}
