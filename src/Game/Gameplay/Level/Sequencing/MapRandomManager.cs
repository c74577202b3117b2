namespace LaneRunner.Game.Gameplay.Level;

/// <summary>The sequencers between which the forks of a level choose.</summary>
public sealed class MapRandomManager : Script
{
    /// <summary>Each has a <see cref="MapRandom"/>.</summary>
    public SceneObject[] mapRandomList = [];

    internal MapRandom At(int index) => mapRandomList[index].Require<MapRandom>();
}
