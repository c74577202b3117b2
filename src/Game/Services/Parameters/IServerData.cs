namespace LaneRunner.Game.Services;

/// <summary>A source of remote parameters. One that is missing or malformed gives the caller's default.</summary>
public interface IServerData
{
    bool GetBoolParam(string key, bool defaultVal);

    int GetIntParam(string key, int deaultVal);

    float GetFloatParam(string key, float deaultVal);

    string GetStringParam(string key, string defaultVal);
}
