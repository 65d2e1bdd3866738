/*
 * Checks the mastery rules through one helper, Ask, which runs the rule of a node on fresh
 * fighters and stat sheets and returns every change as text. The tests learn a node by adding a
 * MasterySave to the user record; the mastery manager is never handed that record, yet its next
 * call sees the change. An empty list from Ask means that the rule did nothing. Two of the rules
 * fire once per battle, so the manager carries state between calls until ResetState clears it.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Heroes;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Fighters;

/// <summary>
/// The 22 talent rules over the shipped mastery table and the local record: with no node learnt none
/// changes anything; with one node learnt at level 1 only its rule acts, at the node's first value.
/// </summary>
[Collection(ProcessStatics.Name)]
public sealed class MasteryRuleTests
{
    private readonly HeroField field = new();
    private readonly UserManager users = new SceneObject("Users").AddComponent<UserManager>();
    private readonly WeaponSetsManager sets = new SceneObject("Sets").AddComponent<WeaponSetsManager>();
    /// <summary>
    /// The table is passed as a delegate, so the manager decides when it is read.
    /// </summary>
    private readonly MasteryMananger mastery = new(() => CSVLoad.Instance.GetLstMastery());

    /// <summary>A fighter that records the helper buffs it is given; a hero of a class when one is named.</summary>
    private sealed class Recorder : BaseCharacter, IHeroFighter
    {
        public readonly List<string> buffs = [];

        public ClassType classCharacter { get; set; }

        public DataProperty<bool> heroDie { get; } = new(false);

        public HeroProperties OwnSheet { get; } = new();

        public override void AddHelperBuff(BuffProcess buff)
        {
            // The buff is written down as text before the base class takes it, so later changes to
            // its duration or value cannot alter the record. The order is action, type, value,
            // duration: "UpdateAttackSpeed Time 5 5" is a value of 5 for 5 seconds.
            buffs.Add(string.Create(CultureInfo.InvariantCulture, $"{buff.action} {buff.type} {buff.valueApply:0.###} {buff.duration:0.###}"));
            base.AddHelperBuff(buff);
        }
    }

    /// <summary>A plain fighter (no hero), so the hero-only rules leave it alone.</summary>
    private sealed class Plain : BaseCharacter
    {
    }

    /// <summary>
    /// Expected text per node id, in the format Ask produces, with several effects joined by "|".
    /// Node 0 turns a damage of 100 into 101, one percent more. Node 3 lowers atkSpeed from 1000 to
    /// 980, two percent less, and also returns the 2, hence two entries. A change to the stats or
    /// buffs built in Ask changes these texts too.
    /// </summary>
    public static IEnumerable<object[]> Rules => new TheoryData<int, string>
    {
        { 0, "damage 101" },
        { 1, "ally UpdateCritical Trigger 2 0" },
        { 2, "ally UpdateAttackSpeed Time 5 5|ally UpdateAttackSpeed Time 5 5" },
        { 3, "atkSpeed 980|answer 2" },
        { 4, "assassin RestoreHealthByValue Trigger 20 0" },
        { 5, "answer 10" },
        { 6, "knight UpdateAttackForATime Trigger 10 0" },
        { 7, "defense 101" },
        { 8, "ally RestoreHealthByValue Trigger 10 0" },
        { 9, "cleric hp 1020" },
        { 10, "assassin hp 1020" },
        { 11, "cleric RestoreHealthByValue Trigger 20 0" },
        { 12, "enemy criticalDamage 147" },
        { 13, "answer 2" },
        { 14, "skillCountDown 9.8" },
        { 15, "hero deltas 0.5" },
        { 16, "enemy deltas 1.9" },
        { 17, "archer UpdateCoolDownSkill Trigger 0.05 0" },
        { 18, "knight UpdateCoolDownSkill Trigger 0.05 0" },
        { 19, "assassin UpdateCoolDownSkill Trigger 0.05 0" },
        { 20, "enemy ReduceTimeOfHandicap Trigger -5 0" },
        { 21, "mage UpdateCoolDownSkill Trigger 0.05 0" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void One_learnt_node_acts_through_its_rule_only(int id, string effect)
    {
        users.userData.userMastery!.Add(new MasterySave { id = id, currAmount = 1 });
        Assert.Equal(effect, string.Join("|", Ask(id)));
        // The other 21 rules are asked with the same node still learnt, so a rule that reads the
        // wrong node id shows up here as a non-empty list.
        for (int other = 0; other < 22; other++)
        {
            if (other != id) Assert.Empty(Ask(other));
        }
    }

    [Fact]
    public void With_no_node_learnt_no_rule_changes_anything()
    {
        for (int id = 0; id < 22; id++) Assert.Empty(Ask(id));
    }

    [Fact]
    public void The_once_per_battle_rules_fire_again_only_after_a_battle_start()
    {
        users.userData.userMastery!.AddRange([new MasterySave { id = 2, currAmount = 1 }, new MasterySave { id = 6, currAmount = 1 }]);
        // The knight is at full health and still gets the buff of node 6, so that rule does not
        // test for low health itself; its caller has to.
        var knight = Fighter(ClassType.Knight);
        var allies = new List<BaseCharacter> { knight };
        mastery.IncreaseATKSpeedAllHeroesAfterClericBuffed(allies);
        mastery.IncreaseATKOfKnightWhenLowHP(knight);
        mastery.IncreaseATKSpeedAllHeroesAfterClericBuffed(allies);
        mastery.IncreaseATKOfKnightWhenLowHP(knight);
        // One buff from each of the two rules; the second pair of calls added nothing.
        Assert.Equal(2, knight.buffs.Count);

        // ResetState stands for the battle start. It arms both rules again, which brings the count
        // from 2 to 4.
        mastery.ResetState();
        mastery.IncreaseATKSpeedAllHeroesAfterClericBuffed(allies);
        mastery.IncreaseATKOfKnightWhenLowHP(knight);
        Assert.Equal(4, knight.buffs.Count);
    }

    [Fact]
    public void A_level_changed_later_is_in_force_at_the_next_call()
    {
        // The same save object stays in the record and only its level changes, so a value
        // remembered from the first call would still be 1 and fail the second assertion.
        var save = new MasterySave { id = 0, currAmount = 1 };
        users.userData.userMastery!.Add(save);
        Assert.Equal(1f, mastery.GetValueMastery(0));
        save.currAmount = 10;
        Assert.Equal(10f, mastery.GetValueMastery(0));
    }

    /// <summary>Asks the rule of the node once, on fresh fighters, and tells what changed; empty when nothing did.</summary>
    private List<string> Ask(int id)
    {
        // Arms the once-per-battle rules again, so that an earlier call of Ask cannot silence this
        // one.
        mastery.ResetState();
        var effects = new List<string>();
        var stats = new BaseProperties { damage = 100f, defense = 100f, hp = 1000f, atkSpeed = 1000f, skillCountDown = 10f, criticalDamage = 150f };
        // The rules change the sheet in place, so the copy has to be taken before the switch; the
        // comparisons at the end rely on it.
        var before = stats.CloneNewProperties();
        var hero = Fighter(ClassType.Assassin);
        var ally = Fighter(ClassType.Knight);
        // Zero means no answer: a rule that returns a number gives 0 while its node is not learnt,
        // and only a non-zero answer is reported.
        float answer = 0f;
        switch (id)
        {
            case 0: mastery.IncreaseDamageAllHeroes(stats); break;
            case 1: mastery.IncreaseCriticalChanceWhenAHeroHasDied(ally); break;
            case 2:
                // Called twice on purpose: one buff for each of the two fighters gives two
                // entries, while a rule that fired again would give four.
                mastery.IncreaseATKSpeedAllHeroesAfterClericBuffed([ally, hero]);
                mastery.IncreaseATKSpeedAllHeroesAfterClericBuffed([ally, hero]);
                ally.buffs.AddRange(hero.buffs);
                hero.buffs.Clear();
                break;
            case 3: answer = mastery.IncreaseATKSpeedArcher(stats); break;
            case 4:
                mastery.RegenHPForAssassinWhenMakeCriticalHit(Fighter(ClassType.Archer));
                mastery.RegenHPForAssassinWhenMakeCriticalHit(new SceneObject("Monster").AddComponent<Plain>());
                mastery.RegenHPForAssassinWhenMakeCriticalHit(hero);
                break;
            case 5: answer = mastery.GetDamageAdditionOfMagesSkill(); break;
            case 6: mastery.IncreaseATKOfKnightWhenLowHP(ally); break;
            case 7: mastery.IncreaseDefenseAllHeroes(stats); break;
            case 8: mastery.IncreaseHPBuffedWhenLowHP(ally, 200f); break;
            case 9: mastery.IncreaseHPOfCleric(stats); break;
            case 10: mastery.IncreaseHPOfAssassin(stats); break;
            case 11: mastery.IncreaseHPBuffedWhenClericUsedSkill(hero, 200f); break;
            case 12:
                var enemy = new SceneObject("Enemy").AddComponent<Plain>();
                enemy.baseProperties.criticalDamage = 150f;
                mastery.DecreaseCriticalDamageFromEnemies(enemy);
                if (enemy.baseProperties.criticalDamage != 150f) effects.Add(Text($"enemy criticalDamage {enemy.baseProperties.criticalDamage}"));
                break;
            case 13: answer = mastery.IncreaseImmuneCriticalHitFromEnemies(); break;
            case 14: mastery.DecreaseSkillCountdownAllHeroes(stats); break;
            case 15:
            case 16:
                // Starts all the deltas from zero, because the manager is shared by every call of
                // Ask in a test.
                sets.ResetState();
                // The enemy deltas start at 2 so that the shortening has something to cut; node 16
                // brings them to 1.9.
                sets.deltaDurationIgniteEnemy = sets.deltaDurationFreezeEnemy = sets.deltaDurationPoisonEnemy = 2f;
                sets.deltaDurationStuntEnemy = sets.deltaDurationLoseBleedEnemy = sets.deltaDurationHauntEnemy = 2f;
                // Both rules run for either id, and the id checks below pick the side to report.
                // Without them, asking for node 16 with node 15 learnt would report the change of
                // the wrong rule.
                mastery.IncreaseEffectTimeOfClericBuff(sets);
                mastery.DecreaseDebuffTime(sets);
                float[] heroSide = [sets.deltaDurationFreezeHero, sets.deltaDurationHauntHero, sets.deltaDurationIgniteHero, sets.deltaDurationLoseBleedHero, sets.deltaDurationPoisonHero, sets.deltaDurationStuntHero];
                float[] enemySide = [sets.deltaDurationFreezeEnemy, sets.deltaDurationHauntEnemy, sets.deltaDurationIgniteEnemy, sets.deltaDurationLoseBleedEnemy, sets.deltaDurationPoisonEnemy, sets.deltaDurationStuntEnemy];
                // Single throws unless all six deltas are equal, so a rule that misses one of the
                // effects fails the test instead of passing on the first value.
                if (id == 15 && heroSide.Distinct().Single() != 0f) effects.Add(Text($"hero deltas {heroSide[0]}"));
                if (id == 16 && Math.Abs(enemySide.Distinct().Single() - 2f) > 1e-6f) effects.Add(Text($"enemy deltas {enemySide[0]}"));
                break;
            case 17: mastery.DecreaseSkillCountdownArcher(hero); break;
            case 18: mastery.DecreaseSkillCountdownKnight(hero); break;
            case 19:
                mastery.DecreaseSkillCountdownAssassin(Fighter(ClassType.Archer));
                mastery.DecreaseSkillCountdownAssassin(hero);
                break;
            case 20: mastery.IncreaseEffectSkillOnEnemies(hero); break;
            case 21: mastery.DecreaseSkillCountdownMage(hero); break;
        }
        // The label follows the node id and is not read from the fighter. Node 17 prints "archer"
        // although its buff was given to the assassin in hero.
        string who = id switch
        {
            1 or 2 or 8 => "ally",
            6 or 18 => "knight",
            11 => "cleric",
            17 => "archer",
            20 => "enemy",
            21 => "mage",
            _ => "assassin",
        };
        // Buffs come first, those of ally before those of hero, then the sheet changes and last
        // the answer. The expected texts are compared as one joined string, so this order matters.
        effects.AddRange(ally.buffs.Concat(hero.buffs).Select(b => $"{who} {b}"));
        string sheet = id switch { 9 => "cleric ", 10 => "assassin ", _ => "" };
        if (stats.damage != before.damage) effects.Add(Text($"damage {stats.damage}"));
        if (stats.defense != before.defense) effects.Add(Text($"defense {stats.defense}"));
        if (stats.hp != before.hp) effects.Add(Text($"{sheet}hp {stats.hp}"));
        if (stats.atkSpeed != before.atkSpeed) effects.Add(Text($"atkSpeed {stats.atkSpeed}"));
        // Rounded to three decimals, so that float noise in 9.8 does not reach the text.
        if (stats.skillCountDown != before.skillCountDown) effects.Add(Text($"skillCountDown {stats.skillCountDown:0.###}"));
        if (answer != 0f) effects.Add(Text($"answer {answer}"));
        return effects;
    }

    private Recorder Fighter(ClassType classType)
    {
        var fighter = new SceneObject(classType.ToString()).AddComponent<Recorder>();
        fighter.classCharacter = classType;
        fighter.baseProperties = new BaseProperties { hp = 1000f, skillCountDown = 10f };
        // Health is set only after the sheet is in place, so it starts from the new hp of 1000.
        fighter.SetHealth();
        return fighter;
    }

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method, so 9.8 is written with a
    /// point whatever the culture of the machine.
    /// </summary>
    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
