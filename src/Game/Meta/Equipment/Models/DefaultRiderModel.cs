namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A flat picture that stands in a 3D scene for a mount whose model is not at hand.</summary>
public sealed class DefaultRiderModel : Script
{
    /// <summary>The first id of a mount; a lower one shows the mount package's picture.</summary>
    private const int FirstRider = (int)ItemIDCustom.Rider_Start;

    public WorldSprite spLogo;
    public SceneObject? rlLogo;
    public int riderId;

    protected override void OnWake() => rlLogo = spLogo.Owner;

    /// <summary>Shows the mount's picture: rider 930 is "petegg/rider_1".</summary>
    public void BindPet(int id)
    {
        riderId = id;
        DefaultRoleModel.Show(
            spLogo,
            id < FirstRider ? "petegg/riderGift" : "petegg/rider_" + NumberText.Of(id - (FirstRider - 1))
        );
    }
}
