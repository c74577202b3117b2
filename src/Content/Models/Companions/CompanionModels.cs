using LaneRunner.Common;
using LaneRunner.Content.Models.Companions.Aircraft;
using LaneRunner.Content.Models.Companions.Mounts;
using LaneRunner.Content.Models.Companions.Pets;
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Models.Companions;

/// <summary>
/// The pets, with their eggs, the mounts and the aircraft, registered where the rig and the model helpers look for them: the
/// model by its number from 1, an egg's two forms after it ("Pet_1_1" whole, "Pet_1_2" hatching), and the holder
/// whose controller drives each model.
/// </summary>
public static class CompanionModels
{
    public const string PetFolder = "Pets/Model/Pet_";
    public const string PetHolder = "Pets/Prefab/PetPrefab";

    /// <summary>The clip that a pet's call of its skill plays.</summary>
    public const string PetSkillSound = "PetSkill";

    public const string AircraftFolder = "FlyEquipment/Model/Fly_";

    /// <summary>The mecha that the hero's own skill merges with, for the run scene to place.</summary>
    public const string MechaPath = "Skills/Model/Mecha";
    public const string MountFolder = "Drivers/Model/Driver_";
    public const string MountHolder = "Drivers/Prefab/DriverPrefab";

    /// <summary>The number under which the whale is found, which no item carries.</summary>
    public const int WhaleNumber = ShipsControl.Whale + 1;

    /// <summary>By pet, from the first: the model, and the colours of its egg and of what peeps out.</summary>
    public static readonly (Func<SceneObject> Model, Color Shell, Color Marking, Color Peeping)[] Pets =
    [
        (Bumble.Model, Palette.Cream, Bumble.Fur, Bumble.Stripe),
        (Ember.Model, Palette.Sand, Ember.Scales, Ember.Scales),
        (Puddle.Model, Palette.Sky, Puddle.Down, Puddle.Down),
        (Whisk.Model, Palette.Mist, Whisk.Tabby, Whisk.Coat),
        (Sprout.Model, Palette.Lime, Sprout.Root, Sprout.Skin),
    ];

    /// <summary>By mount, from the first; the sleigh that the road lends is not among them.</summary>
    public static readonly Func<SceneObject>[] Mounts =
    [
        Bramble.Model,
        Gallop.Model,
        Tusker.Model,
        Drift.Model,
    ];

    /// <summary>By flying equipment, from the first.</summary>
    public static readonly Func<SceneObject>[] Aircraft =
    [
        KiteWings.Model,
        WhirlyCap.Model,
        FizzRocket.Model,
        CloudSkiff.Model,
    ];

    public static void Register(ResourceCatalog resources)
    {
        foreach ((int index, Func<SceneObject> aircraft) in Aircraft.Index())
            resources.Add(AircraftFolder + NumberText.Of(index + 1), aircraft);
        resources.Add(MechaPath, Mecha.Model);
        resources.Add(MountHolder, () => Holder<DriverModelController>("DriverPrefab"));
        foreach ((int index, Func<SceneObject> mount) in Mounts.Index())
            resources.Add(MountFolder + NumberText.Of(index + 1), mount);
        resources.Add(MountFolder + NumberText.Of(WhaleNumber), Whale.Model);

        resources.Add(PetHolder, PetHolderTemplate);
        foreach ((int index, var pet) in Pets.Index())
        {
            string path = PetFolder + NumberText.Of(index + 1);
            int petId = (int)ItemID.Pet1 + index;
            resources.Add(path, () => Dressed(pet.Model(), petId));
            resources.Add(path + "_1", () => Eggs.Whole("Egg", pet.Shell, pet.Marking));
            resources.Add(path + "_2", () =>
                Eggs.Hatching("HatchingEgg", pet.Shell, pet.Marking, pet.Peeping)
            );
        }
    }

    /// <summary>Gives a pet's model what the menus drive: its level looks and its top-level skin.</summary>
    private static SceneObject Dressed(SceneObject model, int petId)
    {
        SceneObject?[] looks = [.. Dress.LookNames.Select(name => model.Find(name))];
        model.Add(new PetModelCtrl { petID = petId, LevelModels = looks });
        model.Add(new ChangePetSkin { m_PetId = petId, objMaxLevelSkin = model.Find(Dress.MaxSkinName) });
        return model;
    }

    /// <summary>The holder of every pet, with the sound that a pet's call of its skill plays.</summary>
    private static SceneObject PetHolderTemplate()
    {
        SceneObject holder = Holder<PetModelController>("PetPrefab");
        holder.Require<PetModelController>().skillAudio = Resources.Require<SoundClip>(
            MusicTable.ClipFolder + PetSkillSound
        );
        return holder;
    }

    private static SceneObject Holder<T>(string name)
        where T : Script, new()
    {
        var holder = new SceneObject(name);
        holder.Add<T>();
        return holder;
    }
}
