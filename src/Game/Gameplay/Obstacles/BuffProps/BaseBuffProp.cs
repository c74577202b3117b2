namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>A mystery box on a race road: the first racer through it gets a prop, or a red packet.</summary>
public class BaseBuffProp : Script
{
    public BuffPropType type;
    public int spawnID;
    public float buffKeepDuration = 3f;
    public float showRate = 100f;
    public bool isShow = true;

    /// <summary>The box's ordinary look.</summary>
    public SceneObject needhideModel;

    /// <summary>The red packet's look, on templates that can be one.</summary>
    public SceneObject? rewardItem;

    /// <summary>Seconds until a taken box is back.</summary>
    public float autoCreateTime = 2f;
    public bool isTriggerd;
    public bool isReward;

    /// <summary>Percent chance, rolled at each enabling, that rivals steer for this box while it is a red packet.</summary>
    public int rewardRate = 70;
    public bool isRandomRate;

    /// <summary>The red packet's amount, scrambled.</summary>
    public string? money;
    public float curReCreateTime;

    private BoxVolume Trigger => Require<BoxVolume>();

    protected override void OnEnable()
    {
        if (
            CharacterManager.Instance.OrNull() is { } race
            && needhideModel.GetInChildren<Renderer>(includeInactive: true)?.Material is { } look
        )
            race.changePropTexture(look);
        curReCreateTime = 0f;
        activeThis(true, true);
        isRandomRate = Chance.Range(0, 100) < rewardRate;
    }

    protected override void OnUpdate()
    {
        if (!isTriggerd)
            return;

        curReCreateTime += Time.Delta;
        if (curReCreateTime < autoCreateTime)
            return;

        curReCreateTime = 0f;
        isReward = false;
        activeThis(true, false);
    }

    protected override void OnContact(Volume other)
    {
        if (isTriggerd || Racers.Of(other) is not { } racer || racer.isBuffProp)
            return;

        racer.SetBuffProp();
        TolvaneLog.Log("OnCharacterGotBuff:" + other.Owner.Name + "__" + type);
        CharacterManager.Instance.characterGotBuffProp(racer, Serialize(), isReward, money);
        activeThis(false, false);
    }

    public void activeThis(bool active, bool showReward)
    {
        isTriggerd = !active;
        Trigger.IsEnabled = active;
        if (rewardItem != null)
        {
            needhideModel.SetActive(active && !showReward);
            rewardItem.SetActive(active && showReward);
        }
        else
        {
            needhideModel.SetActive(active);
        }
    }

    public BuffPropInfo Serialize() =>
        new()
        {
            type = type,
            spawnID = spawnID,
            buffKeepDuration = buffKeepDuration,
            showRate = showRate,
            isShow = isShow,
            colliderSize = Trigger.Size,
            localPosition = Owner.LocalPosition,
            localRotation = Owner.LocalRotation,
            localScale = Owner.LocalScale,
        };

    public void DeSerialize(BuffPropInfo info)
    {
        Owner.SetLocalPose(info.localPosition, info.localRotation, info.localScale);
        Trigger.Size = info.colliderSize;
        type = info.type;
        spawnID = info.spawnID;
        buffKeepDuration = info.buffKeepDuration;
        showRate = info.showRate;
        isShow = info.isShow;
        isTriggerd = false;
    }
}
