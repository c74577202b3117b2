/*
 * Checks the equipped role, pet and mount for ended trials and asks about each one found.
 * checkTryTimeEnd picks the candidates, the showTryEndDialog overloads supply the pay record and
 * the two actions that differ by kind, and ShowTryEnd builds the dialog. The answer arrives
 * through a callback, so the returned flag says that a dialog was requested, not what was chosen.
 */
namespace LaneRunner.Game.UI.Menus;

// The end of a lent role, pet or mount: a dialog offers the unlock, and a refusal takes the thing away.
public sealed partial class LoadingUI
{
    // A string takes no format, so the items show the texts unchanged.
    private const string TrialEndFormat = "{0:%s} is out of trial,{1:%s} to unlock this,do it now?";
    private const int NoPet = -1;
    private const int NoRider = -1;
    /// <summary>
    /// A refused role is replaced by this one, whereas a refused pet or mount leaves its slot at
    /// -1, meaning none.
    /// </summary>
    private const int FirstRole = 100;

    /// <summary>Tells whether a trial-ended dialog was shown for the current role, pet or mount.</summary>
    public static bool checkTryTimeEnd()
    {
        bool isShown = false;
        // The |= operator still evaluates its right side when isShown is already true, so one call
        // can request up to three dialogs. Changing it to a short-circuiting || would drop the
        // later ones.
        if (RoleManager.instance.getRoleAttr() is { } role && IsTrialOver(role.isGet(), role.isInTryTime))
            isShown |= showTryEndDialog(role);

        PetManager? pets = PetManager.instance;
        if (pets is { curPetId: not NoPet } && pets.GetPetAttribute(pets.curPetId) is { } pet)
        {
            PetConfig config = pet.m_Config;
            if (IsTrialOver(config.isGet(), config.isInTryTime))
                isShown |= showTryEndDialog(pet);
        }

        RiderManager? riders = RiderManager.instance;
        if (
            riders is { curRiderId: not NoRider }
            && riders.getRider() is { } rider
            && IsTrialOver(rider.isGet(), rider.isInTryTime)
        )
            isShown |= showTryEndDialog(rider);
        return isShown;
    }

    public static bool showTryEndDialog(RoleAttr role) =>
        ShowTryEnd(role, role.Iitem.name, () => RoleManager.curRoleID = FirstRole, () => role.isTryEnd = 1);

    /// <summary>
    /// The ended mark goes on the pet's config, which is also the record being paid for, while
    /// unequipping goes through the manager.
    /// </summary>
    public static bool showTryEndDialog(PetAttribute pet) =>
        ShowTryEnd(
            pet.m_Config,
            pet.m_Config.Iitem.name,
            () => PetManager.instance!.curPetId = NoPet,
            () => pet.m_Config.isTryEnd = 1
        );

    public static bool showTryEndDialog(Rider rider) =>
        ShowTryEnd(
            rider,
            rider.Iitem.name,
            () => RiderManager.instance!.curRiderId = NoRider,
            () => rider.isTryEnd = 1
        );

    /// <summary>
    /// An owned thing never qualifies, whatever its trial state; one not owned qualifies as soon as
    /// isInTryTime is false.
    /// </summary>
    private static bool IsTrialOver(bool isOwned, bool isInTrial) => !isOwned && !isInTrial;

    private static bool ShowTryEnd(IPayData record, string name, Action unequip, Action markEnded)
    {
        PayConfigItem? price = PayConfigManager.getPayConfig(record.getPayConfigIDUnlock());
        string text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            TrialEndFormat,
            name,
            DataController.GetAnnotateText(price, simple: true)
        );
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            text,
            isConfirmed =>
            {
                if (isConfirmed)
                {
                    // Confirming only starts the payment: no callback is passed, and the thing is
                    // neither marked nor unequipped here.
                    GameHelper.dealPay(record, DealReason.Unlock, PayPosCustom.选关界面, null);
                    return;
                }
                markEnded();
                unequip();
            },
            isPay: true,
            payid: -1,
            btnStr: "",
            _buyItem: -1
        );
        return true;
    }
}
