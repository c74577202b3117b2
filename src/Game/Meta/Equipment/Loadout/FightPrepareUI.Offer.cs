/*
 * Chooses the item id that the screen offers. GetPushID draws one candidate at random and leaves
 * the list and the result in m_PushList and m_PushId, from which RefreshPage(true) takes the
 * offer. Candidates returns the list of the first test that holds and never mixes stages: empty
 * slots first, then kinds not fully owned, then worn things below their top.
 */
namespace LaneRunner.Game.Meta.Equipment;

// Which thing the screen offers.
public sealed partial class FightPrepareUI
{
    /// <summary>Draws one candidate, in a fixed order of tests; -1 when there is none.</summary>
    public void GetPushID()
    {
        m_PushList = Candidates();
        m_PushId = m_PushList.Count == 0 ? -1 : m_PushList[Chance.Range(0, m_PushList.Count)];
    }

    private static List<int> Candidates()
    {
        FlyEquipmentManager flying = FlyEquipmentManager.instance;
        PetManager? pets = PetManager.instance;
        RiderManager? riders = RiderManager.instance;
        // An id below 1 means an empty slot. With an aircraft worn and curPetId at 0, only pets
        // not yet bought are candidates, even if aircraft are still missing.
        if (flying.CurFlyEquipment < 1)
            return flying.GetNotBuyList();
        // An absent manager fails the pattern, so its kind is passed over.
        if (pets is { curPetId: < 1 })
            return pets.getNotBuyList();
        if (riders is { curRiderId: < 1 })
            return riders.getNotBuyList();
        if (!flying.IsAllGot())
            return flying.GetNotBuyList();
        if (pets is not null && !pets.IsAllPetGot())
            return pets.getNotBuyList();
        // Without a rider manager the left side is null, which differs from false, so the search
        // moves on to growth. Past this line riders cannot be null.
        if (riders?.isAllRiderGot() != false)
            return Growing(pets, riders, flying);
        return riders.getNotBuyList();
    }

    /// <summary>The things worn that can still grow: role, pet, rider, aircraft.</summary>
    private static List<int> Growing(PetManager? pets, RiderManager? riders, FlyEquipmentManager flying)
    {
        List<int> growing = [];
        if (RoleManager.instance.getRoleAttr() is { isMaxLevel: false } role)
            growing.Add(role.ID);
        if (pets?.GetPetConfig(pets.curPetId) is { isMaxExp: false } pet)
            growing.Add(pet.m_PetId);
        if (riders?.getRider() is { isMaxExp: false } rider)
            growing.Add(rider.itemId);
        if (flying.GetFlyEquipmentData(flying.CurFlyEquipment) is { } fly && !fly.IsMaxLevel())
            growing.Add(fly.itemId);
        // Empty when nothing worn can grow. GetPushID then gives -1, and RefreshPage falls back to
        // the current role.
        return growing;
    }
}
