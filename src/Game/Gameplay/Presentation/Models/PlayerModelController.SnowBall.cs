/*
 * Swaps the visible role for a rolling ball and back. A skill enters through StartSnowBall and
 * leaves through EndSnowBall, while the road does both through OnSnowBallChangeHandle. Both ways
 * share RollUp and Unroll, which keep snowModel and the role's renderers in step.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

// The role rolled up into a snowball, by the road or by a skill.
public sealed partial class PlayerModelController
{
    private const float RoadSnowBallSeconds = 100;
    private const float SkillSnowBallScale = 0.9f;

    public SceneObject? snowModel { get; private set; }

    private static SkillControl PlayerSkills => PlayerControl.Instance.skillControl;

    public void StartSnowBall(float animationSpeed, float scale, float duration)
    {
        Healthy.instance.ResetFlash();
        SceneObject ball = RollUp(animationSpeed);
        // Set before Grow, which multiplies the present scale: a factor of 2 asks the scaler for
        // 1.8, not 2.
        ball.LocalScale = Vector3.One * SkillSnowBallScale;
        PlayerSkills.SnowBall(duration);
        Grow(ball, scale);
    }

    public void EndSnowBall()
    {
        Unroll();
        Character character = PlayerControl.Instance.character;
        character.isSnowing = false;
        character.isInvicinble = false;
        Healthy.instance.SetInvincible(Healthy.GraceSeconds);
        GameEventDispatcher.dispatcherEvent(this, ChangeCameraAttriEvent.Normal());
    }

    private void OnSnowBallChangeHandle(SnowBallChangeEvent change)
    {
        change.characterCtrl.character.isSnowing = change.isSnowBall;
        if (change.isSnowBall)
        {
            RollUp(change.rollSpeed);
            PlayerSkills.GrowUp(RoadSnowBallSeconds);
            PlayerSkills.HoldSnowBall(RoadSnowBallSeconds);
            // The ball hangs under the same parent as Owner, so scaling that parent enlarges both
            // together.
            Grow(Owner.Parent ?? Owner, change.scaleSize);
        }
        else
        {
            Unroll();
            PlayerSkills.EndGrowUp();
        }
    }

    private SceneObject RollUp(float rollSpeed)
    {
        snowModel.OrNull()?.Destroy();
        snowModel = AssetManager.instance.GetSnowBall();
        PlaceBesideHolder(snowModel);
        snowModel.Require<ClipPlayer>()["SnowRoll"].Speed = rollSpeed;
        // Disables renderers and not objects, so the role's scripts and active states are
        // untouched. The ball is outside modelTrans and stays visible.
        ShowModel(false);
        return snowModel;
    }

    private void Unroll()
    {
        snowModel.OrNull()?.Destroy();
        snowModel = null;
        ShowModel(true);
        // Passing -1 keeps skinId, shows that skin alone and looks up the fly bone again.
        UpdateSkin(-1);
    }

    private void ShowModel(bool isShown)
    {
        foreach (Renderer part in modelTrans.GetAllInChildren<Renderer>(includeInactive: true))
            part.IsEnabled = isShown;
    }

    private static void Grow(SceneObject model, float factor) =>
        ModelScaler.instance.ScaleMode(model, model.LocalScale * factor, PlayerSkills.growAnim);
}
