/*
 * Sets the contract through which Analystics sends its events; Analy_GP fulfils it with native
 * calls and Analy_Editor with empty methods. Implementations of SendViewCharges must accept a null
 * list.
 */
namespace LaneRunner.Sdk.Analytics;

/// <summary>An analytics service.</summary>
public abstract class IAnaly
{
    public abstract void Init();

    public abstract void SendLog(string category, string action, string label);

    public abstract void SendStreamEvent(string eventName, string param, bool newUserEvent);

    public abstract void SendViewCharges(string pageName, List<int>? ids);

    public abstract void SendCallCharge(string pageName, int chargeId);

    public abstract void SendChargeSuccess(string pageName, int chargeId);

    public abstract void SendStreamEventJson(string eventName, string json, bool newUserEvent);
}
