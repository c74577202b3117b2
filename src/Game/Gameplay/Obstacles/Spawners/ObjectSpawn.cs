/*
 * Index i ties the layout together: objPosition sets the number of slots, and rotation, scale and
 * slot are taken at the same index. CreateObject starts PlaceAll to fill the slots, and
 * DestroySpawn passes them to SpawnedSet.Return.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Places a saved set of pooled objects beneath itself, one a frame, and gives them back the same way.</summary>
public sealed partial class ObjectSpawn : Script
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

    /// <summary>
    /// A non-empty objScale needs an entry for each position, or the index runs out of range.
    /// </summary>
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
            // Waits even when the pool gave nothing and the slot stayed null, so 5 poses take 5
            // frames.
            yield return Wait.Frame;
        }
    }
}
