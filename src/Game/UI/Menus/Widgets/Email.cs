/*
 * Keeps the badge in step with mail count events from waking to destruction, while the button's
 * click is handled only when enabled.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>The mail button, with a badge of the unread count.</summary>
public sealed class Email : Script
{
    private const int NormalLink = 0;

    public Label MainCountText;
    public Button MailButton;

    protected override void OnWake()
    {
        GameEventDispatcher.addListener(OnMailCountChangeEvent.EVT_TAG, OnEmailChanged);
        // Asked after the listener is added, so that an answer raised during the call isn't
        // missed.
        VelmoraManager.Instance.velmoraSDK.GetNeverReadMailNum();
    }

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(OnMailCountChangeEvent.EVT_TAG, OnEmailChanged);

    protected override void OnEnable() => MailButton.Clicked.Add(OpenMail);

    protected override void OnDisable() => MailButton.Clicked.Remove(OpenMail);

    public void OnEmailChanged(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is not OnMailCountChangeEvent change)
            return;

        // The label's parent is switched where there is one, so that whatever surrounds the number
        // goes with it.
        SceneObject badge = MainCountText.Owner.Parent ?? MainCountText.Owner;
        badge.SetActive(change.curCount >= 1);
        if (change.curCount >= 1)
            MainCountText.Text = NumberText.Of(change.curCount);
    }

    public void OpenMail() => VelmoraManager.Instance.velmoraSDK.showMailDialogT(NormalLink);
}
