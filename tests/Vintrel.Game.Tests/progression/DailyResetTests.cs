using Vintrel.Engine;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Progression;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Platform;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Progression;

/// <summary>The daily board against the server's day: reset once on a new day, never twice in one.</summary>
public sealed class DailyResetTests
{
    [Fact]
    public void The_daily_board_starts_again_once_per_server_day()
    {
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        using var game = new TimeGame(new DateTimeOffset(2026, 3, 1, 10, 0, 0, TimeSpan.Zero), holder =>
        {
            CSVLoad loader = CSVLoad.AddTo(new SceneObject("Tables"), new DataServices
            {
                Tables = QuestTables.Create(),
                Random = new ScriptedRandom(),
                Grants = new RecordingGrants(),
                RareDropBonus = new RecordingGrants(),
                Startup = new RecordingStartup(),
            });
            loader.Init();
            holder.AddComponent<FeatureUnlockController>();
            holder.AddComponent<QuestManager>();
        });
        game.Periods[TimerType.DailyQuest] = 86400;
        game.Read();
        QuestManager quests = QuestManager.s_Instance!;
        FeatureUnlockController.s_Instance!.LoadDone();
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

        Launch(new DateTimeOffset(2026, 3, 2, 0, 1, 0, TimeSpan.Zero)); // past midnight UTC
        Assert.Equal(0, step.numberRequireCompleted);
        quests.SetNumberRequireCompleted([0, 1, 1, 1, 0, 30]);

        Launch(new DateTimeOffset(2026, 3, 2, 18, 0, 0, TimeSpan.Zero));
        Assert.Equal(1, step.numberRequireCompleted);
        DateTime started = game.Time.FindTimer(TimerType.DailyQuest)!.timeLast;
        Assert.Equal((new DateTime(2026, 3, 2), 0), (started.Date, started.Hour)); // the day's one reset
    }
}
