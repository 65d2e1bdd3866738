using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets.Art;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Items;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Items;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>The mage's battle on map 8 of the first continent, played by a knight and a cleric after the earlier tutorials are done.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TutorialUnlockMageTests : IDisposable
{
    private const int MAP = 7;
    private static readonly ClassType[] Team = [ClassType.Knight, ClassType.Cleric];

    private readonly LaunchedBattle battle;
    private readonly PackRequests packs;

    public TutorialUnlockMageTests()
    {
        battle = HeroUnlockBattle.Launch(TutorialID.UnlockMage, MAP, Team);
        packs = Tutorial.SceneObject.AddComponent<PackRequests>();
        Dialogues.LoadDone();
        SetTeamDamage(StrongTeamDamage);
    }

    /// <summary>A new player's heroes take minutes over the map's monsters; this team takes one blow each.</summary>
    private const float StrongTeamDamage = 1_000_000f;

    /// <summary>Once the battle's team is out, every hero of it deals this damage.</summary>
    private void SetTeamDamage(float damage)
    {
        battle.Host.StepUntil(() => battle.Director.isReadySpawnHero, 30f);
        foreach (BaseCharacter hero in battle.Director.heroControl.listChar) hero.baseProperties.damage = damage;
    }

    public void Dispose() => battle.Dispose();

    private static TutorialManager Tutorial => TutorialManager.s_Instance!;

    private static DialogueManager Dialogues => DialogueManager.s_Instance!;

    private List<BaseCharacter> Enemies => battle.Director.enemyControl.listChar;

    private HeroMage? Mage => battle.Director.heroControl.listChar.OfType<HeroMage>().FirstOrDefault();

    [Fact]
    public void Batches_of_up_to_three_then_the_last_wave_the_unseen_blast_after_two_flashes_the_landing_and_the_win_with_the_pack_and_the_mage()
    {
        Assert.IsType<TutorialUnlockMage>(Tutorial.processor);
        Assert.Equal(SceneObject.FindFirst<ISpecialPackOffers>(), packs);
        int mapMonsters = MapDataManager.s_Instance!.GetMonsterList().Count;
        Assert.True(mapMonsters >= 6, "the last wave starts at the map's sixth monster");

        // The batches: each cleared field bringing the next, until the map's list has gone round. A team
        // that fells each monster at once clears the field while a batch still comes: that is no cleared field.
        int spawned = 0;
        var previous = new List<BaseCharacter>();
        battle.Host.StepUntil(() =>
        {
            spawned += Enemies.Count(enemy => !previous.Contains(enemy));
            previous = [.. Enemies];
            return Enemies.Count > TutorialUnlockMage.MAX_GROUPS_PER_BATCH;
        }, 300f);
        Assert.InRange(spawned - Enemies.Count, mapMonsters + 1, mapMonsters + TutorialUnlockMage.MAX_GROUPS_PER_BATCH);
        Assert.Equal(1, battle.Director.extraMonsters);
        Assert.Equal(0, battle.Director.m_MonsterDieInThisMap); // the map's own waves wait
        SetTeamDamage(0f); // from here only the mage fells the last wave

        // The last wave: twelve, then the gathering at the map centre brings the mage in unseen and the first lines.
        battle.Host.StepUntil(() => Dialogues.isShowingDialogue && Mage != null, 60f);
        Assert.Equal(29, Dialogues.indexDialogue);
        Assert.Equal(TutorialUnlockMage.GROUPS_LAST_WAVE, Enemies.Count);
        Assert.True(Tutorial.moveHeroToCenterMap.Value);
        HeroMage mage = Assert.IsType<HeroMage>(Mage);
        Assert.Equal(TutorialUnlockMage.MAGE_WEAPON_TUTORIAL_ID, mage.weapon?.id);
        Assert.False(mage.rendererModel!.Enabled);
        Assert.False(battle.Record.HasHero(ClassType.Mage));
        // Its skill button holds the given weapon's skill, though the player owns no mage.
        SkillItem mageButton = SceneObject.FindFirst<SkillGroup>()!.skillItemList.Single(item => item.heroType == ClassType.Mage && item.SceneObject.ActiveSelf);
        Assert.Equal((TutorialUnlockMage.MAGE_WEAPON_TUTORIAL_ID, false), (mageButton.weaponID, mageButton.isStopped));
        float ownDamage = mage.baseProperties.damage;

        // Two dark flashes, each half with a shake of 0.08, before the blast clears the field; the mage stays unseen.
        ClickThrough();
        Assert.Equal(TutorialUnlockMage.MAGE_DAMAGE_TUTORIAL, mage.baseProperties.damage);
        Assert.Equal(Tutorial.clericPosition.X, mage.Transform.Position.X, 0.5f);
        int flashes = 0, flashesBeforeFirstDeath = -1;
        bool dark = false;
        battle.Host.StepUntil(() =>
        {
            bool nowDark = Tutorial.imageShadow!.Color.A > 0.99f;
            if (nowDark && !dark) flashes++;
            dark = nowDark;
            if (flashesBeforeFirstDeath < 0 && Enemies.Count < TutorialUnlockMage.GROUPS_LAST_WAVE) flashesBeforeFirstDeath = flashes;
            return Dialogues.indexDialogue == 47;
        }, 30f);
        Assert.Equal(2, flashesBeforeFirstDeath);
        Assert.Equal(2, flashes);
        Assert.Equal(0f, Tutorial.imageShadow!.Color.A);
        Assert.Equal(TutorialUnlockMage.SHAKE_POWER, CameraController.s_Instance!.power);
        Assert.Empty(Enemies);
        Assert.False(mage.rendererModel.Enabled);

        // The shadow leaps, the mage lands five to the right of where it was and plays its debut; the heroes are free again.
        ClickThrough();
        float? leapFrom = null;
        battle.Host.StepUntil(() =>
        {
            if (Tutorial.mageShadow!.ActiveSelf) leapFrom ??= mage.Transform.Position.X;
            return Dialogues.indexDialogue == 30;
        }, 30f);
        Assert.NotNull(leapFrom);
        string shadowSprite = Tutorial.mageShadow!.GetComponentInChildren<SpriteRenderer>(true)!.Sprite!;
        Assert.False(GameArt.NewSpriteLibrary().Get(shadowSprite).IsPlaceholder, shadowSprite);
        Assert.False(Tutorial.mageShadow!.ActiveSelf);
        Assert.True(mage.rendererModel.Enabled);
        Assert.Equal(leapFrom.Value + TutorialUnlockMage.JumpOffset.X, mage.Transform.Position.X, 1f);
        Assert.False(Tutorial.moveHeroToCenterMap.Value);
        Assert.Empty(packs.Unlocks);

        // The last lines: the mage's own damage, the pack once, the map won, and the mage owned once that is saved.
        ClickThrough();
        Assert.Equal(ownDamage, mage.baseProperties.damage);
        Assert.Equal([new PackUnlock(TypeSpecialPack.QuillanesPack, false, true)], packs.Unlocks);
        Assert.Equal(0, battle.Director.extraMonsters);
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        Assert.True(battle.Record.HasHero(ClassType.Mage));
        Assert.Equal(TutorialID.Non, Tutorial.currentTutorialID);
        Assert.Single(packs.Unlocks);
        battle.Settle();
        Assert.True(battle.RestartAndReadStored().HasHero(ClassType.Mage));
    }

    [Fact]
    public void A_monster_held_at_a_spawn_point_out_of_the_blasts_reach_still_falls_and_the_battle_goes_on_to_the_win()
    {
        battle.Host.StepUntil(() => Enemies.Count > TutorialUnlockMage.MAX_GROUPS_PER_BATCH, 300f);
        SetTeamDamage(0f);
        battle.Host.StepUntil(() => Dialogues.isShowingDialogue && Mage != null, 60f);
        // One of the last wave held by the lines at the far right, where the groups come in, far from the blast.
        BaseCharacter straggler = Enemies.First(enemy => !enemy.isDie);
        straggler.Transform.Position = battle.Director.listPositionSpawnMonster[^1];
        ClickThrough();

        battle.Host.StepUntil(() => Dialogues.indexDialogue == 47, 30f);
        Assert.True(straggler.isDie);
        Assert.Empty(Enemies);
        ClickThrough();
        battle.Host.StepUntil(() => Dialogues.indexDialogue == 30, 30f);
        ClickThrough();
        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
    }

    [Fact]
    public void A_battle_left_at_the_gathering_leaves_no_hold_and_the_replay_on_the_same_script_gathers_again()
    {
        var script = Assert.IsType<TutorialUnlockMage>(Tutorial.processor);
        battle.Host.StepUntil(() => Dialogues.isShowingDialogue, 300f);
        battle.Host.StepSeconds(1f); // heroes at the map centre report every frame, past the count that brought the mage
        ClickThrough();
        battle.Host.StepSeconds(0.6f); // in the first flash

        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Pause); // paused and left for the map
        battle.Host.LoadScene((int)SceneID.GamePlay);
        battle.Host.Step();
        SetTeamDamage(StrongTeamDamage);
        battle.Host.StepSeconds(5f); // what the left battle had pending would have come by now
        Assert.Same(script, Tutorial.processor);
        Assert.False(Tutorial.moveHeroToCenterMap.Value);
        Assert.False(Dialogues.isShowingDialogue);
        Assert.Null(Mage);
        Assert.False(battle.Record.HasHero(ClassType.Mage));
        Assert.Empty(packs.Unlocks);

        battle.Host.StepUntil(() => Dialogues.isShowingDialogue && Mage != null, 300f);
        Assert.Equal(29, Dialogues.indexDialogue);
        Assert.False(Assert.IsType<HeroMage>(Mage).rendererModel!.Enabled);
    }

    /// <summary>Clicks the dialogue board as a player does until the dialogue has closed and reported its end.</summary>
    private void ClickThrough()
    {
        PanelDialogue panel = SceneObject.FindFirst<PanelDialogue>()!;
        for (int clicks = 0; Dialogues.isShowingDialogue; clicks++)
        {
            Assert.True(clicks < 200, "the dialogue closes");
            panel.ClickNextSentence();
            for (int frame = 0; frame < 6 && Dialogues.isShowingDialogue; frame++) battle.Host.Step();
        }
        battle.Host.StepUntil(() => !panel.isClosing, 5f);
    }
}
