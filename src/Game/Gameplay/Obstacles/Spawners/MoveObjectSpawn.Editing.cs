namespace LaneRunner.Game.Gameplay.Obstacles;

// The designer's bake of the motors placed by hand, and the layout shown again to edit. A run calls neither.
public sealed partial class MoveObjectSpawn
{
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
}
