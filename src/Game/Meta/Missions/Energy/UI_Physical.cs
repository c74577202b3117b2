/*
 * Shows the player's energy from a routine that rereads ModelLevelManager while the component is
 * enabled. Enabling starts the routine under RoutineName, and disabling stops it by the same name.
 * It ends by itself once energy is unlimited, after stopUpdatePhysicalMessage has put the fixed
 * text in place of the count.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The energy gauge of the level screens: the count, the time to the next point and the buy button.</summary>
public sealed class UI_Physical : Script
{
    private const float RefreshSeconds = 0.2f;
    private const string RoutineName = "showPhysicalMessage";
    private const string PanelName = "ModelLeveBuyPhysicalPanel";

    public Label physicalPoint;
    public Label? remainTime;
    public SceneObject button;

    protected override void OnEnable() => StartRoutine(showPhysicalMessage(), RoutineName);

    protected override void OnDisable() => StopRoutines(RoutineName);

    public void OnClickBuyPhysicalButton() => UIManager.instance.ShowPanel(PanelName, 0);

    public void stopUpdatePhysicalMessage()
    {
        physicalPoint.Text = ConstType.PERMANENT_PHYSICAL;
        if (remainTime is not null)
            remainTime.Text = "";
        button.SetActive(true);
        // The routine also calls this method from inside itself, and each of those calls is
        // followed by a yield break.
        StopRoutines(RoutineName);
    }

    private IEnumerator<Wait> showPhysicalMessage()
    {
        ModelLevelManager levels = ModelLevelManager.Instance;
        if (levels.isPermanent())
        {
            stopUpdatePhysicalMessage();
            yield break;
        }

        while (true)
        {
            int count = levels.getPhysicalNumber();
            physicalPoint.Text = "x" + NumberText.Of(count);
            // Without a time label the count is written once per enabling and the routine ends
            // here.
            if (remainTime is null)
                yield break;

            remainTime.Text =
                count == PhysicalSystem.Physical_Limit ? "" : levels.getRemainTimeForRecoverPhysicalString();
            // Asked on every pass, since energy can become unlimited while the gauge is showing;
            // the fixed text then replaces the count written just above.
            if (levels.isPermanent())
            {
                stopUpdatePhysicalMessage();
                yield break;
            }
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
