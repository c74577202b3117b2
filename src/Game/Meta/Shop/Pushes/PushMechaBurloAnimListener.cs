namespace LaneRunner.Game.Meta.Shop;

/// <summary>Takes the events of the mecha's show: its music and the muzzle flashes of its offer.</summary>
public sealed class PushMechaBurloAnimListener : Script
{
    public void PlayMechaMusic() =>
        MusicManager.PlayOneShotUI(MusicManager.instance.OrNull()?.m_PushMechaBurlo, true, 0);

    public void ShowShootEffect() => PushMechaBurlo.instance.OrNull()?.ShowShootEffect();

    public void HideShootEffect() => PushMechaBurlo.instance.OrNull()?.HideShootEffect();
}
