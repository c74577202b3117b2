namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The objects that a spawner has placed, one slot for each saved pose, returned to the pools one a frame.</summary>
internal static class SpawnedSet
{
    /// <summary>
    /// Empties each slot as it gives it back, so that a second return cannot take an object that the pools have
    /// lent to someone else meanwhile.
    /// </summary>
    public static IEnumerator<Wait> Return(SceneObject?[] objects)
    {
        for (int i = 0; i < objects.Length; i++)
        {
            SceneObject? placed = objects[i];
            objects[i] = null;
            SpawnManager.Instance.PutbackSpawnObject(placed);
            yield return Wait.Frame;
        }
    }

    public static void Place(
        SceneObject placed,
        SceneObject spawner,
        Vector3 position,
        Quaternion rotation,
        Vector3 scale
    )
    {
        placed.SetParent(spawner, keepWorldPose: false);
        placed.SetLocalPose(position, rotation, scale);
    }
}
