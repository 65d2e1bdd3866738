using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Input;
using Vintrel.Engine.UI;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Screens.Hero;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Screens;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Story;

/// <summary>
/// The shipped chain-skill tutorial played through the whole headless game by clicks and drags: a new
/// player who has won the archer's map equips the three weapons on the hero screen, fights the next map
/// and draws the chain; saving comes back and the tutorial is saved completed.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class ChainskillTutorialRunTests : IDisposable
{
    private static readonly (ClassType Hero, int Weapon)[] SetWeapons =
        [(ClassType.Knight, ChainskillTutorial.WEAPON_KNIGHT), (ClassType.Cleric, ChainskillTutorial.WEAPON_CLERIC), (ClassType.Archer, ChainskillTutorial.WEAPON_ARCHER)];

    private readonly MenuGame game;

    public ChainskillTutorialRunTests()
    {
        game = new MenuGame();
        player = new TutorialClicks(game);
    }

    public void Dispose() => game.Dispose();

    private static TutorialManager Director => TutorialClicks.Director;

    private static PanelTutorial Overlay => TutorialClicks.Overlay;

    private static T Find<T>() where T : Component => TutorialClicks.Find<T>();

    private static bool DialogueShown => TutorialClicks.DialogueShown;

    private readonly TutorialClicks player;

    /// <summary>The shipped tutorial; its id turns to none once its completion is saved.</summary>
    private Tutorial Chain => chain ??= Director.tutorialList.First(t => t.tutorialID == TutorialID.Chainskill);

    private Tutorial? chain;

    /// <summary>
    /// The record of a new player who has played the first four maps: three heroes, the earlier tutorials done (the
    /// blacksmith lesson of the fourth map's win marked done without its sword, so the knight's drag is played too).
    /// </summary>
    private void PlayTheFirstFourMaps()
    {
        foreach (Tutorial done in Director.tutorialList.Where(t => t.tutorialID is TutorialID.ControlHero or TutorialID.UnlockCleric or TutorialID.UnlockArcher or TutorialID.CraftUpgrade))
        {
            done.isUnlocked = true;
            done.isCompleted = true;
        }
        Director.processor!.processing = false;
        // The campaign line-up was saved on the first map, before the cleric and the archer came.
        game.Record.GetTeamEditorByType(BattleType.Normal, GameConfig.MAX_TEAM_MEMBER);
        game.Record.UnlockNewHero(ClassType.Cleric, -1, CSVLoad.Instance);
        game.Record.UnlockNewHero(ClassType.Archer, -1, CSVLoad.Instance);
        ContinentStateManager continents = ContinentStateManager.s_Instance!;
        for (int map = 0; map <= 3; map++)
        {
            continents.SetData(ContinentType.Continent1, map);
            continents.SetNewContinentState();
        }
    }

    [Fact]
    public void A_new_player_equips_the_set_on_the_hero_screen_draws_the_chain_in_the_next_map_and_saving_comes_back_with_the_tutorial_saved()
    {
        game.ClickIntoMainMenu();
        _ = Chain;
        PlayTheFirstFourMaps();
        Assert.Equal(TutorialID.Chainskill, Director.currentTutorialID);
        ServerManager server = ServerManager.s_Instance!;
        Assert.False(server.stopSync); // the map's win is saved before the tutorial's first step

        PlayTheLessons();
        Assert.True(server.stopSync);
        Assert.True(Director.canUseBackKey); // the step waits for the battle: the menus keep their back key
        FightTheFifthMap();

        // The heroes gather at the map centre; the dialogue, then the chain button.
        game.StepUntilPastDialogues(() => Director.moveHeroToCenterMap.Value, 120f);
        Assert.True(Director.completedTutorial.Value); // the map's own waves began with the third hero at its place
        game.StepUntil(() => DialogueShown, 60f);
        player.ClickThroughDialogue();
        player.ClickSpotlight(ButtonTutorialID.ButtonChainSkill);
        SkillGroup bar = Find<SkillGroup>();
        Assert.True(bar.isChainProcessing);

        // The chain: through the three heroes and back to the first.
        game.StepUntil(() => Director.startChainSkill.Value, 5f);
        game.Host.StepSeconds(6f); // real seconds: the tutorial's count-down holds
        Assert.True(bar.isChainProcessing);
        Vector2 Node(ClassType hero) => UiSystem.Of(game.Host.Engine).ScreenRectOf(bar.chainSkillItemList.First(n => n.heroType == hero && n.activeSelf).GetComponent<Image>()!)!.Value.Center;
        ClassType[] path = [ClassType.Knight, ClassType.Cleric, ClassType.Archer, ClassType.Knight];
        game.Host.PointerMove(Node(path[0]));
        game.Host.Step();
        game.Host.PointerDown(Node(path[0]));
        game.Host.Step();
        foreach (ClassType next in path.Skip(1))
        {
            game.Host.PointerMove(Node(next));
            game.Host.Step();
        }
        game.Host.PointerUp(Node(path[^1]));
        game.Host.Step();

        game.StepUntil(() => DialogueShown, 10f);
        Assert.False(server.stopSync);
        player.ClickThroughDialogue();
        game.StepUntil(() => Chain.isCompleted, 5f);
        Assert.Contains(game.Record.tutorialCompletedList, e => e.tutorialID == TutorialID.Chainskill && e.isCompleted);
        Assert.False(Director.hasTutorial);
        Assert.True(Director.canUseBackKey);
        foreach ((ClassType hero, int weapon) in SetWeapons) Assert.Equal(weapon, TutorialClicks.WeaponUsing(hero));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_line_up_that_no_longer_wears_the_set_fights_the_next_map_as_an_ordinary_battle_with_saving_back_and_the_lessons_start_again()
    {
        game.ClickIntoMainMenu();
        _ = Chain;
        PlayTheFirstFourMaps();
        PlayTheLessons();
        ServerManager server = ServerManager.s_Instance!;
        Assert.True(server.stopSync);
        // The player puts the cleric's own staff back on before the battle.
        int own = CSVLoad.Instance.GetIdBaseWeaponOfClass(ClassType.Cleric);
        game.Record.ChooseWeapon(ClassType.Cleric, game.Record.WeaponsData.FindIndex(w => w.id == own && !w.isUsed));

        FightTheFifthMap();
        Assert.False(server.stopSync);
        Assert.False(Director.hasTutorial);
        Assert.True(Director.completedTutorial.Value); // the map's own waves, loot and game-over check
        Assert.Equal(0, Chain.indexStepCompleted);
        Assert.False(Chain.isCompleted);
    }

    /// <summary>The menu part, from the main menu's Heroes button to Back on the hero list, every step clicked or dragged.</summary>
    private void PlayTheLessons()
    {
        // Back in the main menu after the battle, its buttons announce themselves.
        SceneObject menu = game.MainMenu!.SceneObject;
        menu.SetActive(false);
        menu.SetActive(true);
        player.ClickSpotlight(ButtonTutorialID.HeroHouse);
        Assert.Equal(PanelID.Hero, game.Top);
        Assert.True(ServerManager.s_Instance!.stopSync);
        foreach ((_, int weapon) in SetWeapons) Assert.Contains(game.Record.WeaponsData, w => w.id == weapon);
        Assert.Equal([ClassType.Knight, ClassType.Cleric, ClassType.Archer], game.Record.GetFightingTeam(BattleType.Normal));

        player.ClickSpotlight(ButtonTutorialID.ItemKnight);
        player.ClickSpotlight(ButtonTutorialID.ItemWeapon);
        Assert.True(Find<ItemHeroListPicker>().ShownCells().Single(c => c.m_IsPicked).itemTransfer.idItem == ChainskillTutorial.WEAPON_KNIGHT);
        player.ClickSpotlight(ButtonTutorialID.Back);
        player.ClickSpotlight(ButtonTutorialID.ItemCleric);
        player.ClickSpotlight(ButtonTutorialID.ItemWeapon);
        player.ClickSpotlight(ButtonTutorialID.Back);
        Assert.Equal(PanelID.Hero, game.Top);
        foreach ((ClassType hero, int weapon) in SetWeapons)
        {
            player.ClickSpotlight(BaseHeroListTutorialButton(hero));
            Assert.Equal(PanelID.HeroInfo, game.Top);
            player.DragTheWeapon(hero, weapon);
            player.ClickSpotlight(ButtonTutorialID.Back);
        }
        player.ClickSpotlight(ButtonTutorialID.BackMenu);
        game.StepUntil(() => game.MainMenuShown, 10f);
        game.StepUntil(() => DialogueShown || Chain.indexStepCompleted == ChainskillTutorial.INDEX_TUTORIAL_DATA_RESET, 10f);
        if (DialogueShown) player.ClickThroughDialogue();
        Assert.Equal(ChainskillTutorial.INDEX_TUTORIAL_DATA_RESET, Chain.indexStepCompleted);
        game.Host.StepSeconds(1f);
    }

    /// <summary>Campaign, the first continent, its fifth map and Fight, as the player clicks them.</summary>
    private void FightTheFifthMap()
    {
        game.Host.StepSeconds(1f);
        game.OpenBattlefieldPanel(4);
        game.Click(UiClicks.Find<ButtonMultiAction>(Find<PanelBattlefieldInfo>().SceneObject, "BtnFight"));
        game.StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.GamePlay && !SceneLoader.s_Instance.isSceneLoading, 30f);
        game.Host.StepSeconds(1f);
    }

    private static ButtonTutorialID BaseHeroListTutorialButton(ClassType hero) => Vintrel.Game.Screens.Team.BaseHeroList.TutorialButtonOf(hero);
}
