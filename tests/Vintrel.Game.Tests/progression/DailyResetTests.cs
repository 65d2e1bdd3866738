/*
 * Checks when the daily quest board is reset, by driving QuestManager with a clock the tests set
 * themselves. Start builds the world: tables first, then the feature gates and the quest manager,
 * then the first clock reading and the gates' load. Each test then calls LoadDone on the quest
 * manager and steps some frames, because the day check answers later and not inside that call. The
 * managers are reached through static instances, so Start clears what an earlier test left and the
 * class belongs to the ProcessStatics collection.
 */
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>The daily board against the server's day: reset once on a new day, never twice in one.</summary>
[Collection(ProcessStatics.Name)]
public sealed class DailyResetTests
{
    /// <summary>The world clock at 1 March 2026 10:00 UTC, small quest boards, the gates and the quest manager.</summary>
    private static TimeGame Start()
    {
        // Statics outlive a test, so the old fixture and loader have to go before the callback
        // below adds a new loader.
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        var game = new TimeGame(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero), holder =>
        {
            CSVLoad loader = CSVLoad.AddTo(new SceneObject("Tables"), new DataServices
            {
                Tables = QuestTables.Create(),
                Random = new ScriptedRandom(),
                Grants = new RecordingGrants(),
                RareDropBonus = new RecordingGrants(),
                Startup = new RecordingStartup(),
                Sprites = ContainerItemSprites.Shipped(),
            });
            loader.Init();
            holder.AddComponent<FeatureUnlockController>();
            holder.AddComponent<QuestManager>();
        });
        game.Periods[TimerType.DailyQuest] = 86400;
        game.Read();
        FeatureUnlockController.s_Instance!.LoadDone();
        return game;
    }

    [Fact]
    public void A_key_sent_while_the_day_is_being_checked_counts_on_the_saved_progress()
    {
        using TimeGame game = Start();
        // The entry goes into the record before LoadDone, so the load finds a saved 1 for the key
        // to add to.
        game.Record.questSave!.questSaveList.Add(new QuestSaveList
        {
            vintreType = VintrelType.DailyQuest,
            questDataSaveList = [new QuestDataSave { questID = 1, subQuestDataSaveList = [new SubQuestDataSave { subQuestID = 0, numberRequireCompleted = 1 }] }],
        });
        // The timer started at 09:00 on the same date, so the check has no new day to act on and
        // must leave the progress alone.
        game.SetTimer(TimerType.DailyQuest, game.Now.UtcDateTime.AddHours(-1), 86400); // checked earlier today
        QuestManager.s_Instance!.LoadDone();
        QuestManager.s_Instance.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]); // before the check answers
        game.Host.StepFrames(5);
        Assert.True(CSVLoad.Instance.GetQuestDataList(VintrelType.DailyQuest).Single(q => q.questID == 1).subQuestList[0].isCompleted);
    }

    [Fact]
    public void The_daily_board_starts_again_once_per_server_day()
    {
        using TimeGame game = Start();
        QuestManager quests = QuestManager.s_Instance!;
        // This one object is read after every launch, so the test also relies on loading to
        // refresh the board's steps in place.
        SubQuestData step = CSVLoad.Instance.GetQuestDataList(VintrelType.DailyQuest).Single(q => q.questID == 1).subQuestList[0];

        void Launch(DateTimeOffset now)
        {
            game.Now = now;
            game.Read();
            quests.LoadDone();
            game.Host.StepFrames(5);
        }

        Launch(game.Now); // a new player's first day
        quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]);
        Assert.Equal(1, step.numberRequireCompleted);

        Launch(new DateTimeOffset(2026, 3, 1, 23, 59, 0, TimeSpan.Zero)); // the same day again
        Assert.Equal(1, step.numberRequireCompleted);
        Launch(new DateTimeOffset(2026, 3, 1, 23, 59, 0, TimeSpan.Zero));
        Assert.Equal(1, step.numberRequireCompleted);

        // Only 14 hours and 1 minute after the first launch, so the reset follows the change of
        // UTC date and not 86400 elapsed seconds.
        Launch(new DateTimeOffset(2026, 3, 2, 0, 1, 0, TimeSpan.Zero)); // past midnight UTC
        Assert.Equal(0, step.numberRequireCompleted);
        quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]);

        Launch(new DateTimeOffset(2026, 3, 2, 18, 0, 0, TimeSpan.Zero));
        Assert.Equal(1, step.numberRequireCompleted);
        // A second reset at 18:00 would have moved the timer's start; hour 0 shows it still dates
        // from the launch at 00:01.
        DateTime started = game.Time.FindTimer(TimerType.DailyQuest)!.timeLast;
        Assert.Equal((new DateTime(2026, 3, 2), 0), (started.Date, started.Hour)); // the day's one reset
    }
}
