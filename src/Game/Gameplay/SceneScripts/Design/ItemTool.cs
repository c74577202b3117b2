namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// A level designer's bulk edit: gives every placement of the listed obstacles, in the schemes on its object or
/// beneath it, one flight path or one setting for skills.
/// </summary>
public sealed class ItemTool : Script
{
    public int[] idList = [];

    /// <summary>Edits made, counted over every use.</summary>
    public int count;

    public bool isPathFly;
    public Vector3 pathFlyCenter;
    public Vector3 pathFlyEnd;
    public float pathFlyTime;

    public bool isSkillProtect;

    /// <summary>What the placements' <c>skillProtected</c> becomes.</summary>
    public bool skillProtect;

    public void OnStartItem()
    {
        List<ObstacleGroup> schemes = Owner.GetAll<ObstacleGroup>();
        if (schemes.Count == 0)
            schemes = Owner.GetAllInChildren<ObstacleGroup>(includeInactive: true);
        TolvaneLog.Log("道路数量 ", schemes.Count);

        foreach (ObstacleGroup scheme in schemes)
        {
            foreach (ObstacleComponentFieldInfo placement in scheme.obstacleInfoList)
            {
                if (!isFindId(placement.obstacleID))
                    continue;
                if (isPathFly)
                    SetPathFly(placement);
                if (isSkillProtect)
                    SetSkillProtect(placement);
            }
        }
        TolvaneLog.Log("修改数量 ", count);
    }

    public void SetPathFly(ObstacleComponentFieldInfo placement)
    {
        count++;
        ObstacleData data = placement.obstacleData;
        (data.pathFlyCenter, data.pathFlyEnd, data.pathFlyTime) = (pathFlyCenter, pathFlyEnd, pathFlyTime);
    }

    public void SetSkillProtect(ObstacleComponentFieldInfo placement)
    {
        count++;
        placement.skillProtected = skillProtect;
    }

    public bool isFindId(int id) => Array.IndexOf(idList, id) >= 0;
}
