/*
 * Plays the archer lesson in a launched battle and turns what happens into a list of text entries
 * that can be compared in order. PlayUntil steps the host, calls Observe after each frame and
 * clicks through dialogues. Observe compares the current state with the values seen last and logs
 * the differences, and Log stores the monster count with each entry. Launch must come first in a
 * test, because the battle, the packs and the skill listener don't exist before it. After a battle
 * is abandoned, StartWatching resets what was seen, so the next one is logged from scratch.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Story;
using Vintrel.Game.Tests.Items;
using Vintrel.Game.Tests.Screens;

namespace Vintrel.Game.Tests.Story;

/// <summary>The archer's battle (the fourth map), played frame by frame with what happens in it written down in order.</summary>
[Collection(ProcessStatics.Name)]
public sealed class TutorialUnlockArcherTests : IDisposable
{
    /// <summary>
    /// Maps count from 0, so 3 is the fourth.
    /// </summary>
    private const int MAP = 3;

    /// <summary>
    /// Stays null until Launch, as the tests need different teams; Dispose allows for a launch that
    /// failed.
    /// </summary>
    private LaunchedBattle? launched;
    private readonly List<string> log = [];
    private readonly List<BaseCharacter> monstersBefore = [];
    /// <summary>
    /// Keyed by entry text, so an entry logged twice, such as the HUD being shown, keeps the count
    /// of its latest occurrence.
    /// </summary>
    private readonly Dictionary<string, int> monstersAt = [];
    private int monstersCame;
    private PackRequests? packs;
    /// <summary>
    /// The values seen in the last observed frame. They all start false, so a state already on at
    /// the first Observe is logged as a change.
    /// </summary>
    private bool dialogueUp, gathering, archerHeld, hudShown, wavesFree, archerOwned, knightWeak;
    /// <summary>
    /// Index of the next unlock in packs.Unlocks to be logged.
    /// </summary>
    private int packsSeen;
    /// <summary>
    /// The archer's place in the last observed frame, or null while it has not been seen.
    /// </summary>
    private Vector3? archerAt;

    private LaunchedBattle battle => launched!;

    private static TutorialManager Tutorial => TutorialManager.s_Instance!;

    private static DialogueManager Dialogues => DialogueManager.s_Instance!;

    public void Dispose() => launched?.Dispose();

    /// <summary>
    /// The skill use is logged from its event the moment it fires, unlike the states that Observe
    /// polls after a frame.
    /// </summary>
    private void Launch(params ClassType[] team)
    {
        launched = HeroUnlockBattle.Launch(TutorialID.UnlockArcher, MAP, team);
        packs = new SceneObject("Packs").AddComponent<PackRequests>();
        Dialogues.LoadDone();
        EventDispatcher.s_Instance.RegisterListener(EventID.ArcherUseSkill, _ => Log("archer uses its skill"));
    }

    [Fact]
    public void The_lesson_runs_its_three_waves_gathering_archer_and_dialogues_in_order_then_the_map_is_fought_and_the_archer_is_owned()
    {
        Launch(ClassType.Knight);
        Assert.False(battle.Record.HasHero(ClassType.Archer));

        // The waves are freed while the closing dialogue may still be up, so both conditions are
        // needed.
        PlayUntil(() => wavesFree && !dialogueUp, 300f);
        BaseUserHero archer = Hero(ClassType.Archer);
        Assert.Equal(TutorialUnlockArcher.ARCHER_WEAPON_TUTORIAL, archer.weapon?.id);
        // The archer joined with 20000 damage, so a value of 10000 or less shows that the lesson's
        // boost is gone.
        Assert.InRange(archer.baseProperties.damage, 1f, 10000f); // its own damage again
        PlayUntil(() => archerOwned && hudShown, 5f);

        Assert.Equal(
        [
            "knight weakened", "hud shown", "hud hidden", "knight restored", // one frame: the HUD closes as the stats come back
            "gathering", "dialogue 44", "dialogue 25", "archer held", "archer joins with 20000 damage",
            "archer steps 2 left to z 23", "archer back", "archer walks",
            "dialogue 45", "archer uses its skill", "gathering ends",
            "dialogue 26", "waves free", "archer owned", "pack TalvessasPack", "hud shown",
        ], log);
        const int first = TutorialUnlockArcher.FIRST_WAVE_GROUPS, second = TutorialUnlockArcher.SECOND_WAVE_GROUPS, last = TutorialUnlockArcher.LAST_WAVE_GROUPS;
        // Monster counts at five points: the first wave alone when the knight recovers, the second
        // in full by dialogue 44, none during the gathering, the last by dialogue 45 and none
        // after it.
        Assert.Equal((first, first + second, first + second, first + second + last, first + second + last),
            (monstersAt["knight restored"], monstersAt["dialogue 44"], monstersAt["archer walks"], monstersAt["dialogue 45"], monstersCame));
        Assert.Equal(0, battle.Director.m_MonsterDieInThisMap); // only the lesson's monsters fought so far
        Assert.NotEqual(TutorialID.UnlockArcher, Tutorial.currentTutorialID);

        battle.PlayToTheEnd();
        Assert.Equal(GameState.Victory, GameStateDispatcher.s_Instance.currentState);
        Assert.True(battle.Record.HasHero(ClassType.Archer));
        // Counted after the victory too, so winning the map must not offer the pack again.
        Assert.Single(packs!.Unlocks);
    }

    /// <summary>
    /// Each team lacks one of the two classes, so both directions of filling the gap are tried.
    /// </summary>
    public static TheoryData<ClassType[]> Teams => new() { new[] { ClassType.Knight }, new[] { ClassType.Cleric } };

    [Theory]
    [MemberData(nameof(Teams))]
    public void The_battle_holds_one_knight_and_one_cleric_whatever_the_team_lacks(ClassType[] team)
    {
        Launch(team);
        battle.Host.StepUntil(() => battle.Director.checkAllHeroMoveToCenter, 30f);
        var heroes = battle.Director.heroControl.listChar.OfType<BaseUserHero>().ToList();
        foreach (ClassType needed in new[] { ClassType.Knight, ClassType.Cleric })
        {
            // Assert.Single fails both when the class is missing and when a second hero was added
            // beside the team's own.
            BaseUserHero hero = Assert.Single(heroes, h => h.classCharacter == needed);
            Assert.Equal(0.4f, hero.hpTutorialRatio); // protected like the team's own
        }
    }

    [Fact]
    public void The_knight_fights_the_first_wave_with_no_defence_and_double_damage_and_gets_both_back_when_it_is_cleared()
    {
        Launch(ClassType.Knight, ClassType.Cleric);
        // The stats are read before the lesson changes them, and serve as the baseline for the
        // factors below.
        battle.Host.StepUntil(() => battle.Director.isReadySpawnHero, 30f);
        (float defense, float damage, float clericDefense) = (Hero(ClassType.Knight).baseProperties.defense, Hero(ClassType.Knight).baseProperties.damage, Hero(ClassType.Cleric).baseProperties.defense);
        Assert.True(defense > 0f && clericDefense > 0f);

        // StepUntil does not call Observe, so nothing is logged while waiting here.
        battle.Host.StepUntil(() => Hero(ClassType.Cleric).baseProperties.defense != clericDefense, 30f); // the cleric reached its place
        Assert.Equal(0f, Hero(ClassType.Knight).baseProperties.defense);
        Assert.Equal(damage * 2f, Hero(ClassType.Knight).baseProperties.damage);
        // The cleric loses half its defence, where the knight loses all of it.
        Assert.Equal(clericDefense * 0.5f, Hero(ClassType.Cleric).baseProperties.defense);

        // The first Observe finds the knight weakened and logs that; without it the return of the
        // defence would not be a change, and this wait would time out.
        PlayUntil(() => log.Contains("knight restored"), 120f);
        Assert.Equal(TutorialUnlockArcher.FIRST_WAVE_GROUPS, monstersAt["knight restored"]); // cleared, and the second wave not yet come
        Assert.Equal(defense, Hero(ClassType.Knight).baseProperties.defense);
        Assert.Equal(damage, Hero(ClassType.Knight).baseProperties.damage);
        Assert.Equal(clericDefense, Hero(ClassType.Cleric).baseProperties.defense);
    }

    [Fact]
    public void A_battle_left_midway_gives_no_archer_and_the_next_battle_on_the_map_plays_the_lesson_again_from_its_first_step()
    {
        Launch(ClassType.Knight);
        TutorialProcessor processor = Assert.IsAssignableFrom<TutorialProcessor>(Tutorial.processor);
        PlayUntil(() => log.Contains("archer walks"), 300f); // the gathering's reports ran past their trigger
        // The saved position is now beyond the first step, so a replay from the start can't be
        // mistaken for a continuation.
        Assert.Equal(45, processor.CurrentStep.dialogueID); // two steps in

        GameStateDispatcher.s_Instance.PostEventChangeGameState(GameState.Pause); // left, and the map chosen again
        battle.Host.LoadScene((int)SceneID.GamePlay);
        battle.Host.Step();
        // Called after the new scene's first frame, so leftovers of the old battle don't turn into
        // entries of the new one.
        StartWatching();
        Assert.False(battle.Record.HasHero(ClassType.Archer));
        // The processor object survives the reload, so the replay has to come from its steps being
        // reset, not from a fresh instance.
        Assert.Same(processor, Tutorial.processor);

        PlayUntil(() => log.Contains("archer joins with 20000 damage"), 300f);
        Assert.Equal(["knight weakened", "hud shown", "hud hidden", "knight restored", "gathering", "dialogue 44", "dialogue 25", "archer held", "archer joins with 20000 damage"], log);
        // StartWatching set the count to 0, so this is the second battle's own total.
        Assert.Equal(TutorialUnlockArcher.FIRST_WAVE_GROUPS + TutorialUnlockArcher.SECOND_WAVE_GROUPS, monstersAt["dialogue 44"]);
        Assert.False(battle.Record.HasHero(ClassType.Archer));
    }

    /// <summary>
    /// Searches the current battle on every call, so it also works after a reload. First throws if
    /// the class has not joined yet.
    /// </summary>
    private BaseUserHero Hero(ClassType type) => battle.Director.heroControl.listChar.OfType<BaseUserHero>().First(h => h.classCharacter == type);

    /// <summary>Steps frame by frame, writing down each change a player would see, and clicks every dialogue through a second after it shows.</summary>
    private void PlayUntil(Func<bool> done, float seconds)
    {
        // Time at which the current dialogue was first seen; -1 means none is up.
        float shownAt = -1f;
        // Counts simulated seconds by frame length, so the limit does not depend on how fast the
        // machine runs.
        for (float t = 0f; !done(); t += battle.Host.FrameDelta)
        {
            Assert.True(t < seconds, $"Not done within {seconds} s; so far: {string.Join(", ", log)}");
            battle.Host.Step();
            Observe();
            if (!dialogueUp) shownAt = -1f;
            else if (shownAt < 0f) shownAt = t;
            else if (t - shownAt > 1f && (int)(t * 5f) != (int)((t - battle.Host.FrameDelta) * 5f)) SceneObject.FindFirst<PanelDialogue>()!.ClickNextSentence();
        }
    }

    /// <summary>Forgets what was seen in a battle that was left.</summary>
    private void StartWatching()
    {
        // packsSeen is left alone, because it indexes packs.Unlocks and that list is not cleared
        // here.
        log.Clear();
        monstersAt.Clear();
        monstersBefore.Clear();
        monstersCame = 0;
        (dialogueUp, gathering, archerHeld, hudShown, wavesFree, archerOwned, knightWeak, archerAt) = (false, false, false, false, false, false, false, null);
    }

    /// <summary>
    /// Changes within one frame are logged in the order of these checks, which is why the HUD
    /// closing comes before the knight's recovery. Monsters are counted after the state checks, so
    /// those entries carry the count up to the previous frame.
    /// </summary>
    private void Observe()
    {
        // Logged when the flag rises, with the index read in that frame. A dialogue that replaced
        // another without a frame in between would add no entry.
        Changed(ref dialogueUp, Dialogues.isShowingDialogue, $"dialogue {Dialogues.indexDialogue}", null);
        Changed(ref gathering, Tutorial.moveHeroToCenterMap.Value, "gathering", "gathering ends");
        // The end of the hold is what lets the archer move, hence the name of the second entry.
        Changed(ref archerHeld, Tutorial.stopHeroMoveCenter.Value, "archer held", "archer walks");
        // A missing HUD or root compares as not true and so counts as hidden.
        Changed(ref hudShown, SceneObject.FindFirst<BattleHudControl>()?.hudRoot?.ActiveSelf == true, "hud shown", "hud hidden");
        Changed(ref wavesFree, Tutorial.completedTutorial.Value, "waves free", null);
        Changed(ref archerOwned, battle.Record.HasHero(ClassType.Archer), "archer owned", null);
        var heroes = battle.Director.heroControl.listChar.OfType<BaseUserHero>().ToList();
        // Without a knight on the field the last seen value stays, so its absence is not taken for
        // a recovery.
        if (heroes.Find(h => h.classCharacter == ClassType.Knight) is { } knight) Changed(ref knightWeak, knight.baseProperties.defense == 0f, "knight weakened", "knight restored");
        WatchArcher(heroes.Find(h => h.classCharacter == ClassType.Archer));
        WatchMonsters();
        // A loop, so that several unlocks in one frame are each logged.
        for (; packsSeen < packs!.Unlocks.Count; packsSeen++) Log($"pack {packs.Unlocks[packsSeen].Pack}");
    }

    private void WatchArcher(BaseUserHero? archer)
    {
        if (archer == null) return;
        Vector3 now = archer.Transform.Position;
        if (archerAt is not { } before)
        {
            // The first sighting is logged with the damage of that frame, before any later change
            // to it.
            Log($"archer joins with {archer.baseProperties.damage} damage");
        }
        else if (Vector3.Distance(before, now) > 1f)
        {
            // More than 1 unit within a frame is a jump, not walking. It is the step aside if Z
            // equals the skill position exactly and X fell by the shift to within 0.01, for
            // example from 5 to 3 for a shift of 2; any other jump is taken as the return.
            Log(now.Z == TutorialUnlockArcher.SKILL_SHOT_Z && MathF.Abs(before.X - now.X - TutorialUnlockArcher.SKILL_SHOT_SHIFT) < 0.01f
                ? "archer steps 2 left to z 23"
                : "archer back");
        }
        // Stored every frame, so the distance is measured from frame to frame and slow walking
        // does not add up to a jump.
        archerAt = now;
    }

    /// <summary>Counts the monsters that came onto the field since the last frame (a pooled one may come again).</summary>
    private void WatchMonsters()
    {
        List<BaseCharacter> now = battle.Director.enemyControl.listChar;
        // Compares with the previous frame alone, so a monster that was absent for a frame and
        // returns is counted again.
        monstersCame += now.Count(monster => !monstersBefore.Contains(monster));
        monstersBefore.Clear();
        // Copies the members, since keeping the list itself would compare it with itself if it is
        // edited in place.
        monstersBefore.AddRange(now);
    }

    /// <summary>
    /// Logs an edge, not a state. With off set to null the fall is still stored in seen, so the
    /// next rise is logged again: two dialogues in a row give two entries and no closing ones.
    /// </summary>
    private void Changed(ref bool seen, bool now, string on, string? off)
    {
        if (now == seen) return;
        seen = now;
        if ((now ? on : off) is { } entry) Log(entry);
    }

    /// <summary>Writes an entry down with the number of monsters come so far.</summary>
    private void Log(string entry)
    {
        log.Add(entry);
        // The indexer overwrites where Add would throw on an entry that occurs twice.
        monstersAt[entry] = monstersCame;
    }
}
