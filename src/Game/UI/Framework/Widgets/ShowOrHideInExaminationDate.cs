/*
 * Asks the UI helper once, on waking, whether the period is on, and applies that one answer to
 * both lists at each enabling.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>Shows some objects and hides others during the store's review week.</summary>
public sealed class ShowOrHideInExaminationDate : Script
{
    public SceneObject[] HideObj = [];
    public SceneObject[] ShowObj = [];

    [NotCloned]
    public bool isExaminationDate;

    protected override void OnWake() =>
        isExaminationDate = GameHelperManager.instance.burloUIInf.IsExaminationDate();

    protected override void OnEnable()
    {
        foreach (SceneObject shown in ShowObj)
            shown.SetActive(isExaminationDate);
        // Runs second, so an object in both lists ends as this loop sets it.
        foreach (SceneObject hidden in HideObj)
            hidden.SetActive(!isExaminationDate);
    }
}
