using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Level;

/// <summary>What rows of pickups and the older coin lines do alike.</summary>
internal static class PickupLine
{
    private const string CurvePointPrefix = "point";

    public static readonly Quaternion Upright = Quaternion.Euler(90f, 0f, 0f);

    public static void Place(SceneObject pickup, SceneObject line, Vector3 localPosition, Quaternion rotation)
    {
        pickup.SetParent(line);
        pickup.LocalPosition = localPosition;
        pickup.Rotation = rotation;
        pickup.SetActive(true);
    }

    public static bool HasCurvePoints(SceneObject line) =>
        line.Children is [var first, ..] && first.Name.StartsWith(CurvePointPrefix, StringComparison.Ordinal);

    /// <summary>Has whichever curve tool is on the line put pickups in place of its points.</summary>
    public static void LayAlongCurve(SceneObject line)
    {
        line.Send(nameof(GoldCreater.CreateGolds));
        line.Send(nameof(SpawnCreater.CreateSpawn));
        line.Send(nameof(GoldCreater.HideSplineController));
    }

    /// <summary>Turns the children into their positions. Without children the old positions stay.</summary>
    public static void Bake(SceneObject line, ref Vector3[] positions)
    {
        if (line.Children.Count == 0)
            return;

        positions = [.. line.Children.Select(child => child.LocalPosition)];
        DestroyChildren(line);
    }

    public static void DestroyChildren(SceneObject line)
    {
        while (line.Children.Count > 0)
            line.Children[0].DestroyNow();
    }
}
