/*
 * Checks the story's conversations: which one is due, how its lines move on, what each line shows,
 * and the present that may follow. Each test hands a table of lines and one of conversations to
 * Play, which builds a StoryStage in isolation and passes it to the test's lambda. The test opens
 * a conversation with UISpeak.Show, by its ID or with -1 for the one that is due, and moves it on
 * by taps or by time. It then reads the panel, the end callback's answers or the logged errors.
 */
using LaneRunner.Game.Gameplay.SceneScripts;
using static LaneRunner.Game.Tests.UI.Framework.Story.StoryStage;

namespace LaneRunner.Game.Tests.UI.Framework.Story;

public sealed class StoryDialogueTests
{
    private static readonly SpeakItem[] Lines =
    [
        Line(1),
        Line(2),
        Line(3, strBreak: "N", time: 2),
        Line(4, time: 3),
    ];

    /// <summary>Two conversations due at the player's level, and one that only a trigger opens.</summary>
    private static readonly SpeakModelLevel[] Speaks =
    [
        Speak(10, PassedLevels, "1_2", once: true),
        Speak(11, PassedLevels, "2"),
        Speak(12, level: 99, "1"),
    ];

    [Fact]
    public void A_conversation_shown_once_gives_way_to_one_that_stays_due_at_its_level() =>
        Play(Lines, Speaks, story =>
        {
            // Conversation 10 is due first. Playing it to its end uses it up, so 11 follows, and
            // since 11 is not a once-only one it is still due after its own showing.
            List<int> due = [SpeakSystem.instance.isShow()];
            Assert.True(UISpeak.Show(-1, null));
            story.TapThrough();
            due.Add(SpeakSystem.instance.isShow());
            Assert.True(UISpeak.Show(-1, null));
            story.TapThrough();
            due.Add(SpeakSystem.instance.isShow());

            Assert.Equal([10, 11, 11], due);
            Assert.Equal(1, PlayerUtils.GetInt("speak_system_level" + PassedLevels));
        });

    [Fact]
    public void A_triggered_conversation_marks_the_present_level_as_seen() => Play(Lines, Speaks, story =>
        {
            Assert.True(UISpeak.Show(12, null));
            story.TapThrough();

            // Conversation 12 belongs to level 99, yet 10 is no longer due afterwards. The mark is
            // thus set for the player's level, 5, and not for the level of the conversation
            // played.
            Assert.Equal(11, SpeakSystem.instance.isShow());
        });

    [Fact]
    public void The_level_mode_starts_the_conversation_due_now_and_hears_when_it_ends() =>
        Play(Lines, Speaks, story =>
        {
            List<bool> answers = [];
            Assert.True(new LevelModelInterface().startSpeak(-1, answers.Add));
            // Conversation 10 is the one that is due, so -1 was resolved before the panel started.
            Assert.Equal(10, story.Speech.m_speakID);
            story.TapThrough();

            Assert.Equal([true], answers);
        });

    [Fact]
    public void A_line_moves_on_at_its_time_or_at_a_tap_only_where_it_allows_one() =>
        Play(Lines, [Speak(20, level: 0, "3_4")], story =>
        {
            List<bool> answers = [];
            UISpeak.Show(20, answers.Add);

            story.Speech.onClickNext();
            story.World.Wait(1.9f);
            Assert.Equal("Line 3", story.Speech.m_labelMessage.Text);
            story.World.Wait(0.2f);
            Assert.Equal("Line 4", story.Speech.m_labelMessage.Text);

            story.Speech.onClickNext();
            story.World.Wait(4);

            Assert.False(story.IsSpeaking);
            Assert.Equal([true], answers);
        });

    [Fact]
    public void Each_line_sets_the_head_its_place_and_its_own_item() =>
        Play(
            [Line(1, item: 31, way: 1), Line(2, item: -1, way: 0), Line(3, item: 3, way: 1)],
            [Speak(30, level: 0, "1_2_3")],
            story =>
            {
                UISpeak.Show(30, null);
                UISpeak speech = story.Speech;
                List<(string, float, bool, string?)> shown = [];
                for (int line = 0; line < 3; line++)
                {
                    bool hasItem = speech.m_objectShowItem.IsActiveSelf;
                    shown.Add(
                        (
                            speech.m_labelHeadName.Text,
                            speech.m_objectHead.LocalPosition.X,
                            hasItem,
                            hasItem ? speech.m_spriteItem.Sprite?.Name : null
                        )
                    );
                    speech.onClickNext();
                }

                Assert.Equal(
                    [
                        ("Speaker 1", 200f, true, "paw"),
                        ("Speaker 2", -200f, false, null),
                        ("Speaker 3", 200f, true, "shield"),
                    ],
                    shown
                );
            }
        );

    [Fact]
    public void A_present_follows_its_conversation_above_the_top_panel_and_closes_when_accepted() =>
        Play(Lines, [Speak(40, level: 0, "1", guideItem: 31)], story =>
        {
            story.Panels.ShowPanel(MenuName, 300);
            UISpeak.Show(40, null);
            story.TapThrough();

            UIStoryGuidPanel present = UIStoryGuidPanel.instance!;
            // The menu stands at 300 and the present 500 above it.
            Assert.Equal(800, story.Panels.GetTopPanelZ());
            Assert.Equal("paw", present.spFlag.Sprite!.Name);
            Assert.Equal("For you", present.labMessage.Text);
            Assert.False(present.rlInfo.IsActiveSelf);

            present.ShowContent();
            Assert.True(present.rlInfo.IsActiveSelf);
            present.AcceptInvite();
            Assert.False(present.Owner.IsActive);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_present_over_a_run_holds_it_until_taken_by_its_thanks_or_the_back_key(bool isThanked) =>
        Play(Lines, [Speak(40, level: 0, "1", guideItem: 31)], story =>
        {
            var run = new HeldRun();
            // Gives the story the run that it pauses and resumes, so this has to come before the
            // present opens.
            new SceneObject(nameof(WexoUIInterface)).Add<WexoUIInterface>().SetUIInterface(run);
            UISpeak.Show(40, null);
            story.TapThrough();
            // A second present while the first stands pauses nothing more.
            UIStoryGuidPanel.Show(SpeakSystem.instance.getSpeakModelLevel(40)!, -1);
            // A copy, because Calls goes on growing when the present closes.
            List<string> held = [.. run.Calls];

            UIStoryGuidPanel present = UIStoryGuidPanel.instance!;
            if (isThanked)
            {
                present.ShowContent();
                present.AcceptInvite();
            }
            else
                present.OnClose();
            // The present is already closed on either path, so this call must not resume the run
            // again.
            present.OnClose();

            Assert.Equal(["pause"], held);
            Assert.Equal(["pause", "resume"], run.Calls);
            Assert.False(present.Owner.IsActive);
        });

    [Fact]
    public void Unknown_conversations_lines_and_places_are_logged_and_the_story_still_ends() =>
        Play([Line(1), Line(2, way: 7), Line(2)], [Speak(50, level: 0, "1_99_2")], story =>
        {
            List<bool> answers = [];
            // A conversation that is not found returns false and never calls back, so the single
            // answer at the end comes from conversation 50.
            Assert.False(UISpeak.Show(404, answers.Add));
            Assert.False(story.IsSpeaking);

            UISpeak.Show(50, answers.Add);
            story.Speech.onClickNext();
            Assert.Equal("Line 2", story.Speech.m_labelMessage.Text);
            Assert.Equal(-200f, story.Speech.m_objectHead.LocalPosition.X);
            story.Speech.onClickNext();

            // The second line 2 of the table, conversation 404, line 99 and place 7.
            Assert.Equal([true], answers);
            Assert.Equal(4, story.Errors.Count());
        });

    [Theory]
    [InlineData("3_x_4", new[] { 3, 4 })]
    [InlineData("", new int[0])]
    [InlineData("7", new[] { 7 })]
    public void A_conversation_reads_its_line_ids_and_passes_over_the_rest(string speaks, int[] ids)
    {
        var speak = new SpeakModelLevel { speaks = speaks };
        speak.init();
        Assert.Equal(ids, speak.speaksList);
    }

    /// <summary>A run that notes each time it is paused and given back.</summary>
    private sealed class HeldRun : TestUIInterface
    {
        /// <summary>
        /// Kept in call order, so a test sees a missing, repeated or misplaced pause or resume.
        /// </summary>
        public List<string> Calls { get; } = [];

        public override void SaveGameStateAndPause() => Calls.Add("pause");

        public override void ReverseGameState() => Calls.Add("resume");
    }
}
