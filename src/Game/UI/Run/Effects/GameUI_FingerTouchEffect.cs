/*
 * OnStart fills a FingerBursts pool, and OnUpdate turns each press into a point local to this
 * object and hands it to the next burst of that pool. While isActive is false a press is dropped,
 * not kept for later.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>While on, every press plays a hit burst where it lands.</summary>
public sealed class GameUI_FingerTouchEffect : Script
{
    public SceneObject HitEffectTemplate;
    public int HitEffectBuffCount = 5;

    /// <summary>The interface's camera; the canvas's own unless the layout names another.</summary>
    public Camera? UICamera;
    public bool isActive;
    public Vector3 touchPoint;
    public Vector2 viewPoint;
    public string? hitSoundName;

    private FingerBursts? bursts;

    public int lastHitParticalIndex => bursts?.LastIndex ?? 0;

    public IReadOnlyList<ParticleEmitter> HitEffectBuffList => bursts?.Pool ?? [];

    protected override void OnStart()
    {
        UICamera ??= Owner.GetInParents<CanvasRoot>()!.Camera;
        bursts = new FingerBursts(Owner, HitEffectTemplate, HitEffectBuffCount);
        bursts.Fill();
    }

    protected override void OnUpdate()
    {
        if (!isActive || !Controls.WasPointerPressed)
            return;

        Vector2 pointer = Controls.PointerPosition;
        viewPoint = new Vector2(pointer.X / Screen.Width, pointer.Y / Screen.Height);
        Vector3 world = UICamera!.ViewportToWorld(new Vector3(viewPoint.X, viewPoint.Y, 0));
        // The bursts are cloned under this object and placed by LocalPosition, so the world point
        // is brought into its space first; Z is set to 0 to keep them in its plane.
        touchPoint = Owner.InverseTransformPoint(world) with { Z = 0 };
        bursts!.PlayNext(hitSoundName).Owner.LocalPosition = touchPoint;
    }
}
