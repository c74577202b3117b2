namespace LaneRunner.Framework;

/// <summary>A timer that its owner steps by hand. It expires once for each restart.</summary>
public sealed class TolvaneCountdown
{
    [TolvaneInspectorLabel("Remark")]
    public string info = "";

    [TolvaneInspectorLabel("Total seconds")]
    public float total;

    /// <summary>The seconds left; the countdown is idle unless this is above 0.</summary>
    [TolvaneInspectorHide]
    public float time;

    [TolvaneInspectorHide]
    public int completeCount;

    /// <summary>Raised on expiry.</summary>
    public Signal events = new();

    public TolvaneCountdown() { }

    /// <summary>Makes a countdown that stays idle until <see cref="RestTime()"/>.</summary>
    public TolvaneCountdown(float total, params ReadOnlySpan<Action> callbacks)
    {
        this.total = total;
        AddListener(callbacks);
    }

    public void AddListener(params ReadOnlySpan<Action> callbacks)
    {
        foreach (var callback in callbacks)
            events.Add(callback);
    }

    /// <summary>Restarts with the full time.</summary>
    public void RestTime() => time = total;

    /// <summary>Restarts with a new full time.</summary>
    public void RestTime(float seconds) => time = total = seconds;

    public void Update() => Update(Time.Delta);

    public void Update(float elapsed)
    {
        if (time <= 0)
            return;

        time -= elapsed;
        if (time > 0)
            return;

        time = 0;
        completeCount++;
        events.Raise();
    }
}
