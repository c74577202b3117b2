namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Where floating bombs are tied. A road piece lays its builds again from a pool, so each time that the mooring
/// is laid, every bomb on it that went off floats again at its rest.
/// </summary>
public sealed class BombMooring : Script
{
    protected override void OnEnable()
    {
        foreach (SceneObject part in Owner.Subtree())
        {
            // One still afloat has kept its rest; one laid for the first time has not yet taken it.
            if (part.IsActiveSelf || !part.Has(out BalloonBomb? bomb))
                continue;
            part.SetActive(true);
            bomb.BackPos();
        }
    }
}
