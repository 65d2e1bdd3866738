using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// The game's campaign battles: the chosen map's data and the next battle's mode kept for the whole
/// run, the templates of the battle the battlefield panel offers built ahead in the main menu, and the
/// battle scene of the map the battlefield panel generated, fought by the player's team.
/// </summary>
internal static class CampaignScenes
{
    public static void AddTo(FrameworkScenes scenes)
    {
        scenes.AddContent(SceneID.Loading, _ => AddKeepers());
        scenes.AddContent(SceneID.MainMenu, _ => new SceneObject(nameof(BattleTemplatesAhead)).AddComponent<BattleTemplatesAhead>());
        scenes.AddContent(SceneID.GamePlay, _ => Build());
    }

    /// <summary>The battle of the chosen map; entered with none chosen yet, the selected one (the first map at first) is generated.</summary>
    private static void Build()
    {
        MapDataManager maps = MapDataManager.s_Instance!;
        if (!maps.HasMapChosen) maps.GenerateDataMapChosen(0);
        bool league = GameContainer.s_Instance is { gameModeSelected: GameMode.LeagueMode };
        GamePlayScene.Build(TeamOf(UserManager.s_Instance?.userData, league ? BattleType.League : BattleType.Normal));
    }

    private static void AddKeepers()
    {
        if (MapDataManager.HasInstance()) return;
        var engine = GameEngine.Current;
        KeptObjects.Add(engine, nameof(MapDataManager)).AddComponent<MapDataManager>().TakeTables(CSVLoad.Instance);
        KeptObjects.Add(engine, nameof(GameContainer)).AddComponent<GameContainer>();
        KeptObjects.Add(engine, nameof(ShopController)).AddComponent<ShopController>();
    }

    /// <summary>The record's team for the battle type (<see cref="UserData.GetFightingTeam"/>); without heroes the default team.</summary>
    public static IReadOnlyList<ClassType> TeamOf(UserData? record, BattleType type = BattleType.Normal)
    {
        List<ClassType> team = record?.GetFightingTeam(type) ?? [];
        return team.Count > 0 ? team : GamePlayScene.DefaultTeam;
    }
}
