namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A special object of a scheme, whose record says what class it is of.</summary>
public abstract class ObstaclesBase : Script
{
    public bool isDrawGizmos = true;

    protected override void OnDrawGuides()
    {
        if (!isDrawGizmos || !Guides.IsSelected(Owner))
            return;

        Guides.Box(new Bounds(Owner.Position, Vector3.One), Color.Red);
        Guides.Line(Owner.Position, Owner.Position + Owner.Forward * 2f, Color.Red);
    }

    /// <summary>Makes an object of the class that an <see cref="ObstaclesBaseDataType"/> names, if any.</summary>
    public static ObstaclesBase? CreatObj(int typeVal) =>
        (ObstaclesBaseDataType)typeVal switch
        {
            ObstaclesBaseDataType.章鱼Boss => new SceneObject(
                nameof(ObstaclesBaseDataType.章鱼Boss)
            ).Add<FishBossObstacle>(),
            _ => null,
        };

    public abstract int GetDataType();

    /// <summary>The object's own record.</summary>
    public abstract ObstaclesBaseData GetBaseData();

    /// <summary>A new, empty record of the object's class.</summary>
    public abstract ObstaclesBaseData CreatBaseData();

    public virtual void OnShowObstacles() => IsEnabled = true;

    /// <summary>A copy of its record, with its present pose.</summary>
    public ObstaclesBaseData GetData()
    {
        ObstaclesBaseData own = GetBaseData();
        own.localPosition = Owner.LocalPosition;
        own.localRotation = Owner.LocalRotation;
        own.localScale = Owner.LocalScale;
        own.classType = GetDataType();

        ObstaclesBaseData copy = CreatBaseData();
        copy.SetData(own);
        return copy;
    }

    public void SetData(ObstaclesBaseData dataVal)
    {
        GetBaseData().SetData(dataVal);
        Owner.SetLocalPose(dataVal.localPosition, dataVal.localRotation, dataVal.localScale);
    }
}
