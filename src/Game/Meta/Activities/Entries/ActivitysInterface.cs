namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// Hears a store channel's own login. Its flag lasts one launch: it is cleared whenever this object is created.
/// </summary>
public sealed class ActivitysInterface : Script
{
    public const string LoginKey = "HasLogin";

    /// <summary>The player has logged in to the channel's account in this launch.</summary>
    public static bool s_isLogin
    {
        get => PlayerUtils.GetInt(LoginKey) == 1;
        set => PlayerUtils.Save(LoginKey, value ? 1 : 0);
    }

    protected override void OnWake() => s_isLogin = false;

    /// <summary>The channel's answer to a successful login, sent by name from outside the game's code.</summary>
    public void LoginQHSuccess()
    {
        s_isLogin = true;
        ChannelButton.RefreshButton();
    }
}
