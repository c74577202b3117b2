namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// Lets a puppet's entrance play once each time it is shown, then loops an idle animation chosen by the kind of
/// package and the distribution channel.
/// </summary>
public sealed class SkeletonControl : Script
{
    private const string Entrance = "chuchang";
    private const string RoleIdle = "daiji";
    private const string TimeLimitedIdle = "daiji2";
    private const string ThirdIdle = "daiji3";
    private const string PackageEntrance = "_chuchang";
    private const string PackageLoop = "_xunhuan";

    public bool isRolePackage;
    public bool isTimeLimitedPackage;
    public Puppet ani;

    /// <summary>The part of the starting animation's name before its first "_".</summary>
    [NotCloned]
    public string PackageName = "";

    [NotCloned]
    private string entrance = "";

    private bool IsPackage => isRolePackage || isTimeLimitedPackage;

    public static bool haveAni(Puppet animations, string name) => animations.HasAnimation(name);

    public void PlayIdleAni()
    {
        if (IsPackage)
        {
            if (!ani.Play(PackageIdle(), loops: true))
                DebugLog.Error("没有该Skelvo动画!");
            return;
        }

        string loop = PackageName + PackageLoop;
        if (!ani.Play(haveAni(ani, loop) ? loop : "", loops: true))
            DebugLog.Error("Skelvo动画出错!");
    }

    protected override void OnEnable()
    {
        ani.Reset();
        string current = ani.Animation;
        if (IsPackage)
            entrance = Entrance;
        else
        {
            int cut = current.IndexOf('_', StringComparison.Ordinal);
            PackageName = cut < 0 ? current : current[..cut];
            entrance = PackageName + PackageEntrance;
        }

        if (current != entrance)
            PlayIdleAni();
        else
            ani.Ended += OnEnded;
    }

    private void OnEnded(string name)
    {
        if (name == entrance)
            PlayIdleAni();
    }

    private string PackageIdle()
    {
        // Two channels' packages were drawn with their idles the other way round, or with a third one.
        string idle = isRolePackage ? RoleIdle : TimeLimitedIdle;
        GameChannel channel = GameDataManager.getCurrentChannel();
        if (channel == GameChannel.纯净包)
        {
            string swapped = isRolePackage ? TimeLimitedIdle : RoleIdle;
            if (haveAni(ani, swapped))
                idle = swapped;
        }
        else if (channel == GameChannel.悠悠村 && haveAni(ani, ThirdIdle))
            idle = ThirdIdle;
        return idle;
    }
}
