/*
 * Turns rows of the level table into records for the screens. The two single-level methods read
 * the current level, so CurLevelID must be set first, and they return null when the table has no
 * such row. The list methods work across the table instead. Where a record carries Full_Message,
 * it is the shared row itself and not a copy, so writing to it changes the level's live data.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The records that the level screens show, built afresh at each call.</summary>
public sealed partial class ModelLevelManager
{
    public ModelLevelShowMessage? getLevelShowMessage()
    {
        if (getModelLevelMessage() is not { } row)
            return null;

        int best = row.star;
        // vipReward is looked up one VIP level above the player's own: a player at VIP level 2 is
        // shown the reward of level 3.
        return new ModelLevelShowMessage
        {
            id = row.levelID,
            starTargets = row.getTargetsDescription(),
            starNumber = best,
            target = row.getTargetDescription(best),
            probablyRewardSpriteName = row.getLevelRewardSpriteNames(),
            Star_Reward = row.getStarReward(),
            levelTargetId = row.levelTargetID,
            vipReward = row.getVIPRewardByVIPLevel(getPlayerVipLevel() + 1),
            physicalPoint = row.physicalConsumption,
            Full_Message = row,
        };
    }

    /// <summary>
    /// Only the number of star conditions is passed on: starConditions has that length and its
    /// entries are 0.
    /// </summary>
    public ModelLevelGameMessage? getModelLevelGameMessage() =>
        getModelLevelMessage() is { } row
            ? new ModelLevelGameMessage
            {
                iconSpriteName = row.iconSpriteName,
                starConditions = new int[row.getStarCondition().Length],
                targetID = row.levelTargetID,
                unit = row.Unit,
                gameRewardTweenIconSpriteName = row.gameTweenIconSprite,
                minNumber = row.minNumber,
                levelType = row.levelType,
            }
            : null;

    /// <summary>Levels 1 up to the unlocked count and <see cref="OPEN_MORE_LEVEL"/> more, within the table.</summary>
    public List<ModelLevelSimpleMessage> getAllLevelMessage()
    {
        int unlocked = getNextChanllegeLevel();
        // With 5 unlocked, OPEN_MORE_LEVEL at 3 and 40 rows, the list ends at level 8; with 39
        // unlocked it ends at 40. The cap counts rows of every levelMode, unlike levelCount.
        int last = Math.Min(levelMessages.Count, unlocked + OPEN_MORE_LEVEL);
        List<ModelLevelSimpleMessage> list = [];
        for (int id = 1; id <= last; id++)
        {
            // An id missing from the table is skipped, so an entry's position need not be its id
            // less one.
            if (getModelLevelMessage(id) is not { } row)
                continue;

            int best = row.star;
            // isOpen compares with the unlocked count alone: at 5, level 6 is listed as not open,
            // although ModelLevelCompleteManager.CanEnter(6) is true.
            list.Add(
                new ModelLevelSimpleMessage
                {
                    id = id,
                    iconSpriteName = row.iconSpriteName,
                    starNumber = best,
                    target = row.getTargetDescription(best),
                    physicalConsumption = row.physicalConsumption,
                    Gift_Package_Reward = row.getGiftPackageReward(),
                    isOpen = unlocked >= id,
                    Full_Message = row,
                }
            );
        }
        return list;
    }

    /// <summary>Every level whose drops hold the item, each once, in level order.</summary>
    public List<int> getDropItemLevels(int itemId) =>
        [.. levelMessages.Where(row => row.isCanGetItem([itemId])).Select(row => row.levelID)];
}
