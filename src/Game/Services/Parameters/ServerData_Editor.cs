/*
 * Ignores the key and hands back the caller's default, so code that reads parameters runs in the
 * editor without asking the platform.
 */
namespace LaneRunner.Game.Services;

/// <summary>In the editor every parameter has its default.</summary>
public sealed class ServerData_Editor : IServerData
{
    public bool GetBoolParam(string key, bool defaultVal) => defaultVal;

    public int GetIntParam(string key, int deaultVal) => deaultVal;

    public float GetFloatParam(string key, float deaultVal) => deaultVal;

    public string GetStringParam(string key, string defaultVal) => defaultVal;
}
