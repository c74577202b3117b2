/*
 * Plays a timed script over the obstacle's parts. PrepareSteps sets the obstacle waiting and
 * applies the set-up steps, and TryActivate later calls StartSteps. While Enabled holds,
 * UpdateSteps counts down the gap, has RunDueSteps apply what is due, and advances the moves and
 * turns that ApplyStep queued.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// The multi-function obstacle: a list of steps that show, hide, move, turn and animate its parts.
public sealed partial class ObstacleComponent
{
    private const int NoStep = -1;

    private readonly List<ObstacleMoreMoveVO> moreDataMoveList = [];

    /// <summary>A step that shows the obstacle's own object gives, as its time, the lead on the player.</summary>
    public ObstacleMoreData[] moreDataList = [];

    /// <summary>How many seconds before the player arrives the steps begin; 0 for at once.</summary>
    private float moreDataActiveTime;
    private int moreDataInd;
    private float moreGapTime;

    private void PrepareSteps()
    {
        Enabled = false;
        // Moves left from an earlier use must go before the set-up steps below queue new ones.
        moreDataMoveList.Clear();
        moreDataActiveTime = 0f;
        moreDataInd = Array.FindIndex(moreDataList, static step => step.state == ObstacleMoreState.激活);
        foreach (ObstacleMoreData step in moreDataList)
        {
            if (step.state == ObstacleMoreState.初始化)
                ApplyStep(step);
        }
    }

    private void StartSteps()
    {
        (Enabled, moreDataInd, moreGapTime) = (true, 0, 0f);
        RunDueSteps();
    }

    private void UpdateSteps()
    {
        if (moreDataInd != NoStep)
        {
            moreGapTime -= Time.Delta;
            RunDueSteps();
        }

        // Kept outside the test above because a move can outlast the last step.
        foreach (ObstacleMoreMoveVO tween in moreDataMoveList)
            tween.Update(Time.Delta);
        moreDataMoveList.RemoveAll(static tween => tween.IsComplete());
    }

    private void RunDueSteps()
    {
        // With gaps of 0, 0.5 and 2, the first two steps run in one call and the third once 0.5
        // seconds have passed. The gap of 2 is not waited for, as the list ends there.
        for (; moreDataInd < moreDataList.Length; moreDataInd++)
        {
            if (moreGapTime > 0f)
                return;

            ObstacleMoreData step = moreDataList[moreDataInd];
            if (step.state == ObstacleMoreState.激活)
            {
                ApplyStep(step);
                moreGapTime = step.gapTime;
            }
        }
        moreDataInd = NoStep;
    }

    private void ApplyStep(ObstacleMoreData step)
    {
        // A step without a target does nothing, yet its gap still delays the next one.
        if (step.target.OrNull() is not { } target)
            return;

        switch (step.type)
        {
            case ObstacleMoreItemType.显示 when target == Owner:
                // TryActivate reads this: with a time of 2 and a player speed of 10, the steps
                // start when he is less than 20 away.
                moreDataActiveTime = step.time;
                break;
            case ObstacleMoreItemType.隐藏 when target == Owner:
                // The object stays active, but queued moves stand still from the next frame until
                // StartSteps runs again.
                Enabled = false;
                break;
            case ObstacleMoreItemType.显示 or ObstacleMoreItemType.隐藏:
                target.SetActive(step.type == ObstacleMoreItemType.显示);
                break;
            case ObstacleMoreItemType.移动:
                moreDataMoveList.Add(new ObstacleMoreMovePosVO(target, step.Vec, step.time));
                break;
            case ObstacleMoreItemType.旋转:
                moreDataMoveList.Add(new ObstacleMoreMoveRotVO(target, step.Vec, step.time));
                break;
            case ObstacleMoreItemType.动画 when !string.IsNullOrEmpty(step.str):
                target.Get<ClipPlayer>()?.Play(step.str);
                break;
            case ObstacleMoreItemType.抛物线移动:
                moreDataMoveList.Add(new ObstacleMoreMovePos3VO(target, step.Vec, step.Vec1, step.time));
                break;
        }
    }
}
