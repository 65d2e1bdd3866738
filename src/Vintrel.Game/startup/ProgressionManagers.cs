using Vintrel.Engine;
using Vintrel.Game.Progression;
using Vintrel.Game.Social;
using Vintrel.Services.Database;

namespace Vintrel.Game.Startup;

/// <summary>
/// The progression managers, each on an object of its own name kept for the whole run: the
/// load-done order finds them by name, and the chosen map must reach the battle scene.
/// </summary>
internal static class ProgressionManagers
{
    /// <summary>Adds the managers once (the ranking client on the leaderboard database); a later loading scene adds nothing.</summary>
    public static void AddTo(GameEngine engine, IRealtimeDatabase leaderboards)
    {
        if (ContinentStateManager.HasInstance()) return;
        KeptObjects.Add(engine, nameof(ContinentStateManager)).AddComponent<ContinentStateManager>();
        KeptObjects.Add(engine, nameof(FeatureUnlockController)).AddComponent<FeatureUnlockController>();
        FrameUnlocks.AddTo(KeptObjects.Add(engine, nameof(FrameUnlockController)));
        KeptObjects.Add(engine, nameof(LevelUpManager)).AddComponent<LevelUpManager>();
        KeptObjects.Add(engine, nameof(MasteryController)).AddComponent<MasteryController>();
        KeptObjects.Add(engine, nameof(QuestManager)).AddComponent<QuestManager>();
        KeptObjects.Add(engine, nameof(TowerOfEternityManager)).AddComponent<TowerOfEternityManager>();
        KeptObjects.Add(engine, nameof(RankingController)).AddComponent<RankingController>().InitDataRaking(leaderboards);
    }
}
