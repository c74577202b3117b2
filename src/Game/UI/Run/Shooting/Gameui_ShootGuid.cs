namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The shooting guide: after a wait it shows where to shoot and slows the game to a standstill, which a touch ends.
/// Every way out sets the time scale back to 1.
/// </summary>
public sealed class Gameui_ShootGuid : Script
{
    private const float TvStopSeconds = 2;

    public static Gameui_ShootGuid? instance;

    public SceneObject GuidArea;
    public bool AutoGuid = true;
    public bool isGuiding;

    /// <summary>Whether the guide slows the game down at all.</summary>
    public bool Is_PauseGame;

    /// <summary>Seconds of game time before the guide shows.</summary>
    public float m_DelayTime = 5;

    /// <summary>How much the time scale falls each frame.</summary>
    public float m_PauseSpeed = 0.01f;
    public float i_DelayTime;
    public bool Is_CanStopGuide;
    public bool Is_ShowGuide = true;

    protected override void OnStart()
    {
        instance = this;
        if (AutoGuid)
            isGuiding = true;
    }

    protected override void OnUpdate()
    {
        if (isGuiding && Is_PauseGame)
            UpdateStartPause();
    }

    public void TryStartGuid() => isGuiding = true;

    public void StopGuid()
    {
        isGuiding = false;
        GuidArea.SetActive(false);
    }

    public void showGuidArea() => GuidArea.SetActive(true);

    public void UpdateStartPause()
    {
        if (i_DelayTime < m_DelayTime)
        {
            i_DelayTime += Time.Delta;
            return;
        }

        if (Is_ShowGuide)
        {
            MusicManager.PlayOneShotUI(
                MusicManager.instance.OrNull()?.m_GuideShootMusic,
                isClear: true,
                index: 0
            );
            showGuidArea();
            Is_ShowGuide = false;
        }

        SlowDown();
        if (DataController.instance.OrNull() is { IsIPTV: true })
            StartRoutine(StopGuidSec());

        // Only a press that begins now ends the freeze: a finger already down does not.
        if (Is_CanStopGuide && Controls.Touches.Any(touch => touch.Phase == TouchPhase.Began))
        {
            Time.Scale = 1;
            StopGuid();
        }
    }

    public IEnumerator<Wait> StopGuidSec()
    {
        yield return Wait.Seconds(TvStopSeconds);
        StopGuid();
        Time.Scale = 1;
    }

    private void SlowDown()
    {
        if (Time.Scale >= m_PauseSpeed)
            Time.Scale -= m_PauseSpeed;
        else if (Time.Scale != 0)
            Time.Scale = 0;

        // A step may land on 0 exactly, which freezes the game just as surely.
        if (Time.Scale == 0)
            Is_CanStopGuide = true;
    }
}
