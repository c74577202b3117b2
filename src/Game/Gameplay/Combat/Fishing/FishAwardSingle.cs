namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>An award anchor: the entry of an award map that made it, or that a designer is placing.</summary>
public sealed class FishAwardSingle : Script
{
    public float showGapTime;
    public FishSpeciesData[]? fishData;

    public void SetData(FishAwardSingleData data)
    {
        showGapTime = data.showGapTime;
        fishData = data.fishData;
    }

    /// <summary>An entry at the anchor's world position.</summary>
    public FishAwardSingleData GetData() =>
        new()
        {
            showGapTime = showGapTime,
            pos = Owner.Position,
            fishData = fishData,
        };

    protected override void OnDrawGuides() => Guides.Box(new Bounds(Owner.Position, Vector3.One), Color.Red);
}
