using LaneRunner.Engine.Platform;
using LaneRunner.Sdk;

namespace LaneRunner.LocalPlatform;

/// <summary>Stands in for a phone's services behind the bridge. No money is taken and nothing leaves the machine.</summary>
public sealed class LocalServices
{
    private readonly DialogQueue dialogs = new();

    private LocalServices() { }

    /// <summary>How dialogs are answered from now on, the open one included.</summary>
    public DialogChoice Preset
    {
        get => dialogs.Preset;
        set => dialogs.Preset = value;
    }

    /// <summary>Defines every native class in the current world, whose <see cref="DataFolder"/> must be set by now.</summary>
    public static LocalServices Install()
    {
        var services = new LocalServices();
        Profile profile = Profile.Load();
        NativeClass accountClass = NativeBridge.Define(SdkClasses.Account);
        var account = new Account(profile, services.dialogs);
        account.Serve(accountClass);
        new GiftCodes(profile, account).Serve(accountClass);
        new Mailbox(profile, account, services.dialogs).Serve(accountClass);
        new Ranks(profile).Serve(accountClass);
        new Store(profile, services.dialogs).Serve(NativeBridge.Define(SdkClasses.Payment));
        new AdvertNetwork(services.dialogs).Serve(NativeBridge.Define(SdkClasses.Adverts));
        IdleServices.Define();
        return services;
    }
}
