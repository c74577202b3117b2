namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The charge of a final blow on a boss: each tap fills the bar a step and bursts a spark, and the fire icon
/// pulses larger and faster as the bar fills.
/// </summary>
public sealed class GameUI_Torvid : Script
{
    private const float FullGrowScale = 3;
    private const float FullGrowSeconds = 0.2f;

    public Image FireIcon;
    public ProgressBar progress;

    /// <summary>The spark copied at every tap.</summary>
    public SceneObject particle;
    public float addValuePerClick = 0.15f;
    public float Scale_InitScale = 1.1f;
    public float Scale_MaxScale = 1.5f;
    public float Scale_InitDuration = 0.5f;
    public float Scale_MinDuration = 0.15f;

    private Vector3 scaleValue;
    private float scaleDuration;
    private float passedScaleDuration;
    private bool direction;
    private bool _isFull;
    private bool _isEnd;

    public void StartTorvid()
    {
        Owner.SetActive(true);
        progress.CurrentValue = 0;
        direction = true;
        FireIcon.Owner.KillTweens();
        FireIcon.Owner.LocalScale = Vector3.One;
        passedScaleDuration = 0;
        _isFull = false;
        _isEnd = false;
    }

    /// <summary>Ends the charge, and answers whether the bar was filled; a full bar's icon flares first.</summary>
    public bool isFull()
    {
        _isEnd = true;
        bool wasFull = _isFull;
        if (wasFull)
            FireIcon.Owner.TweenScale(FullGrowScale, FullGrowSeconds).Eased(Ease.Linear).WhenDone(Close);
        else
            Close();
        return wasFull;
    }

    protected override void OnUpdate()
    {
        // One tap for each finger or mouse press that begins, on every platform.
        foreach (Touch touch in Controls.Touches)
            if (touch.Phase == TouchPhase.Began)
                Tap();
        if (_isEnd)
            return;

        if (progress.CurrentValue >= 1)
            _isFull = true;
        passedScaleDuration += Time.Delta;
        float filled = Math.Clamp(progress.CurrentValue, 0, 1);
        scaleValue = Vector3.One * (Scale_InitScale + (Scale_MaxScale - Scale_InitScale) * filled);
        scaleDuration = Scale_InitDuration + (Scale_MinDuration - Scale_InitDuration) * filled;
        float share = scaleDuration > 0 ? Math.Clamp(passedScaleDuration / scaleDuration, 0, 1) : 1;
        FireIcon.Owner.LocalScale = direction
            ? Vector3.Lerp(Vector3.One, scaleValue, share)
            : Vector3.Lerp(scaleValue, Vector3.One, share);
        if (share >= 1 || share <= 0)
        {
            passedScaleDuration = 0;
            direction = !direction;
        }
    }

    private void Tap()
    {
        if (_isFull)
            return;

        SceneObject spark = particle.Clone(particle.Parent);
        spark.Position = particle.Position;
        spark.Rotation = particle.Rotation;
        spark.LocalScale = Vector3.One;
        spark.SetActive(true);
        progress.CurrentValue += addValuePerClick;
    }

    private void Close()
    {
        _isFull = false;
        _isEnd = false;
        Owner.SetActive(false);
    }
}
