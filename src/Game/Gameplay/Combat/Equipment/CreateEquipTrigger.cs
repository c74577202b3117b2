/*
 * Shows the first in-run piece of the player's model while this object is enabled on an equipment
 * road, and hands it over on contact. OnEnable makes the model, and OnContact or OnDisable removes
 * it through RemoveModel. The equip property doubles as the state: while it is null, contacts do
 * nothing and the next OnEnable may make a new model.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// The pickup of the equipment road: the role's equipment floats over the road, and touching it makes the role
/// wear it.
/// </summary>
public sealed class CreateEquipTrigger : Script
{
    public const string ModelPath = "Equipment/Equipment_";
    private const float ModelScale = 3f;
    private static readonly Vector3 ModelOffset = new(0f, -2.5f, 0f);

    /// <summary>The floating model while it is shown.</summary>
    public SceneObject? equip { get; private set; }

    protected override void OnEnable()
    {
        if (GroundManager.Instance.OrNull()?.isEquipRoad != true || equip != null)
            return;

        EquipModeInfo? pieces = PlayerControl.Instance.characterModelCtrl.equipModeInfo;
        if (pieces?.equip_Game is not [var first, ..])
            return;

        // Model names run one above the id: equipId 0 loads Equipment/Equipment_1.
        equip = Resources.Require<SceneObject>(ModelPath + (first.equipId + 1)).Clone();
        equip.SetParent(Owner);
        equip.LocalPosition = ModelOffset;
        equip.LocalRotation = Quaternion.Identity;
        equip.LocalScale = Vector3.One * ModelScale;
        equip.SetActive(true);
    }

    protected override void OnContact(Volume other)
    {
        if (other.Owner.Tag != Tags.Player || equip == null)
            return;

        // Removed first, so that a further contact finds equip null and the event goes out once
        // for each model shown.
        RemoveModel();
        PlayerControl player = PlayerControl.Instance;
        player.characterModelCtrl.PutOnEquipInTutorial();
        GameEventDispatcher.dispatcherEvent(this, new EquipCreatedEvent(player.character.isRide));
    }

    protected override void OnDisable() => RemoveModel();

    private void RemoveModel()
    {
        equip.OrNull()?.Destroy();
        equip = null;
    }
}
