using LaneRunner.LocalPlatform;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Game.Tests.Services;

/// <summary>The game's services against the real local platform, over a small item table. It runs in isolation.</summary>
internal static class ServicesRig
{
    public const int RoleId = 100;

    /// <summary>Starts the services and lets them settle for ten frames before the body.</summary>
    /// <param name="setUp">Runs before the platform starts, to choose its folders.</param>
    /// <param name="dialogs">How the platform's dialogs answer.</param>
    public static void Launch(
        Action<TestWorld> body,
        bool isInEditor = false,
        Action? setUp = null,
        DialogChoice dialogs = DialogChoice.Ask
    ) =>
        Launch(
            world =>
            {
                body(world);
                return true;
            },
            isInEditor,
            setUp,
            dialogs
        );

    /// <inheritdoc cref="Launch(Action{TestWorld}, bool, Action?, DialogChoice)"/>
    /// <returns>What the body gives, copied out of the isolation.</returns>
    public static T Launch<T>(
        Func<TestWorld, T> body,
        bool isInEditor = false,
        Action? setUp = null,
        DialogChoice dialogs = DialogChoice.Ask
    ) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            world.World.IsInEditor = isInEditor;
            setUp?.Invoke();
            world.Resources.Add("data/items", () => new DataFile(
                    "items",
                    XmlForm.Write(
                        new List<Item>
                        {
                            new(1),
                            new(2),
                            new((int)ItemID.GameLevel),
                            new(RoleId) { tag = "role" },
                        }
                    )
                ));
            world.Resources.Add(MusicTable.Path, () => DataFile.FromText("music", "broken\njump:a|b"));
            LocalServices.Install().Preset = dialogs;

            var root = new SceneObject("Services");
            root.Add<SDKManager>();
            root.Add<ItemManager>();
            root.Add<VornPayConfig>();
            root.Add<JavaInterface>();
            root.Add<RankManager>();
            root.Add<ServerSpecialControlManager>();
            root.Add(new PaymentManager { paymentSdk = root.Add<PaymentSDK>() });
            root.Add(new VelmoraSDK { appId = 3 });
            root.Add<LogSender>();
            root.Add<VelmoraManager>();
            return body(world.Step(10));
        });

    /// <summary>
    /// Copies the packaged platform files into the folder, for <see cref="PackageFolder"/>, and gives one of them other
    /// contents, or none.
    /// </summary>
    public static string Package(TemporaryFolder folder, string file, byte[]? contents)
    {
        string platform = folder["Platform"];
        Directory.CreateDirectory(platform);
        foreach (
            string packaged in Directory.GetFiles(
                Path.Combine(AppContext.BaseDirectory, "assets", "Platform")
            )
        )
            File.Copy(packaged, Path.Combine(platform, Path.GetFileName(packaged)), overwrite: true);
        string changed = Path.Combine(platform, file);
        if (contents is null)
            File.Delete(changed);
        else
            File.WriteAllBytes(changed, contents);
        return folder.Path;
    }
}
