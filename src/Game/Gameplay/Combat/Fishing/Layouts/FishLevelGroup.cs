/*
 * Builds a layout's spawn groups and points as child objects from its data, and reads those
 * objects back into data for saving. The array of groups ties the two together: loading fills it,
 * saving and spawning go by it, and its order gives the groups their numbers. In a run, the first
 * group can be told to spawn its fish; while editing, each update renames and renumbers instead.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The fish layout of one obstacle scheme of a segment: numbered groups of spawn points.</summary>
[RunsWhileEditing]
public sealed class FishLevelGroup : Script
{
    private const string LayoutPrefix = "Fish";
    private const string GroupPrefix = "FishLevel";

    public int obstacleId;
    public SceneObject?[] fishGroup = [];

    /// <summary>
    /// Meant for a freshly added layout, since group objects from an earlier call stay under the
    /// owner. Without a group list, only the id and name are taken over.
    /// </summary>
    public void SetFishLevelGroupData(FishLevelGroupData data)
    {
        obstacleId = data.obstacleId;
        Owner.Name = data.name ?? "";
        if (data.fishSpeciesControlArrayList is not { } groups)
            return;

        fishGroup = new SceneObject?[groups.Length];
        for (int i = 0; i < groups.Length; i++)
        {
            FishSpeciesControlArrayData group = groups[i];
            var groupObject = new SceneObject(group.name ?? "", Owner);
            FishLayoutPose.Apply(groupObject, group.localPosition, group.localRotation);
            fishGroup[i] = groupObject;
            foreach (FishSpeciesControlData point in group.fishSpeciesControlArray ?? [])
            {
                var pointObject = new SceneObject(point.name ?? "", groupObject);
                FishLayoutPose.Apply(pointObject, point.localPosition, point.localRotation);
                pointObject.Add(new FishSpeciesControl { fishSpeciesData = point.fishSpeciesData });
            }
        }
    }

    public FishLevelGroupData GetFishLevelGroupData()
    {
        var data = new FishLevelGroupData { obstacleId = obstacleId, name = Owner.Name };
        // With no groups the list stays null, which loading accepts as a layout without any.
        if (fishGroup.Length == 0)
            return data;

        data.fishSpeciesControlArrayList =
        [
            .. fishGroup
                .OfType<SceneObject>()
                .Select(group => new FishSpeciesControlArrayData
                {
                    name = group.Name,
                    localPosition = FishLayoutPose.PositionOf(group),
                    localRotation = FishLayoutPose.RotationOf(group),
                    fishSpeciesControlArray =
                    [
                        .. group.Children.Select(point => new FishSpeciesControlData
                        {
                            name = point.Name,
                            localPosition = FishLayoutPose.PositionOf(point),
                            localRotation = FishLayoutPose.RotationOf(point),
                            fishSpeciesData = point.Get<FishSpeciesControl>().OrNull()?.fishSpeciesData,
                        }),
                    ],
                }),
        ];
        return data;
    }

    /// <summary>When the first group is the one of that level, every spawn point in it spawns at once.</summary>
    public void ShowFish(int level)
    {
        // Only the first slot is compared, so a level whose group stands second spawns nothing:
        // with "FishLevel1" first, level 2 returns here.
        if (fishGroup.FirstOrDefault() is not { } first || first.Name != GroupPrefix + level)
            return;
        foreach (
            FishSpeciesControl point in first.GetAllInChildren<FishSpeciesControl>(includeInactive: true)
        )
            point.Show(FishCreatType.道路);
    }

    /// <summary>A new empty spawn group at the end.</summary>
    public void AddEmpty()
    {
        var group = new SceneObject(GroupPrefix + (fishGroup.Length + 1), Owner);
        group.ResetLocalPose();
        fishGroup = [.. fishGroup, group];
    }

    /// <summary>Keeps names and numbering tidy while a designer edits the layout.</summary>
    protected override void OnUpdate()
    {
        if (World.Current.IsPlaying)
            return;
        Tidy();
    }

    public void Tidy()
    {
        // An obstacleId of 3 gives "Fish3". The saved data holds no pose for the layout itself, so
        // any offset is reset here rather than lost on saving.
        Owner.Name = LayoutPrefix + obstacleId;
        if (
            Owner.LocalPosition != Vector3.Zero
            || Owner.LocalRotation != Quaternion.Identity
            || Owner.LocalScale != Vector3.One
        )
            Owner.ResetLocalPose();

        // Empty slots go before the numbering, so the names run from 1 without gaps: if the second
        // of three is null, the third becomes "FishLevel2".
        fishGroup = [.. fishGroup.Where(group => group != null)];
        for (int i = 0; i < fishGroup.Length; i++)
        {
            SceneObject group = fishGroup[i]!;
            group.Name = GroupPrefix + (i + 1);
            foreach (SceneObject point in group.Children)
                point.GetOrAdd<FishSpeciesControl>();
        }
    }
}
