using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>Shows the effects that follow from a runner's state: dust at a landing, and the magnet's aura.</summary>
public sealed class RunnerEffects : Script
{
    public Character character;
    public SceneObject landingDust;
    public SceneObject magnetAura;

    private bool wasAloft;

    protected override void OnLateUpdate()
    {
        bool isAloft = character.isJump || character.isBounce || character.isFall;
        if (wasAloft && !isAloft)
            landingDust.SetActive(true);
        wasAloft = isAloft;

        magnetAura.SetActive(character.isMagnet);
    }
}
