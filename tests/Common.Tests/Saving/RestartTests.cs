/*
 * Saves progress in one launch and reads it back in a second over the same folder, with another
 * culture and device. The second launch also checks the raw stored form, which has to stay the
 * same for existing saves to load.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common.Tests;

public sealed class RestartTests
{
    [Theory]
    [InlineData("de-DE", "tr-TR")]
    [InlineData("tr-TR", "de-DE")]
    [InlineData("sv-SE", "ar-SA")]
    public void Progress_survives_a_restart_in_another_culture_and_on_another_device(
        string first,
        string second
    )
    {
        using var folder = new TemporaryFolder();
        Launch.Run(
            folder.Path,
            world =>
            {
                Device.Identifier = "PHONE-I";
                var items = world.WakeItems();
                items.AddItem(ItemID.Coin, 1234567);
                items.AddItem(ItemID.Diamond, -3);
                items.UpgradeItemTo(ItemID.Pet1, 4);
                GameDataManager.Initialize();
                GameDataManager.setVal(G_DataType.Game_Level, 12);
                GameDataManager.ResetInGame();
                PlayerUtils.Save("Best", -1234.5f);
                PlayerUtils.Save("Name", "小狐 İı");
                // The device identifier is part of the storage keys and must stay out of the log.
                Assert.DoesNotContain(world.Log, entry => entry.Message.Contains("PHONE"));
            },
            first
        );

        Launch.Run(
            folder.Path,
            world =>
            {
                Device.Identifier = "TABLET";
                var items = world.WakeItems();

                // Only the coins are listed: the diamonds are below zero and the pet has a level
                // but no count. Both are still restored, as the next check shows.
                Assert.Equal("2_1234567_1,", items.GetItemDataString());
                Assert.Equal(
                    (-3, 4),
                    (items.GetItem(ItemID.Diamond).Count, items.GetItem(ItemID.Pet1).Level)
                );
                Assert.True(GameDataManager.HasEnterLevelMode);
                Assert.Equal(
                    (-1234.5f, "小狐 İı"),
                    (PlayerUtils.GetFloat("Best"), PlayerUtils.GetString("Name"))
                );

                // Item values are encoded once by themselves and again by the store, so one
                // encoded layer is left after Stored has decoded the outer one. The other values
                // have only the outer layer.
                Assert.Equal(MD5Code.Encode("-3"), Stored("itemNum1"));
                Assert.Equal(MD5Code.Encode("4"), Stored("itemLevel31"));
                Assert.Equal("12", Stored("last_game_level__"));
                Assert.Equal("1", Stored("is_user_has_enter_level_mode"));
                Assert.Equal("-1234.5", Stored("Best"));
                Assert.Equal(
                    ("PHONE-I", "TABLET"),
                    (Preferences.GetText("old_imei"), Preferences.GetText("new_imei"))
                );
            },
            second
        );

        // The keys are built with the first device's identifier even on the second device. With
        // the new identifier, the old progress would not be found.
        static string Stored(string key) =>
            MD5Code.Decode(Preferences.GetText(MD5Code.Encode(key + "PHONE-I")));
    }
}
