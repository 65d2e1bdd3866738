/*
 * Plays the first map of a new player with its touch-control script, from the opening dialogue
 * through two hero drags to the win and the stored gold. Launch puts a tutorial manager in place
 * before the battle loads, and the tests then stand in for the player by calling the manager's
 * Completed methods while stepping the host. Two smaller tests call the script's monster spawning
 * directly, once the battle is ready to spawn heroes. The manager is reached through a static
 * instance, and the battle of each test is disposed after it.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>A new player's first battle, map 1 of the first continent, played through its scripted touch-control tutorial.</summary>
[Collection(ProcessStatics.Name)]
public sealed class FirstBattleTutorialTests : IDisposable
{
    private LaunchedBattle? launched;

    /// <summary>
    /// Usable only after a test has assigned the launched battle; Dispose goes through the nullable
    /// field instead, so a launch that throws does not cause a second error there.
    /// </summary>
    private LaunchedBattle battle => launched!;

    /// <summary>
    /// The manager's object is made persistent so that it outlives the scene load that follows. The
    /// dialogue count is set before LoadDone is called.
    /// </summary>
    private static LaunchedBattle Launch(ClassType[] team) => new(0, 0, team, beforeLoad: () =>
    {
        var holder = new SceneObject(nameof(TutorialManager));
        GameEngine.Current.Scenes.MakePersistent(holder);
        holder.AddComponent<TutorialManager>();
        holder.AddComponent<TutorialContent>().dialogueCount = ShippedDialogues.Count;
        holder.GetComponent<TutorialManager>()!.LoadDone();
    });

    public void Dispose() => launched?.Dispose();

    private static TutorialManager Tutorial => TutorialManager.s_Instance!;

    /// <summary>
    /// Looks the processor up on each use and also asserts its exact type, so a test fails here if
    /// another tutorial has taken over.
    /// </summary>
    private static TutorialControlHero Script => Assert.IsType<TutorialControlHero>(Tutorial.processor);

    private int Monsters => battle.Director.enemyControl.listChar.Count;

    /// <summary>
    /// Found by class and not by position, since the team may be the knight alone or all three
    /// heroes. First throws if he is not in the list.
    /// </summary>
    private BaseUserHero Knight => (BaseUserHero)battle.Director.heroControl.listChar.First(h => h is BaseUserHero { classCharacter: ClassType.Knight });

    public static TheoryData<ClassType[]> Teams => new() { new[] { ClassType.Knight }, new[] { ClassType.Knight, ClassType.Cleric, ClassType.Archer } };

    [Theory]
    [MemberData(nameof(Teams))]
    public void The_knight_is_dragged_twice_the_tutorial_monsters_fall_and_the_maps_own_waves_follow_to_a_win_that_credits_what_the_result_lists(ClassType[] team)
    {
        launched = Launch(team);
        // Taken before the fight as the base for the last check, where the stored gold must equal
        // this plus the gold on the result list.
        int gold = battle.Record.userInfo.gold;
        battle.Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        Assert.False(Tutorial.completedTutorial.Value);
        Assert.True(Tutorial.isNeedCompleted);
        Assert.True(Tutorial.stopDrag); // the first dialogue holds the touch control
        battle.Host.StepSeconds(3f);
        Assert.Equal(0, Monsters); // the map's waves are held back

        Tutorial.CompletedDialogue(); // the opening lines close; the drag step's dialogue follows
        Assert.Equal(ButtonTutorialID.Drag, Script.CurrentStep.buttonTutorialID);
        // Subscribed before the next dialogue is closed, because closing it raises the first hand.
        // The list then counts the hands shown: one for the first drag, two after the second.
        var hands = new List<(System.Numerics.Vector3 Start, System.Numerics.Vector3 End, TutorialID Id)>();
        Tutorial.OnSetHandDrag += (start, end, id) => hands.Add((start, end, id));
        Tutorial.CompletedDialogue();
        Assert.Single(hands);
        Assert.False(Tutorial.stopDrag);

        Tutorial.CompletedControlHero(true); // a first release on anything counts as the first drag
        Assert.True(Script.IsFirstMove && !Script.IsSecondMove);
        battle.Host.StepSeconds(2.5f);
        Assert.True(Tutorial.secondMoveTutorial.Value);
        Assert.Equal(1, Monsters);
        var first = battle.Director.enemyControl.listChar[0];
        (float x, float hp) = (first.Transform.Position.X, Knight.CurrentHP);
        battle.Host.StepSeconds(1f);
        Assert.True(first.Transform.Position.X < x); // it runs in toward the heroes, who stand still
        Assert.Equal(hp, Knight.CurrentHP);
        battle.Host.StepSeconds(1f);
        Tutorial.CompletedDialogue();
        Assert.Equal(2, hands.Count);
        // Exact equality works because no step runs between closing the dialogue and this read, so
        // the monster has not moved on.
        Assert.Equal(battle.Director.enemyControl.listChar[0].Transform.Position, hands[1].End); // the hand points at the monster

        Tutorial.CompletedControlHero(false); // the second drag must end on a monster
        Assert.False(Script.IsSecondMove);
        Tutorial.CompletedControlHero(true);
        // An accepted second drag gives the knight the tutorial's own damage value at once. It
        // must be gone again when the tutorial completes, or he would carry it into the map's own
        // waves.
        Assert.Equal(TutorialControlHero.HERO_KINGHT_DAMAGE_TUTORIAL, Knight.baseProperties.damage);
        Assert.False(Tutorial.secondMoveTutorial.Value);

        battle.Host.StepUntil(() => Tutorial.completedTutorial.Value, 120f);
        Assert.True(Script.IsFinish);
        Assert.NotEqual(TutorialControlHero.HERO_KINGHT_DAMAGE_TUTORIAL, Knight.baseProperties.damage);
        Assert.False(Tutorial.isNeedCompleted);

        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        Assert.True(battle.Director.m_MonsterDieInThisMap > 0); // the map's own monsters came and fell
        Assert.Equal(TutorialID.UnlockCleric, Tutorial.currentTutorialID); // the win recorded the completion and unlocked the next map's tutorial

        // Every reward dropped once the tutorial was done, only as a show: the result credits its list, once.
        DropItemController drops = DropItemController.s_Instance!;
        Assert.Equal(drops.m_ListRewardItem.Count, drops.panelGamePlay!.m_NumberMaterial);
        // The result panel appears and its experience count runs after the victory, so the test
        // waits for both before reading the reward list.
        battle.StepUntilReal(() => battle.Result.currentIsActive && !battle.Result.isExpRunning);
        battle.Settle();
        int listed = battle.Result.rewardList!.Rewards.Where(r => r.rewardType == RewardType.Gold).Sum(r => r.amount);
        // Without this, an empty list would let the gold comparison below pass with nothing
        // credited.
        Assert.True(listed > 0);
        // Reads the record back after a restart, so the gold must have been stored and not only
        // held in memory. Adding the in-battle drops as well would make the sum too high.
        Assert.Equal(gold + listed, battle.RestartAndReadStored().userInfo.gold);
    }

    [Fact]
    public void A_group_of_three_from_spawn_point_nine_wraps_to_the_first_points_a_quarter_second_apart()
    {
        launched = Launch([ClassType.Knight]);
        battle.Host.StepUntil(() => battle.Director.isReadySpawnHero, 30f);
        var group = new MonsterTutorialInfo { monsterInfo = new Vintrel.Game.Data.MonsterInfo { type = Vintrel.Game.Data.MonsterType.Monster_0, level = 1, position = 9 }, numberMonster = 3 };
        Script.SpawMonster(group, 5f);
        Assert.Equal(1, Monsters); // the first at once
        // The three monsters come at 0, 0.25 and 0.5 seconds, so 0.6 is just enough for the whole
        // group.
        battle.Host.StepSeconds(0.6f);
        // Only Z is compared, because the monsters run in along X as soon as they appear.
        var points = battle.Director.enemyControl.listChar.Select(m => m.Transform.Position.Z).ToArray();
        float[] expected = new[] { 0, 0, 1 }.Select(i => battle.Director.listPositionSpawnMonster[i].Z).ToArray();
        Assert.Equal(expected, points); // asked for at 0, 1 and 2; the director puts 0 and 1 at its first point
    }

    [Fact]
    public void Two_groups_spawning_at_the_same_time_each_keep_their_own_level_and_spawn_points()
    {
        launched = Launch([ClassType.Knight]);
        battle.Host.StepUntil(() => battle.Director.isReadySpawnHero, 30f);
        static MonsterTutorialInfo Group(int level, int position) =>
            new() { monsterInfo = new Vintrel.Game.Data.MonsterInfo { type = Vintrel.Game.Data.MonsterType.Monster_0, level = level, position = position }, numberMonster = 3 };
        // The first monster takes the index after the group's position: 1 gives 2, 3, 4 and 5
        // gives 6, 7, 8. Both groups are started before any step, so their later spawns fall at
        // the same moments, and state shared between them would mix up levels or indexes.
        Script.SpawMonster(Group(1, 1), 0f);
        Script.SpawMonster(Group(5, 5), 0f);
        battle.Host.StepSeconds(0.6f);
        // Sorted by level and then by index, so the order in which the two groups' monsters joined
        // the list does not matter.
        var spawned = battle.Director.enemyControl.listChar.Select(m => (m.levelCharacter, m.m_IndexPosition)).Order().ToArray();
        Assert.Equal(new[] { (1, 2), (1, 3), (1, 4), (5, 6), (5, 7), (5, 8) }, spawned);
    }
}
