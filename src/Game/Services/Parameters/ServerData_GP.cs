/*
 * Passes each typed read, with the caller's default, to the OrvexSDK getter for that type, and
 * stores nothing, so each read asks the platform anew.
 */
using LaneRunner.Sdk;

namespace LaneRunner.Game.Services;

/// <summary>The parameters that the platform holds.</summary>
public sealed class ServerData_GP : IServerData
{
    public bool GetBoolParam(string key, bool defaultVal) => OrvexSDK.GetServerParamB(key, defaultVal);

    public int GetIntParam(string key, int deaultVal) => OrvexSDK.GetServerParamI(key, deaultVal);

    public float GetFloatParam(string key, float deaultVal) => OrvexSDK.GetServerParamF(key, deaultVal);

    public string GetStringParam(string key, string defaultVal) => OrvexSDK.GetServerParamS(key, defaultVal);
}
