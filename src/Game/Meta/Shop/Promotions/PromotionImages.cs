namespace LaneRunner.Game.Meta.Shop;

/// <summary>Downloads a promoted app's icon, banner and picture, each in up to three attempts.</summary>
public static class PromotionImages
{
    public const int ERROR_COUNT = 3;

    /// <summary>A picture this narrow or narrower is no picture.</summary>
    private const int LeastWidth = 32;

    /// <summary>
    /// The routine of one record's downloads. The refresh runs after each picture that arrives; with logging,
    /// each attempt and each arrival is written to the log.
    /// </summary>
    public static IEnumerator<Wait> Download(PromotionDataVO record, Action? refresh, bool isLogged)
    {
        IEnumerable<(string Address, Action<Texture> Store, string Arrived)> pictures =
        [
            (record.icon, texture => record.iconTexture = texture, "获取到贴图："),
            (record.banner, texture => record.bannerTexture = texture, "获取到banner"),
            (record.img, texture => record.imgTexture = texture, "获取到img"),
        ];
        foreach ((string address, Action<Texture> store, string arrived) in pictures)
        {
            for (int attempt = 0; attempt < ERROR_COUNT; attempt++)
            {
                using WebTransfer request = Web.Get(address);
                yield return Wait.For(request);
                if (isLogged)
                    DebugLog.Error((request.Error ?? "") + " " + address);
                if (request.Error is null && Texture.Decode(request.Bytes) is { Width: > LeastWidth } texture)
                {
                    store(texture);
                    refresh?.Invoke();
                    if (isLogged)
                        DebugLog.Error(arrived + address);
                    break;
                }
            }
        }
        record.isDone = true;
    }
}
