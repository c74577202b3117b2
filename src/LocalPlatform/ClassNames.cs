/*
 * Gathers the names of the platform's services as constants; the game looks services up by these
 * names, so each must keep its exact spelling, as in Analystics.
 */
namespace LaneRunner.LocalPlatform;

/// <summary>The names under which the game looks for each service.</summary>
public static class ClassNames
{
    public const string Account = "com.velmora.sdks.account.GPSDK";
    public const string Store = "com.velmora.sdks.pay.Payment";
    public const string Adverts = "com.velmora.sdks.AdAPIV2";
    public const string DirectAdverts = "com.velmora.sdks.ad.AdSDKApi";
    public const string Logs = "com.velmora.sdks.account.log.LogAPI";
    public const string Analytics = "com.velmora.sdks.analysis.Analystics";
    public const string Rooms = "com.velmora.playgames.PlayGameAPI";
}
