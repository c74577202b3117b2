namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Places pooled motors beneath itself, one a frame, each with its saved settings.</summary>
public sealed class MoveObjectSpawn : Script
{
    public SpawnType type;
    public ObstacleMotorAttribute[] objAttribute = [];
    public SceneObject?[]? objects;

    public void CreateObject()
    {
        objects = null;
        if (objAttribute.Length == 0)
            return;

        objects = new SceneObject?[objAttribute.Length];
        StartRoutine(PlaceAll(objects));
    }

    public void DestroySpawn()
    {
        if (SpawnManager.instance != null && objects is not null)
            StartRoutine(SpawnedSet.Return(objects));
    }

    /// <summary>For the designer: takes the poses and motor settings from the children, and removes them.</summary>
    public void GetObjectTransform()
    {
        if (Owner.Children.Count == 0)
            return;

        objAttribute = [.. Owner.Children.Select(Capture)];
        foreach (SceneObject child in Owner.Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>For the designer: shows the saved layout with fresh copies.</summary>
    public void CreateObjectInEdit()
    {
        if (Owner.Children.Count > 0)
            return;

        foreach (ObstacleMotorAttribute saved in objAttribute)
        {
            if (SpawnManager.Instance.GetSpawnObjectInEdit(type) is { } copy)
                Place(copy, saved);
        }
    }

    private static ObstacleMotorAttribute Capture(SceneObject child)
    {
        var saved = new ObstacleMotorAttribute
        {
            localPosition = child.LocalPosition,
            localRotation = child.LocalRotation,
            localScale = child.LocalScale,
        };
        if (child.Get<ObstacleMotorCS>() is { } motor)
        {
            (saved.PointA, saved.pointA, saved.PointB, saved.pointB) = (
                motor.PointA,
                motor.pointA,
                motor.PointB,
                motor.pointB
            );
            (saved.Speed, saved.MinDis, saved.RoationSmooth) = (
                motor.Speed,
                motor.MinDis,
                motor.RoationSmooth
            );
            TolvaneLog.Log($"{child.Name} speed {motor.Speed}");
        }
        return saved;
    }

    private void Place(SceneObject placed, ObstacleMotorAttribute saved)
    {
        SpawnedSet.Place(placed, Owner, saved.localPosition, saved.localRotation, saved.localScale);
        if (placed.Get<ObstacleMotorCS>() is { } motor)
        {
            (motor.PointA, motor.pointA, motor.PointB, motor.pointB) = (
                saved.PointA,
                saved.pointA,
                saved.PointB,
                saved.pointB
            );
            (motor.Speed, motor.MinDis, motor.RoationSmooth) = (
                saved.Speed,
                saved.MinDis,
                saved.RoationSmooth
            );
        }
    }

    private IEnumerator<Wait> PlaceAll(SceneObject?[] slots)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            SceneObject placed = SpawnManager.Instance.GetSpawnObject(type);
            Place(placed, objAttribute[i]);
            slots[i] = placed;
            placed.SetActive(true);
            yield return Wait.Frame;
        }
    }
}
