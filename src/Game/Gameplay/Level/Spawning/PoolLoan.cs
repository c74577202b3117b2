namespace LaneRunner.Game.Gameplay.Level;

/// <summary>
/// One borrower's claim on a pooled object. It lapses as soon as anyone puts the object back, so that a
/// borrower never touches what the pools have since lent to another.
/// </summary>
public readonly struct PoolLoan
{
    private readonly ReturnCounter? counter;
    private readonly int returnsWhenLent;

    public PoolLoan(SceneObject borrowed)
    {
        counter = borrowed.GetOrAdd<ReturnCounter>();
        returnsWhenLent = counter.Returns;
    }

    /// <summary>The object, for as long as the loan lasts.</summary>
    public SceneObject? Held => counter != null && counter.Returns == returnsWhenLent ? counter.Owner : null;

    /// <summary>Puts the object back, unless it has already left.</summary>
    public void Return()
    {
        if (Held is { } held)
            SpawnManager.Instance.PutbackSpawnObject(held);
    }

    internal static void EndAll(SceneObject returned) => returned.Get<ReturnCounter>()?.Count();

    private sealed class ReturnCounter : Component
    {
        public int Returns { get; private set; }

        public void Count() => Returns++;
    }
}
