namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The timed gauge that a poison obstacle puts on a character.</summary>
public sealed class ObstacleDebuffInfo
{
    public CharacterControl? characterControl;
    public ObstacleComponentDebuffVO debuffVO = new();
    public bool isDebuff;

    /// <summary>Seconds left.</summary>
    public float debuffTimeCurr;
    public float debuffValueCurr;

    public void SetCharacterControl(CharacterControl character) => characterControl = character;

    public void Init(bool isDebuffVal)
    {
        isDebuff = isDebuffVal;
        debuffTimeCurr = 0f;
        debuffValueCurr = debuffVO.debuffCurr;
    }

    public void HitDebuff(ObstacleComponentDebuffVO settings) { }

    /// <summary>The pickup of this spawn id was collected.</summary>
    public void HitProp(int ind, Vector3 propPos) { }

    public void Update(float dt) { }
}
