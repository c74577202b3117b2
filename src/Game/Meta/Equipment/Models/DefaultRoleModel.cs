namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A flat picture that stands in a 3D scene for a role whose model is not at hand.</summary>
public sealed class DefaultRoleModel : Script
{
    /// <summary>The first id of a role; a lower one shows the role package's picture.</summary>
    private const int FirstRole = 100;

    public WorldSprite spLogo;
    public SceneObject? rlLogo;
    public int roleId;

    protected override void OnWake() => rlLogo = spLogo.Owner;

    /// <summary>Shows the role's picture in one of its skins: role 101 in skin 0 is "petegg/role_20".</summary>
    public void BindRole(int id, int skin)
    {
        roleId = id;
        Show(
            spLogo,
            id < FirstRole ? "petegg/roleGift" : $"petegg/role_{NumberText.Of(id - 99)}{NumberText.Of(skin)}"
        );
    }

    /// <summary>Shows the whole texture, centred on the sprite's object; a missing one is logged and shows nothing.</summary>
    internal static void Show(WorldSprite logo, string texturePath) =>
        logo.Sprite = Resources.Load<Texture>(texturePath) is { } texture
            ? Sprite.FromTexture(texture)
            : null;
}
