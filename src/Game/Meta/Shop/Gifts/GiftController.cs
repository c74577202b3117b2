namespace LaneRunner.Game.Meta.Shop;

/// <summary>Shows a gift's picture from the egg pictures, whole and centred on its sprite.</summary>
public sealed class GiftController : Script
{
    public WorldSprite spLogo;

    public void SetSprite(string name) => DefaultRoleModel.Show(spLogo, "petegg/" + name);
}
