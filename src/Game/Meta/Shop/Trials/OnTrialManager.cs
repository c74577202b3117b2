/*
 * Keeps which pets, mounts and aircraft may be tried and which one of each kind is lent.
 * Initialize loads the table and clears the record; SetOnTrial then puts an item on through the
 * manager of its kind, and RefreshButton takes it off. The record in curOnTrail holds positions
 * within a kind, not item ids, so IsLent converts an id before comparing. The HUD is told of a
 * change only when it exists.
 */
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>Lends a pet, a mount or an aircraft for the coming run.</summary>
public sealed partial class OnTrialManager : Script
{
    public const string CfgName = "OnTrialConfig-IOS";
    private const string SuccessTip = "Probation  successful";

    public static OnTrialManager? instance;

    /// <summary>The offered ids, gathered from every row into one list that each kind with a row shares.</summary>
    public Dictionary<OnTrialType, List<int>> onTrialCfgs = [];

    /// <summary>The index of the item on trial, by kind; -1 for none.</summary>
    public Dictionary<OnTrialType, int> curOnTrail = NoTrials();

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>
    /// Until this runs nothing is offered, since onTrialCfgs starts empty. A later table update
    /// goes through OnCfgUpgradeResult instead, which replaces the offers but leaves running trials
    /// alone.
    /// </summary>
    public void Initialize()
    {
        LoadConfig();
        curOnTrail = NoTrials();
    }

    public void OnCfgUpgradeResult(string cfgName)
    {
        if (cfgName == CfgName)
            LoadConfig();
    }

    /// <summary>
    /// Compares the id as the table writes it, with no conversion to a position. A kind without a
    /// row offers nothing.
    /// </summary>
    public bool CheckOnTrial(OnTrialType type, int id) =>
        onTrialCfgs.TryGetValue(type, out var ids) && ids.Contains(id);

    /// <summary>Whether this very item is the one lent for the coming run.</summary>
    public bool IsLent(OnTrialType type, int id) =>
        curOnTrail.TryGetValue(type, out int lent) && lent >= 0 && lent == IndexOf(id, FirstOf(type));

    /// <summary>
    /// Does not consult the offer table: a caller that wants offered ids only asks CheckOnTrial
    /// first.
    /// </summary>
    public void SetOnTrial(OnTrialType type, int id)
    {
        GameUI? hud = GameUI.instance.OrNull();
        switch (type)
        {
            case OnTrialType.飞行器:
                FlyEquipmentManager aircraft = FlyEquipmentManager.instance;
                aircraft.is_OnTrial = true;
                aircraft.CurFlyEquipment = id;
                curOnTrail[type] = IndexOf(id, FirstOf(type));
                hud?.CheckIsShowFlySkillButton();
                hud?.CheckIsShowPushFly(aircraft.CurFlyEquipment);
                break;
            case OnTrialType.坐骑:
                if (RiderManager.instance is { } riders)
                {
                    (riders.is_OnTrial, riders.curRiderId) = (true, id);
                    hud?.CheckPushRider(riders.curRiderId);
                }
                curOnTrail[type] = IndexOf(id, FirstOf(type));
                break;
            case OnTrialType.宠物:
                if (PetManager.SharedPetManager() is { } pets)
                {
                    (pets.is_OnTrial, pets.curPetId) = (true, id);
                    hud?.CheckPetSkillButton(pets.curPetId);
                }
                curOnTrail[type] = IndexOf(id, FirstOf(type));
                break;
        }
        UIManager.instance.showAlertTip(SuccessTip);
    }

    /// <summary>Ends the trial of a kind, and takes off what it lent.</summary>
    public void RefreshButton(OnTrialType type)
    {
        // Cleared ahead of the switch, so the record is reset even when the manager of the kind is
        // missing and no case matches.
        curOnTrail[type] = -1;
        GameUI? hud = GameUI.instance.OrNull();
        switch (type)
        {
            case OnTrialType.飞行器:
                FlyEquipmentManager aircraft = FlyEquipmentManager.instance;
                // Read before the reset, because the HUD is given the id that was taken off, not
                // the -1 that replaces it. The other two kinds do the same.
                int lent = aircraft.CurFlyEquipment;
                aircraft.CurFlyEquipment = -1;
                aircraft.is_OnTrial = false;
                hud?.CheckIsShowFlySkillButton();
                hud?.CheckIsShowPushFly(lent);
                break;
            case OnTrialType.坐骑 when RiderManager.instance is { } riders:
                int rider = riders.curRiderId;
                (riders.curRiderId, riders.is_OnTrial) = (-1, false);
                hud?.CheckPushRider(rider);
                break;
            case OnTrialType.宠物 when PetManager.SharedPetManager() is { } pets:
                int pet = pets.curPetId;
                (pets.curPetId, pets.is_OnTrial) = (-1, false);
                hud?.CheckPetSkillButton(pet);
                break;
        }
    }

    /// <summary>Ends every trial; the equipped pet, mount and aircraft stay as they are.</summary>
    public void ClearOnTrial()
    {
        // Only the values of existing keys are overwritten, which .NET's dictionary allows during
        // enumeration; adding a key here would make the loop throw.
        foreach (OnTrialType type in curOnTrail.Keys)
            curOnTrail[type] = -1;
    }

    /// <summary>A second row of a kind, or a part that is no integer, is logged and left out.</summary>
    private void LoadConfig()
    {
        List<OnTrialConfig> rows = Catalogue.Load<OnTrialConfig>(CfgName, OnCfgUpgradeResult);
        // An empty result keeps the offers of the previous load.
        if (rows.Count == 0)
        {
            Log.e("wrong");
            return;
        }

        // One list serves all the kinds: a pet row of "1,2" and a mount row of "3" leave both
        // kinds offering 1, 2 and 3.
        List<int> ids = [];
        Dictionary<OnTrialType, List<int>> kinds = [];
        foreach (OnTrialConfig row in rows)
        {
            if (!kinds.TryAdd(row.onTrialType, ids))
            {
                DebugLog.Error(
                    $"The table {CfgName} has a second row of kind {(int)row.onTrialType}; it is left out."
                );
                continue;
            }
            foreach (string part in ListText.Parts(row.onTrailIds))
            {
                if (NumberText.ToInt(part) is { } id)
                    ids.Add(id);
                else
                    DebugLog.Error(
                        $"The table {CfgName} offers \"{part}\", which is no item id; it is left out."
                    );
            }
        }
        // Put in place only once fully built, so the old offers stand until the new ones are
        // complete.
        onTrialCfgs = kinds;
    }

    /// <summary>
    /// Accepts an item id or a ready position: with a first id of 100, 103 gives 3, while 3 is
    /// below 100 and stays 3.
    /// </summary>
    private static int IndexOf(int id, int first) => id >= first ? id - first : id;

    private static int FirstOf(OnTrialType type) =>
        type switch
        {
            OnTrialType.飞行器 => (int)ItemIDCustom.FlyEquipmentStart,
            OnTrialType.坐骑 => (int)ItemID.Rider_Start,
            _ => (int)ItemID.Pet1,
        };

    private static Dictionary<OnTrialType, int> NoTrials() =>
        new()
        {
            [OnTrialType.宠物] = -1,
            [OnTrialType.坐骑] = -1,
            [OnTrialType.飞行器] = -1,
        };
}
