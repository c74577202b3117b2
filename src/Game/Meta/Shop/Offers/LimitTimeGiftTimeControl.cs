using System.Globalization;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>The countdown of a time-limited gift, from the moment the program started; minutes, seconds, hundredths.</summary>
public sealed class LimitTimeGiftTimeControl : Script
{
    private const string OpenTimeKey = "LIMITGIFT_OPENTIME";
    private const string NeverOpened = "11/21/2016 5:21:28 PM";

    public Label textCountTime;

    /// <summary>Hours, minutes and seconds, joined by "_".</summary>
    public string CDTime = "";
    public bool Is_CDing = true;
    public TimeSpan m_CountTime;

    /// <summary>Set to the local time at every start, so the countdown runs from the program's start.</summary>
    public static DateTime LastOpenPageTime
    {
        get =>
            DateTime.TryParse(
                PlayerUtils.GetString(OpenTimeKey, NeverOpened),
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out DateTime opened
            )
                ? opened
                : DateTime.Parse(NeverOpened, CultureInfo.InvariantCulture);
        set => PlayerUtils.Save(OpenTimeKey, value.ToString("G", CultureInfo.InvariantCulture));
    }

    protected override void OnUpdate()
    {
        if (!Is_CDing)
            return;
        if (GetCDTime() is not { } length)
        {
            // A countdown that can't be read counts as run out, and is told of once.
            Log.e("wrong");
            Is_CDing = false;
            Hide();
            return;
        }

        m_CountTime = LastOpenPageTime + length - Clock.Now;
        textCountTime.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{m_CountTime.Minutes:00}:{m_CountTime.Seconds:00}.{m_CountTime.Milliseconds / 10:00}\""
        );
        if (m_CountTime.TotalSeconds <= 0)
        {
            Is_CDing = false;
            Hide();
        }
    }

    /// <summary>The length of <see cref="CDTime"/>; none when it is not three whole numbers.</summary>
    public TimeSpan? GetCDTime() =>
        CDTime.Split('_') is [var hours, var minutes, var seconds]
        && NumberText.ToInt(hours) is { } h
        && NumberText.ToInt(minutes) is { } m
        && NumberText.ToInt(seconds) is { } s
            ? new TimeSpan(h, m, s)
            : null;

    public void Hide() => textCountTime.Owner.SetActive(false);
}
