/*
 * Loads the packaged story table through SpeakSystem and follows each conversation to its lines,
 * checking that each line exists, has a picture, a valid way to appear and a positive time.
 */
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Tests.Panels;

public sealed class StoryTableTests
{
    [Fact]
    public void Every_conversation_names_lines_of_the_table_spoken_by_a_pictured_speaker() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);
            SpeakSystem story = SpeakSystem.instance;

            // Without this, an empty table would pass, as the loop would check nothing.
            Assert.NotEmpty(story.m_dicSpeakModel);
            foreach (SpeakModelLevel speak in story.m_dicSpeakModel.Values)
            {
                Assert.NotEmpty(speak.speaksList);
                foreach (int id in speak.speaksList)
                {
                    SpeakItem line = story.getSpeakItem(id)
                        ?? throw new Xunit.Sdk.XunitException($"No line {id}");
                    Assert.True(ImageUtil.HasImage(line.headIcon), line.headIcon);
                    Assert.InRange(line.appearWay, 0, 1);
                    Assert.True(line.time > 0, $"Line {id} never moves on by itself.");
                }
            }
            // Comes last, so that errors logged during the lookups above count too.
            Assert.DoesNotContain(world.Log, entry => entry.Kind == LogKind.Error);
        });
}
