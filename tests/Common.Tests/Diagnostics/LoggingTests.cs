/*
 * Checks the two ways of logging: Log, which prints only the kinds switched on, and DebugLog,
 * whose entries a UILogCollect component can file and send. Both are static, so each test runs
 * inside Launch.Run to start from fresh state.
 */
using LaneRunner.Engine.Platform;

namespace LaneRunner.Common.Tests;

public sealed class LoggingTests
{
    [Fact]
    public void The_log_is_silent_but_for_the_kinds_that_are_switched_on() =>
        Launch.Run(world =>
        {
            // Comes before any kind is switched on, so it must not appear.
            Log.e("before");
            Log.SetPrintLogTypes(PrintLogLevel.Debug | PrintLogLevel.Error);
            Log.d("debug");
            Log.w("warning");
            Log.e("error");
            Log.e((Exception?)null);

            Assert.Equal(["debug", "error"], world.Log.Select(entry => entry.Message));
        });

    [Theory]
    [InlineData("9999999", true)]
    [InlineData("1000", false)]
    public void Only_the_test_channel_files_errors_and_it_sets_an_old_log_aside_once(
        string channel,
        bool files
    ) =>
        Launch.Run(world =>
        {
            var folder = Directory.CreateDirectory(DataFolder.Path + "/vornLog/0/").FullName;
            File.WriteAllText(folder + "log.txt", "old");
            // The first backup name is taken, so the old log has to move to log_back_1.txt.
            File.WriteAllText(folder + "log_back_0.txt", "older");
            GameDataManager.Initialize();
            GameDataManager.setVal(G_DataType.Channel_ID, channel);
            List<string> sent = [];
            // The collector is added after the channel is set, and the world steps once before
            // anything is logged.
            new SceneObject("Collector").Add<UILogCollect>().SetSender(sent.Add);
            world.Step();

            DebugLog.Error("first");
            // Names two exceptions in one message but must be sent only once, on either channel.
            // As plain information it never reaches the file.
            DebugLog.Info("OutOfMemoryException after a StackOverflowException");
            DebugLog.Error("second");

            const string Ending = "----------------------------06/02/2025 10:00:00\n\n";
            Assert.Equal(
                files ? $"first{Ending}second{Ending}" : "old",
                File.ReadAllText(folder + "log.txt")
            );
            Assert.Equal(files, File.Exists(folder + "log_back_1.txt"));
            Assert.Single(sent);
        });
}
