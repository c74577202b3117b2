namespace LaneRunner.Game.Meta.Characters;

/// <summary>A skin of a role and its item.</summary>
public sealed record RoleSkin(int id = 0, int itemId = 0);

/// <summary>The words that describe a role.</summary>
public sealed record RoleModel(
    int ID = 0,
    int payConfigId = 0,
    string name = "",
    string skill = "",
    string description = "",
    string attr1 = "",
    string attr2 = "",
    string attr3 = "",
    string attr4 = "",
    string attr5 = ""
);

/// <summary>A role changed its skin.</summary>
public sealed class OnRoleSkinChangeEvent(int roleId, int preSkinId, int curSkinId) : GameEvent(Tag)
{
    public const string Tag = "OnRoleSkinChangeEvent";

    public int roleId = roleId;
    public int preSkinId = preSkinId;
    public int curSkinId = curSkinId;
}

/// <summary>A role's model has arrived on the device.</summary>
public sealed class OnRoleModelDownloadedEvent(int roleId) : GameEvent(Tag)
{
    public const string Tag = "OnRoleModelDownloadedEvent";

    public int roleId = roleId;
}
