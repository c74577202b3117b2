/*
 * Holds the full Java class names that are looked up at run time, as Push_GP does with Promotions
 * through NativeBridge.Find. The compiler can't check them, so each must match its Java class
 * letter for letter.
 */
namespace LaneRunner.Sdk;

/// <summary>The names of the platform's classes behind each service.</summary>
public static class SdkClasses
{
    public const string Payment = "com.velmora.sdks.pay.Payment";
    public const string Account = "com.velmora.sdks.account.GPSDK";
    public const string DataGetter = "com.velmora.sdks.account.SDKGetterInf";
    public const string Log = "com.velmora.sdks.account.log.LogAPI";
    public const string Analytics = "com.velmora.sdks.analysis.Analystics";
    public const string Adverts = "com.velmora.sdks.AdAPIV2";
    public const string Promotions = "com.velmora.sdks.ad.AdSDKApi";
    public const string PlayGames = "com.velmora.playgames.PlayGameAPI";
}
