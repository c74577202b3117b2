namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Starts a looping clip at a random point and pace, so that copies side by side do not move in step.</summary>
public sealed class FishRandomAnim : Script
{
    private const float SlowestPace = 0.7f;

    protected override void OnEnable()
    {
        if (Get<ClipPlayer>() is not { States: [ClipState first, ..] } clips)
            return;
        clips.Play(first.Clip);
        first.Time = Chance.Range(0, first.Length);
        first.Speed = Chance.Range(SlowestPace, 1);
    }
}
