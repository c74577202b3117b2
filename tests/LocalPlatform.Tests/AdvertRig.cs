using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk;

namespace LaneRunner.LocalPlatform.Tests;

/// <summary>Writes advert configurations, and watches what the module sends.</summary>
internal static class AdvertRig
{
    public const int ShopVideo = -2;

    /// <summary>A pool whose units are written id:limit:ECPM.</summary>
    public static string Pool(int type, string units, string settings = "")
    {
        IEnumerable<string> texts = units
            .Split(' ')
            .Select(unit => unit.Split(':'))
            .Select(unit => $"\"local|app|key|{unit[0]}|{type}|{unit[1]}|{unit[2]}\"");
        return $$"""{ {{settings}} "pool_type": {{type}}, "ad_detail": [{{string.Join(',', texts)}}] }""";
    }

    public static string Configuration(string pools, string covers = "") =>
        $$"""{ "status": 1, "coverParam": [{{covers}}], "data": [{{pools}}] }""";

    public static Phone WithAdverts(this Phone phone, string pools, string covers = "") =>
        phone.Package("adverts.json", Configuration(pools, covers));

    /// <summary>Whether the advert paid. A pause follows, after which its pool takes another request.</summary>
    public static bool Watch(this Phone phone, int position)
    {
        bool wasPlayed = phone.Ask<bool>(answer =>
            OrvexSDK.ShowAdAndVideo(position, (played, _, _, _) => answer(played))
        );
        phone.Idle(3);
        return wasPlayed;
    }

    /// <summary>Makes the network deaf to load requests, and lists the units of each.</summary>
    public static List<string> SwallowLoads()
    {
        List<string> requests = [];
        NativeBridge
            .Require(SdkClasses.Adverts)
            .On("LoadAd", (int _, string units) =>
                requests.Add(
                    string.Join(' ', JsonText.ParseArray(units)!.Select(unit => unit!["unit"].ToText()))
                )
            );
        return requests;
    }

    public static void Report(string method, string videoUnit) =>
        NativeBridge.Post(
            "__dynamic_event__",
            method,
            $$$"""{"revert":{"channel":"local","unit":"{{{videoUnit}}}","pool":1}}"""
        );
}
