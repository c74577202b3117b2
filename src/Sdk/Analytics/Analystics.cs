/*
 * Forwards each analytics call unchanged to the service that OrvexControl supplies, and holds no
 * state of its own.
 */
namespace LaneRunner.Sdk.Analytics;

/// <summary>The analytics facade.</summary>
public sealed class Analystics
{
    /// <summary>
    /// Looked up again on each call, so Init prepares only the service returned at that moment;
    /// later events rely on getting the same one.
    /// </summary>
    private static IAnaly Impl => OrvexControl.getAnalyImpl();

    public void Init() => Impl.Init();

    public void SendLog(string category, string action, string label) =>
        Impl.SendLog(category, action, label);

    public void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        Impl.SendStreamEvent(eventName, param, newUserEvent);

    public void SendViewCharges(string pageName, List<int>? ids) => Impl.SendViewCharges(pageName, ids);

    public void SendCallCharge(string pageName, int chargeId) => Impl.SendCallCharge(pageName, chargeId);

    public void SendChargeSuccess(string pageName, int chargeId) =>
        Impl.SendChargeSuccess(pageName, chargeId);

    public void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        Impl.SendStreamEventJson(eventName, json, newUserEvent);
}
