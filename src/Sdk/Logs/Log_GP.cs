using LaneRunner.Engine.Platform;

namespace LaneRunner.Sdk.Logs;

/// <summary>The device's log service. Without it every log is skipped.</summary>
public sealed class Log_GP : ILog
{
    private NativeClass? mJava;

    public override void Init() => mJava = NativeBridge.Find(SdkClasses.Log);

    protected override void Write(string method, object value) => mJava?.Call(method, value);
}
