namespace LaneRunner.Sdk.Logs;

/// <summary>The editor sends no logs.</summary>
public sealed class Log_Editor : ILog
{
    public override void Init() { }

    protected override void Write(string method, object value) { }
}
