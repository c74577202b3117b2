/*
 * Carries one app from the platform's answer to the buttons and the detail panel. From copies the
 * texts and the click action; PromotionImages.Download later stores the textures one by one and
 * sets isDone last.
 */
using LaneRunner.Sdk.Promotions;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>One promoted app, with its pictures once they have been downloaded.</summary>
public sealed class PromotionDataVO
{
    public int id;
    public string title = "";
    public string description = "";
    public string download_link = "";
    public string icon = "";
    public string img = "";
    public string banner = "";
    /// <summary>
    /// Stays null if all three attempts fail or give a picture no wider than 32, so isDone does not
    /// promise a texture.
    /// </summary>
    public Texture? iconTexture;
    public Texture? imgTexture;
    public Texture? bannerTexture;

    /// <summary>Set when all three downloads have ended, whatever came of them.</summary>
    public bool isDone;

    public Action<int>? clickEvent;

    public static PromotionDataVO From(GameShowData app) =>
        new()
        {
            id = app.id,
            title = app.title,
            description = app.description,
            download_link = app.downloadUrl,
            icon = app.icon,
            img = app.img,
            banner = app.banner,
            clickEvent = app.clickEvt,
        };

    /// <summary>
    /// Never returns imgTexture; callers that need the large picture test it themselves.
    /// </summary>
    public Texture? TextureOf(PromotionType type) =>
        type switch
        {
            PromotionType.BANNER => bannerTexture,
            PromotionType.ICON => iconTexture,
            _ => null,
        };

    public override string ToString() => "link:" + download_link + " id:" + NumberText.Of(id);
}
