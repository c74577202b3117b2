namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The first of a kind of kept manager stays for the whole program; a later copy removes itself.</summary>
internal static class KeptInstance
{
    /// <summary>Makes the component the instance, or destroys its object when there is one already.</summary>
    /// <returns>Whether the component is the instance now.</returns>
    public static bool Claim<T>(ref T? instance, T component)
        where T : Component
    {
        if (instance.OrNull() is not null && instance != component)
        {
            component.Owner.Destroy();
            return false;
        }

        instance = component;

        // One that stands on a kept root is kept with it.
        if (component.Owner.Parent is null)
            component.Owner.KeepAcrossScenes();
        return true;
    }
}
