namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>Plays its object's sound once in each loop of a clip, while it is seen and the run goes on.</summary>
public sealed class AduioWithAnimation : Script
{
    private const int StartDraws = 100;

    public ClipPlayer animation;
    public Clip ani;

    /// <summary>How far into each loop, from 0 to 1, the sound starts.</summary>
    public float playAudioTime = 0.1f;
    public bool isPlay;

    protected override void OnEnable()
    {
        if (MusicManager.instance != null)
            IsEnabled = MusicManager.instance.IsMusicOn;
        ClipState state = animation[ani];
        state.Time = Chance.Range(0, StartDraws) / (float)StartDraws * state.Length;
        animation.Play(ani);
    }

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running)
            return;

        ClipState state = animation[ani];
        if (!isPlay && state.NormalizedTime > playAudioTime)
        {
            isPlay = true;
            Require<SoundSource>().Play();
        }
        else if (isPlay && state.NormalizedTime > 1f)
        {
            state.NormalizedTime -= MathF.Floor(state.NormalizedTime);
            isPlay = false;
        }
    }

    protected override void OnBecameVisible() => IsEnabled = true;

    protected override void OnBecameInvisible() => IsEnabled = false;
}
