/*
 * Passes analytics events to a native class that Init looks up, so Init has to run before the
 * first event. Plain events go through as they are, while charge events first look up their items
 * in VornPayConfig and send them as JSON text built by Describe.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Sdk.Analytics;

/// <summary>The device's analytics. Without them every event is skipped; a charge that the table lacks is left out.</summary>
public sealed class Analy_GP : IAnaly
{
    /// <summary>
    /// Null until Init finds the class; the senders then do nothing.
    /// </summary>
    private NativeClass? mJava;

    public override void Init() => mJava = NativeBridge.Find(SdkClasses.Analytics);

    public override void SendLog(string category, string action, string label) =>
        mJava?.Call("Send", category, action, label);

    public override void SendStreamEvent(string eventName, string param, bool newUserEvent) =>
        mJava?.Call("sendStreamEvent", eventName, param, newUserEvent ? 1 : 0);

    public override void SendViewCharges(string pageName, List<int>? ids)
    {
        // A null or empty list sends nothing. Without the native class the ?. call also skips its
        // arguments, so no items are looked up.
        if (ids is { Count: > 0 })
            mJava?.Call(
                "sendViewCharges",
                pageName,
                new JsonArray([.. VornPayConfig.GetPayItems(ids).Select(Describe)]).ToText()
            );
    }

    public override void SendCallCharge(string pageName, int chargeId) =>
        SendCharge("sendCallCharge", pageName, chargeId);

    public override void SendChargeSuccess(string pageName, int chargeId) =>
        SendCharge("sendChargeSuccess", pageName, chargeId);

    public override void SendStreamEventJson(string eventName, string json, bool newUserEvent) =>
        mJava?.Call("sendStreamEventJson", eventName, json, newUserEvent ? 1 : 0);

    private void SendCharge(string method, string pageName, int chargeId)
    {
        if (mJava is not null && VornPayConfig.GetListedItem(chargeId) is { } item)
            mJava.Call(method, pageName, Describe(item).ToText());
    }

    /// <summary>
    /// Index and price are written as texts, not as JSON numbers.
    /// </summary>
    private static JsonObject Describe(GP_ChargeItem item) =>
        new()
        {
            ["id"] = item.chargeName,
            ["name"] = item.chargeDesc,
            ["index"] = NumberText.Of(item.chargeIndex),
            ["price"] = NumberText.Of(item.chargeAmount),
        };
}
