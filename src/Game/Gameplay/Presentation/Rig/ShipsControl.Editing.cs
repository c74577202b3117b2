namespace LaneRunner.Game.Gameplay.Presentation;

// Commands with which a developer puts a pet or a mount on the rig by hand. The game calls none of them.
public sealed partial class ShipsControl
{
    public int editorPetId;
    public int editorShipId;

    public void EditorUsePet()
    {
        petId = editorPetId;
        createPet();
    }

    public void EditorRemovePet() => HidePet();

    public void EditorUseShip()
    {
        if (HasInterface)
        {
            WexoUIInterface.instance.OrNull()?.mInf.UseDriver(editorShipId);
            return;
        }

        driverId = editorShipId;
        StartShowShip();
    }

    public void EditorRemoveShip() => HideShip();
}
