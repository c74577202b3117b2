namespace LaneRunner.Game.Meta.Characters;

/// <summary>Trials, sorting order and positions between the world and the interface.</summary>
public static partial class QuelmGameHelper
{
    /// <summary>
    /// A role, pet or mount reward lengthens its trial by so many hours, from now or from the trial's end if
    /// later; hours of -1 take the reward's count. Any other reward is added.
    /// </summary>
    public static void AddItemWithTimeLimitedRole(Item reward, int hours)
    {
        int span = hours == -1 ? reward.Count : hours;
        int id = reward.itemId;
        switch (ItemManager.instance.GetItem(id).tag)
        {
            case "role":
                if (RoleManager.instance.getRoleAttr(id) is { } role)
                    role.TryLimitTime = Lengthened(role.TryLimitTime, span);
                else
                    NoTrialRow(id);
                break;
            case "pet":
                if (PetManager.SharedPetManager()?.GetPetAttribute(id)?.m_Config is { } pet)
                    pet.TryLimitTime = Lengthened(pet.TryLimitTime, span);
                else
                    NoTrialRow(id);
                break;
            case "rider":
                if (RiderManager.instance?.getRider(id) is { } rider)
                    rider.TryLimitTime = Lengthened(rider.TryLimitTime, span);
                else
                    NoTrialRow(id);
                break;
            default:
                ItemManager.instance.AddItem(id, span);
                break;
        }
    }

    private static DateTime Lengthened(DateTime end, int hours)
    {
        DateTime now = Clock.Now;
        return (end > now ? end : now).AddHours(hours);
    }

    private static void NoTrialRow(int id) =>
        DebugLog.Warning($"The trial of {NumberText.Of(id)} has no catalogue row to run in.");

    /// <summary>Draws the object in its own order, above or below its canvas.</summary>
    public static void setOrder(SceneObject target, int order)
    {
        SortOverride sorting = target.Get<SortOverride>() ?? target.Add<SortOverride>();
        sorting.Order = order;
    }

    /// <summary>A world position as a point in the rectangle, from its middle.</summary>
    public static Vector3 WorldToCameraUIPoint(Vector3 world, CanvasRect target)
    {
        Vector3 view = Camera.Main!.Viewpoint.WorldToViewport(world);
        Vector2 size = target.Size;
        return new Vector3((view.X - 0.5f) * size.X, (view.Y - 0.5f) * size.Y, 0) * target.Owner.LocalScale.X;
    }

    /// <summary>A world position as the point of another camera that shows it at the same place, at depth 0.</summary>
    public static Vector3 WorldToCameraWorldPos(Camera camera, Vector3 world)
    {
        Vector3 view = Camera.Main!.Viewpoint.WorldToViewport(world);
        Vector3 point = camera.Viewpoint.ViewportToWorld(view);
        return point with { Z = 0 };
    }
}
