namespace LaneRunner.Sdk;

/// <summary>One platform's way of providing a service.</summary>
public abstract class ServiceImplementation
{
    /// <summary>Reports an operation that this platform lacks.</summary>
    public void printNotImpl(string method) =>
        DebugLog.Error($"{method}方法在平台({OrvexControl.mPlat})没有实现");
}
