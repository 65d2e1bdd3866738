/*
 * Follows a campaign map's dialogues through a whole battle: the opening one when the heroes reach
 * their centres, the closing one at victory, and the result screen after it. The constructor sets
 * up the persistent managers and the dialogue tables, but the battle starts only in StartMap, once
 * the map has been chosen. Tests then read the dialogue on show from the manager and the last one
 * stored from the settings. SkipOnceBegun closes a dialogue so that the battle can go on.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;
using Vintrel.Game.Screens;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Battle.Flow;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Story;

/// <summary>A campaign map's opening dialogue when the heroes stand at their centres, its closing one at victory, and the result screen after it.</summary>
[Collection(ProcessStatics.Name)]
public sealed class MapDialogueTests : IDisposable
{
    /// <summary>The first map opens with dialogue 0; the fifteenth opens with 5 and closes with 10.</summary>
    private const int FIRST_MAP = 0;
    private const int OPENING_AND_CLOSING_MAP = 14;

    private readonly CampaignBattle battle = new();
    private readonly GameContainer container;
    private readonly DialogueManager manager;

    /// <summary>
    /// The battle field is initialised before this body runs, so Host is usable here. The holders
    /// are made persistent so that they outlast any scene change when the battle starts later.
    /// </summary>
    public MapDialogueTests()
    {
        GameEngine engine = Host.Engine;
        var keeper = new SceneObject("GameContainer");
        engine.Scenes.MakePersistent(keeper);
        container = keeper.AddComponent<GameContainer>();
        container.gameModeSelected = GameMode.QuestMode;
        var panels = new SceneObject("Panels");
        engine.Scenes.MakePersistent(panels);
        panels.AddComponent<PanelObjectManager>();
        // Saves report success without a store, so the result screen may open.
        panels.AddComponent<ServerManager>().stopSync = true;
        panels.AddComponent<UserManager>().userData = UserData.CreateDefault();
        var holder = new SceneObject("DialogueManager");
        engine.Scenes.MakePersistent(holder);
        manager = holder.AddComponent<DialogueManager>();
        manager.tables = battle.Fixture.Loader;
        manager.InitData();
    }

    public void Dispose() => DataFixture.ShutDownLast();

    private HeadlessHost Host => battle.Fixture.Host;

    /// <summary>
    /// Reads -1 when nothing has been stored, because 0 is a real dialogue id.
    /// </summary>
    private int LastShown => Host.Settings.GetInt(DialogueManager.KEY_DIALOUGE, -1);

    private PanelDialogue Panel => SceneObject.FindFirst<PanelDialogue>()!;

    private void StartMap(int level)
    {
        // The level is set before the battle starts, so the dialogue check made during the battle
        // sees this map.
        SceneObject.FindFirst<ContinentStateManager>()!.SetData((ContinentType)0, level);
        battle.Start();
        Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 20f);
    }

    private void SkipOnceBegun()
    {
        // A skip has no effect until the first line has begun, so clicking earlier would leave the
        // dialogue open.
        Host.StepUntil(() => Panel.closeAble, 3f);
        Panel.ClickSkipDialogue();
    }

    [Fact]
    public void The_opening_dialogue_shows_once_the_heroes_stand_holds_the_monsters_and_not_again_on_a_retry()
    {
        StartMap(FIRST_MAP);
        Assert.True(manager.isShowingDialogue);
        Assert.Equal((0, 0), (manager.indexDialogue, LastShown));
        Host.StepUntil(() => battle.Director.enemyControl.listChar.Count > 0, 20f);
        Host.StepSeconds(1f);
        // A snapshot of the positions after one second, to be compared with those two seconds
        // later.
        var held = battle.Director.enemyControl.listChar.Select(monster => monster.Transform.Position).ToList();
        Host.StepSeconds(2f);
        // More monsters may appear in the meantime, so only as many as were recorded are compared.
        Assert.Equal(held, battle.Director.enemyControl.listChar.Take(held.Count).Select(monster => monster.Transform.Position));
        SkipOnceBegun();
        Assert.False(manager.isShowingDialogue);

        // Stands for the retry: the stored id is already this map's opening dialogue, so the check
        // must show nothing.
        manager.CheckMapHasDialogue();
        Assert.False(manager.isShowingDialogue);
    }

    [Fact]
    public void A_won_map_shows_its_closing_dialogue_and_the_result_only_after_it()
    {
        StartMap(OPENING_AND_CLOSING_MAP);
        Assert.Equal((5, 5), (manager.indexDialogue, LastShown));
        SkipOnceBegun();

        // The closing dialogue must be up as soon as the event is posted, since no frame runs
        // before the next check.
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Victory);
        Assert.True(manager.isShowingDialogue);
        Assert.Equal((10, 10), (manager.indexDialogue, LastShown));
        // The first search can come back null, so the panel is then looked for among the children
        // of the result canvas.
        PanelGameOver result = SceneObject.FindFirst<PanelGameOver>() ?? SceneObject.Find(ResultScreenBuilder.CANVAS_NAME)!.GetComponentInChildren<PanelGameOver>(true)!;
        // Three seconds with the dialogue still open must not bring up the result.
        Host.StepSeconds(3f);
        Assert.False(result.currentIsActive);

        SkipOnceBegun();
        Host.StepUntil(() => result.currentIsActive, 5f);
    }

    [Fact]
    public void Outside_the_campaign_no_map_dialogue_shows()
    {
        // Uses the map that has both dialogues in the campaign, so their absence can only come
        // from the game mode.
        container.gameModeSelected = GameMode.VintrelMode;
        StartMap(OPENING_AND_CLOSING_MAP);
        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Victory);
        Host.StepSeconds(1.5f);
        Assert.False(manager.isShowingDialogue);
        Assert.Equal(-1, LastShown);
    }

    [Fact]
    public void A_request_while_a_dialogue_shows_is_ignored_by_the_map_checks_but_not_by_a_tutorial()
    {
        StartMap(FIRST_MAP);
        // The check for a closing dialogue is turned away while the opening one shows, so the
        // index stays 0.
        manager.CheckMapHasDialogueEnd();
        Assert.Equal(0, manager.indexDialogue);
        // A direct call replaces the open dialogue but leaves the stored id alone, so the map's
        // own record is kept.
        manager.ShowDialogue(3, false);
        Assert.Equal(3, manager.indexDialogue);
        Assert.Equal(0, LastShown);
    }
}
