/*
 * Switches the mecha and the object that carries it on and off together, and starts or cancels the
 * camera's sweep through one animator trigger.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The mecha of its offer, on show, and the camera that sweeps around it.</summary>
public sealed class PushMechaBurloShow : Script
{
    public const string CameraTrigger = "CameraPlay";

    public static PushMechaBurloShow? instance;

    public SceneObject m_Mecha;
    public SceneObject m_Camera;
    public Animator m_CameraAnimator;

    /// <summary>
    /// The first to wake keeps the field until it is destroyed; later ones do not replace it,
    /// unlike in PushMechaBurlo.
    /// </summary>
    protected override void OnWake() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void ShowMechaAnim()
    {
        Owner.SetActive(true);
        m_Mecha.SetActive(true);
    }

    public void HideMechaAnim(bool isDestroy)
    {
        // Destroying is final, while the other branch leaves both objects ready for ShowMechaAnim.
        if (isDestroy)
        {
            Owner.Destroy();
            return;
        }
        Owner.SetActive(false);
        m_Mecha.SetActive(false);
    }

    public void CameraPlayAnim() => m_CameraAnimator.Trigger(CameraTrigger);

    public void CameraAnimReset() => m_CameraAnimator.CancelTrigger(CameraTrigger);
}
