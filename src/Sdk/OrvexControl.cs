/*
 * Creates and keeps the service objects that the rest of the SDK calls. A getter fills its static
 * field on the first call, going by IsInEditor at that moment, and returns the kept object from
 * then on, so a later change of IsInEditor doesn't replace it.
 */
using LaneRunner.Sdk.Accounts;
using LaneRunner.Sdk.Analytics;
using LaneRunner.Sdk.Logs;
using LaneRunner.Sdk.Payments;
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Sdk;

/// <summary>Chooses each service's implementation, device or editor, on first use and keeps it.</summary>
public static class OrvexControl
{
    public static UPlatType mPlat = UPlatType.GP;

    private static IPush? push;
    private static IUser? user;
    private static IPayment? payment;
    private static ILog? log;
    private static IAnaly? analytics;

    /// <summary>
    /// Read from the current world on each access, unlike the kept services.
    /// </summary>
    internal static bool IsInEditor => World.Current.IsInEditor;

    public static IPush getPushImpl() => push ??= IsInEditor ? new Push_Editor() : new Push_GP();

    public static IUser getUserImpl() => user ??= IsInEditor ? new User_Editor() : new User_GP();

    public static IPayment getPayImpl() => payment ??= IsInEditor ? new Payment_Editor() : new Payment_GP();

    public static ILog getLogImpl() => log ??= IsInEditor ? new Log_Editor() : new Log_GP();

    public static IAnaly getAnalyImpl() => analytics ??= IsInEditor ? new Analy_Editor() : new Analy_GP();
}
