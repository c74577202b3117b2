using LaneRunner.Common;
using LaneRunner.Content.Models.Boats;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Scenes;

/// <summary>The kept keepers of display models, one for each family of items. The first scene places them once.</summary>
public static class ModelHelpers
{
    public static void Build()
    {
        Family(
            ItemIDCustom.Role1,
            "Players/Model/Player_{0}",
            "Players/Prefab/PlayerPrefab",
            "roles/player_{0}"
        );
        Family(ItemIDCustom.Pet1, "Pets/Model/Pet_{0}", CompanionModels.PetHolder, "pets/pet_{0}");
        Family(
            ItemIDCustom.Rider_Start,
            "Drivers/Model/Driver_{0}",
            CompanionModels.MountHolder,
            "riders/driver_{0}"
        );
        Family(
            ItemIDCustom.WeaponStart,
            "Weapon/Model/Weapon_{0}",
            "Weapon/Prefab/Prefab",
            "weapons/weapon_{0}"
        );
        Family(ItemIDCustom.FlyEquipmentStart, "FlyEquipment/Model/Fly_{0}", "", "flying/fly_{0}");
        Family(ItemIDCustom.Ship, BoatModels.Folder + "{0}", "", "ships/ship_{0}");

        // The gun in the role's hand, the bag on its back and the hat on its head.
        Family(ItemIDCustom.Equip_Start, "Equipment/Model/Equipment_{0}", "", "equipment/equipment_{0}");
        Family(ItemIDCustom.Backpack, "Backpack/Model/Backpack_{0}", "", "backpacks/backpack_{0}");
        Family(ItemIDCustom.Hat, "Hats/Model/Hat_{0}", "", "hats/hat_{0}");
    }

    /// <param name="holder">The holder that a shown model is put in, which a family with models needs.</param>
    private static void Family(ItemIDCustom first, string models, string holder, string bundle) =>
        new SceneObject($"{nameof(GameModelHelper)}_{(int)first}").Add(
            new GameModelHelper
            {
                m_itemIDStart = first,
                modelPath = models,
                templatePathName = holder,
                assetBundleFileName = bundle + TemplateBundle.Extension,
                m_loadType = TypeLoad.Intelligent,
            }
        );
}
