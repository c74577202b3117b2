/*
 * Collects one record at a time in a JSON object: InitLog starts an empty one, the CallMethod
 * overloads store its fields, numbers as text, and SendLog prints it as a warning. Fields set
 * before InitLog are dropped.
 */
using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>Prints each record's fields as a line of JSON.</summary>
public sealed class Log_Editor : ILog
{
    private JsonObject? logData;

    public override void InitLog(LogType type) => logData = [];

    public override void SendLog(LogType type) =>
        DebugLog.Warning(logData is null ? "日志信息为空?" : $"sendLog : {logData.ToText()}");

    public override void CallMethod(string method, float param) => CallMethod(method, NumberText.Of(param));

    public override void CallMethod(string method, int param) => CallMethod(method, NumberText.Of(param));

    public override void CallMethod(string method, string param) => logData?[method] = param;
}
