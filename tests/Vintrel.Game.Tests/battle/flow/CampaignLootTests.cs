/*
 * Plays the first map from its load to the victory and follows the rewards: the list drawn up at
 * the start, the monsters chosen to carry them, and the material counter at the end. The drop
 * controller and the HUD are reached through their static instances, which exist once the battle
 * scene has loaded.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>The drops of a whole campaign battle of the first map, headless.</summary>
[Collection(ProcessStatics.Name)]
public sealed class CampaignLootTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    [Fact]
    public void Every_reward_of_a_won_map_reaches_the_bag_by_the_victory_and_the_counter_shows_it()
    {
        var battle = new CampaignBattle();
        // The mode is set before Start, so it is in place when the battle scene is built.
        new SceneObject("Container").AddComponent<GameContainer>().gameModeSelected = GameMode.QuestMode;
        CharController director = battle.Start();
        DropItemController drops = DropItemController.s_Instance!;
        Assert.NotEmpty(drops.m_ListRewardItem);
        Assert.Same(battle.Maps.GetLstRewardsCalculated(), drops.m_ListRewardItem);
        // Each reward has its own entry among the monsters that carry one.
        Assert.Equal(drops.m_ListRewardItem.Count, drops.m_IndexesMonsterHasReward.Count);
        var victory = false;
        GameStateDispatcher.s_Instance.RegisterListener(GameState.Victory, () => victory = true);

        battle.Fixture.Host.StepUntil(() => victory, 900f);
        Assert.True(victory);
        PanelGamePlay hud = UI_GamePlay.s_Instance!.panelGamePlay!;
        Assert.Equal(director.m_AmountMonsterOnMap, director.m_IndexMonster);
        Assert.Equal(drops.m_ListRewardItem.Count, hud.m_NumberMaterial);
        Assert.Equal(hud.m_NumberMaterial.ToString(System.Globalization.CultureInfo.InvariantCulture), hud.textNumberMaterial!.Content);
        // An icon still active would be a drop that had not finished its way to the bag.
        Assert.DoesNotContain(drops.m_ItemDropList, icon => icon.activeSelf);
    }
}
