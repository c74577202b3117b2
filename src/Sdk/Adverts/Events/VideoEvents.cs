/*
 * Counts the videos played on the first day and sends analytics events as the counts reach their
 * milestones. LoaderManager calls checkIsVideoLiker after a successful play, and CountPlay raises
 * the saved counters. DataHelper.MarkOnce leaves a saved mark for each event, so a restart doesn't
 * send it again.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.Sdk.Adverts;

/// <summary>Tells analytics, once each, when a new player has watched so many videos on the first day.</summary>
public static class VideoEvents
{
    private const string SeparatelyCountedNetwork = "facebook";
    private const int PlaysOfALiker = 3;

    private static readonly int[] Milestones = [7, 10, 13];
    private static readonly int[] NetworkMilestones = [3, 5, 7];

    /// <summary>
    /// FirstInitTime is a midnight, so the window closes with the calendar day: a player who first
    /// starts at 18:00 has six hours.
    /// </summary>
    public static bool isFirstDay() => Clock.Now - LAdsAPI.FirstInitTime <= TimeSpan.FromDays(1);

    public static void checkIsVideoLiker(string channel, AdType pool)
    {
        if (pool != AdType.Video || !isFirstDay())
            return;

        try
        {
            CountPlay(channel);
        }
        catch (NativeCallException failure)
        {
            // The play must still be booked.
            LogHelper.logE(failure.Message);
        }
    }

    public static void sendVideoFirstEvent(int plays, int milestone) =>
        SendMilestone("VideoFirstDayCount_", plays, milestone);

    public static void sendFBVideoFirstEvent(int plays, int milestone) =>
        SendMilestone("VideoFirstDayFBCount_", plays, milestone);

    private static void CountPlay(string channel)
    {
        // A play on this network is counted here and again in the total below.
        if (channel.Equals(SeparatelyCountedNetwork, StringComparison.OrdinalIgnoreCase))
        {
            int networkPlays = DataHelper.Increment("fb_video_success_times__");
            foreach (int milestone in NetworkMilestones)
                sendFBVideoFirstEvent(networkPlays, milestone);
        }

        int plays = DataHelper.Increment("video_success_times__");
        if (plays >= PlaysOfALiker && DataHelper.MarkOnce("__VideoLike__Send__"))
            Send("VideoLike");
        foreach (int milestone in Milestones)
            sendVideoFirstEvent(plays, milestone);
    }

    private static void SendMilestone(string prefix, int plays, int milestone)
    {
        string name = prefix + NumberText.Of(milestone);
        // The count is tested first because MarkOnce sets its mark when asked; the other order
        // would use up the event at the first play. At 7 plays only milestone 7 passes, and at 8
        // its mark stops it.
        if (plays >= milestone && DataHelper.MarkOnce(name))
            Send(name);
    }

    private static void Send(string eventName)
    {
        PlatManager.CurrentPlat.SendFirebaseLog(eventName, "");
        PlatManager.CurrentPlat.SendFacebookLog(eventName, "");
    }
}
