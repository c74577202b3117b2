namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Places a saved set of pooled objects beneath itself, one a frame, and gives them back the same way.</summary>
public sealed class ObjectSpawn : Script
{
    public SpawnType type;
    public Vector3[] objPosition = [];
    public Quaternion[] objRotation = [];

    /// <summary>Empty for a scale of 1 everywhere.</summary>
    public Vector3[] objScale = [];
    public SceneObject?[]? objects;

    public void CreateObject()
    {
        objects = null;
        if (objPosition.Length == 0)
            return;

        objects = new SceneObject?[objPosition.Length];
        StartRoutine(PlaceAll(objects));
    }

    public void DestroySpawn()
    {
        if (SpawnManager.instance != null && objects is not null)
            StartRoutine(SpawnedSet.Return(objects));
    }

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

    private Vector3 ScaleAt(int i) => objScale.Length == 0 ? Vector3.One : objScale[i];

    private IEnumerator<Wait> PlaceAll(SceneObject?[] slots)
    {
        for (int i = 0; i < slots.Length; i++)
        {
            if (SpawnManager.Instance.GetSpawnObject(type) is { } placed)
            {
                SpawnedSet.Place(placed, Owner, objPosition[i], objRotation[i], ScaleAt(i));
                slots[i] = placed;
                placed.SetActive(true);
            }
            yield return Wait.Frame;
        }
    }
}
