namespace LaneRunner.Engine.Animation;

/// <summary>Advances every running clip player and animator, between the updates and the late updates.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    private readonly List<ClipDriver> drivers = [];
    private readonly HashSet<ClipDriver> listed = [];

    public override FramePhase Phase => FramePhase.Animation;

    public void Add(ClipDriver driver)
    {
        if (listed.Add(driver))
            drivers.Add(driver);
    }

    public override void Step()
    {
        // Drivers that an event switches on join the end of the list, and so are posed in this frame.
        int kept = 0;
        for (int i = 0; i < drivers.Count; i++)
        {
            ClipDriver driver = drivers[i];
            if (driver.IsRunning)
            {
                drivers[kept++] = driver;
                Advance(driver);
            }
            else
            {
                listed.Remove(driver);
            }
        }
        drivers.RemoveRange(kept, drivers.Count - kept);
    }

    private static void Advance(ClipDriver driver)
    {
        try
        {
            driver.Advance(Time.Delta);
        }
        catch (Exception exception)
        {
            DebugLog.Exception(exception, driver);
        }
    }
}
