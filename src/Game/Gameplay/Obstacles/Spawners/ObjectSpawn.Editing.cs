namespace LaneRunner.Game.Gameplay.Obstacles;

// The designer's bake of a layout placed by hand, and the layout shown again to edit. A run calls neither.
public sealed partial class ObjectSpawn
{
    /// <summary>For the designer: takes the layout from the children laid out beneath, and removes them.</summary>
    public void GetObjectTransform()
    {
        if (Owner.Children.Count == 0)
            return;

        SceneObject[] laid = [.. Owner.Children];
        objPosition = Array.ConvertAll(laid, child => child.LocalPosition);
        objRotation = Array.ConvertAll(laid, child => child.LocalRotation);
        objScale = Array.ConvertAll(laid, child => child.LocalScale);
        foreach (SceneObject child in Owner.Children.ToArray())
            child.DestroyNow();
    }

    /// <summary>For the designer: shows the saved layout with fresh copies.</summary>
    public void CreateObjectInEdit()
    {
        if (Owner.Children.Count > 0 || objPosition.Length == 0)
            return;

        for (int i = 0; i < objPosition.Length; i++)
        {
            if (SpawnManager.Instance.GetSpawnObjectInEdit(type) is not { } copy)
                continue;

            SpawnedSet.Place(copy, Owner, objPosition[i], objRotation[i], ScaleAt(i));
            copy.SetActive(true);
        }
    }
}
