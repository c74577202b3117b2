using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Screens;

/// <summary>
/// A pet turned to on the pet screen cheers on its stand: its feet stay on the stand's top, neither hopping off it
/// nor sinking in, from the first frame of the cheer to its idle after.
/// </summary>
public sealed class PetCheerTests
{
    private const int Pets = 5;

    /// <summary>The cheer, its blend back to the idle, and a little rest.</summary>
    private const int CheerFrames = 100;

    /// <summary>How far the feet may leave their resting height, as a share of the pet's height: a squash, no hop.</summary>
    private const float Lift = 0.08f;

    [Fact]
    public void Each_pet_turned_to_by_the_arrows_cheers_with_its_feet_on_its_stand()
    {
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            rig.Open<CanvasRect>(UIPanelNames.PetUI);
            List<string> faults = [];
            for (int page = 0; page < Pets; page++)
            {
                rig.Tap("arrow_right");
                UIModelHelper view = rig.Stage.m_UIModelHelper;
                SceneObject pet = view.m_model!;
                List<(float Feet, float Height)> looks = [];
                for (int frame = 0; frame < CheerFrames; frame++)
                {
                    rig.World.Step();
                    looks.Add(Extent(pet));
                }
                // The idle after the cheer stands the pet at its resting height.
                (float rest, float height) = looks[^1];
                float highest = looks.Max(look => look.Feet) - rest;
                float lowest = looks.Min(look => look.Feet) - rest;
                if (highest > Lift * height || lowest < -Lift * height)
                    faults.Add(
                        $"{view.m_item?.name}: feet from {lowest / height:0.00} to {highest / height:0.00} of its height"
                    );
            }

            Assert.True(faults.Count == 0, string.Join(", ", faults));
        });
    }

    /// <summary>The lowest point of the pet's meshes, its shadow's blot aside, and its height.</summary>
    private static (float Feet, float Height) Extent(SceneObject pet)
    {
        Bounds body = pet.GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.Owner.IsActive && mesh.Owner.Name != "Shadow")
            .Select(mesh => mesh.Bounds)
            .Aggregate((all, mesh) => all.Including(mesh));
        return (body.Min.Y, body.Size.Y);
    }
}
