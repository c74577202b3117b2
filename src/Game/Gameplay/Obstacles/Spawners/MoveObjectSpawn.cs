/*
 * Turns a saved layout into live objects. CreateObject makes one slot for each entry of
 * objAttribute and starts PlaceAll, which takes an object from the pool, poses it and fills one
 * slot a frame. DestroySpawn hands the same slot array to SpawnedSet.Return, which empties it at
 * the same pace.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Places pooled motors beneath itself, one a frame, each with its saved settings.</summary>
public sealed partial class MoveObjectSpawn : Script
{
    public SpawnType type;
    public ObstacleMotorAttribute[] objAttribute = [];
    public SceneObject?[]? objects;

    public void CreateObject()
    {
        // Dropped first, so that an empty layout leaves DestroySpawn nothing to return.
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

    private void Place(SceneObject placed, ObstacleMotorAttribute saved)
    {
        SpawnedSet.Place(placed, Owner, saved.localPosition, saved.localRotation, saved.localScale);
        // An object without a motor gets only its pose.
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
            // Switched on last, once its pose and motor settings are in place.
            placed.SetActive(true);
            yield return Wait.Frame;
        }
    }
}
