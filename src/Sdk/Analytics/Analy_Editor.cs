/*
 * Implements IAnaly with methods whose bodies are all empty, so callers can send events without
 * first testing where they run, and nothing is recorded, forwarded or answered by any of them.
 */
namespace LaneRunner.Sdk.Analytics;

/// <summary>The editor sends no analytics.</summary>
public sealed class Analy_Editor : IAnaly
{
    public override void Init() { }

    public override void SendLog(string category, string action, string label) { }

    public override void SendStreamEvent(string eventName, string param, bool newUserEvent) { }

    public override void SendViewCharges(string pageName, List<int>? ids) { }

    public override void SendCallCharge(string pageName, int chargeId) { }

    public override void SendChargeSuccess(string pageName, int chargeId) { }

    public override void SendStreamEventJson(string eventName, string json, bool newUserEvent) { }
}
