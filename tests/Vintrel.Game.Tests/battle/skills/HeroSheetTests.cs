/*
 * Checks how a hero's stats are put together from its class row, weapon, runes and the player's
 * masteries. The constructor loads the shipped tables, Record builds a player with a knight and an
 * archer, and Manager turns that record into a PropertiesManager that the tests ask for sheets,
 * previews, enemy modifiers and power. Expected values are written as formulas, so the order in
 * which the parts are combined can be read from them. The last test covers HeroesManager, which
 * gives simpler stats without runes.
 */
using Vintrel.Engine;
using Vintrel.Engine.Resources;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Skills;

/// <summary>Hero sheets over the shipped tables (knight: hp 620, damage 42, defence 30, interval 1100; archer interval from its row).</summary>
[Collection(ProcessStatics.Name)]
public class HeroSheetTests
{
    private readonly DataFixture data;

    public HeroSheetTests()
    {
        var builtIn = new BuiltInResources();
        builtIn.Register(typeof(CSVLoad).Assembly);
        data = new DataFixture(source: new TableTextSource(builtIn, null, () => false));
        data.Loader.Init();
    }

    /// <summary>
    /// Gives ten for the archer's attack speed and zero for every other mastery, so no other stat
    /// of a sheet moves.
    /// </summary>
    private sealed class LearntArcherTalent : MasteryMananger
    {
        public override float GetValueMastery(int idMastery) => idMastery == ATK_SPEED_ARCHER ? 10f : 0f;
    }

    private static PropertyStat Stat(string text) => PropertyStat.FromText(text);

    /// <summary>
    /// Every weapon gets id 1, so the tests can tell weapons apart only by class, stats or position
    /// in the record.
    /// </summary>
    private static Weapon Weapon(ClassType classType, float hp, float damage, params string[] stats) => new()
    {
        id = 1,
        classType = classType,
        baseProperties = new BaseProperties { hp = hp, damage = damage },
        propertyStats = stats.Select(Stat).ToList(),
    };

    private static Rune Rune(RuneType runeType, params string[] stats) => new() { id = 2, runeType = runeType, propertyStats = stats.Select(Stat).ToList() };

    /// <summary>A knight and an archer; the knight wears a weapon and three runes, both carry an enemy-side defence modifier of 10 percent.</summary>
    private static UserData Record()
    {
        // posWeapon is a position in WeaponsData and not a weapon id: the two heroes use 0 and 1
        // while both weapons have id 1.
        var record = UserData.CreateDefault();
        record.usersHeroes.Add(new UsersHeroes(ClassType.Knight) { posWeapon = 0 });
        record.usersHeroes.Add(new UsersHeroes(ClassType.Archer) { posWeapon = 1 });
        record.WeaponsData = [
            Weapon(ClassType.Knight, 100f, 20f, "Common|Defense|Ally|Single|Time|5_CorrectValue", "Common|Defense|Enemy|Single|Time|10_Percent"),
            Weapon(ClassType.Archer, 0f, 0f, "Common|Defense|Enemy|Single|Time|10_Percent"),
        ];
        record.RunesData = [
            Rune(RuneType.HP, "Common|HP|Ally|Single|Time|10_Percent"),
            Rune(RuneType.Attack, "Common|Damage|Ally|Single|Time|5_Percent"),
            Rune(RuneType.Magic, "Common|Damage|Ally|Single|Time|5_Percent"),
        ];
        // Entries are positions in RunesData, and -1 marks an empty slot, so four slots hold three
        // runes.
        record.usersHeroes[0].runes = [0, -1, 1, 2];
        return record;
    }

    /// <summary>
    /// The tables go in before the record. A given mastery is set last, and sheets asked for
    /// afterwards use it.
    /// </summary>
    private PropertiesManager Manager(UserData record, MasteryMananger? mastery = null)
    {
        var manager = new SceneObject("Sheets").AddComponent<PropertiesManager>();
        manager.TakeTables(CSVLoad.Instance);
        manager.InitData(record);
        if (mastery != null) manager.mastery = mastery;
        return manager;
    }

    [Fact]
    public void A_sheets_final_stats_are_the_grown_class_block_plus_the_weapon_then_the_merged_modifiers()
    {
        var knight = Manager(Record()).GetHeroProperties(ClassType.Knight);
        var p = knight.finalBaseProperties;
        // The weapon is added before the percentage: (620 + 100) × 1.1 = 792.
        Assert.Equal((620f + 100f) * 1.1f, p.hp, 3);
        // Two runes of 5 percent are merged into one of 10, giving 62 × 1.1 = 68.2; applied one
        // after the other they would give 68.355.
        Assert.Equal((42f + 20f) * 1.1f, p.damage, 3);
        // Only the flat 5 of the ally side counts. The 10 percent aimed at enemies stays on the
        // sheet without changing the hero's own defence.
        Assert.Equal(30f + 5f, p.defense, 3);
        Assert.Single(knight.lstPropertyStats, s => s.propertyStatType == PropertyStatsType.Damage && s.value == 10f);
        Assert.Equal(10f, knight.GetValuePropertyStatsByType(PropertyStatsType.Defense, ActorType.Enemy));
        Assert.Equal(0f, knight.GetValuePropertyStatsByType(PropertyStatsType.SkillEffect, ActorType.Ally));
        // The shared table row still has its own value, so the sheet was worked out on separate
        // data.
        Assert.Equal(620f, CSVLoad.Instance.GetBaseDataHero(ClassType.Knight).hp);

        // Level 2: hp 620 × (1 + 0.12 + 2 / 24) before the weapon and the rune.
        knight.CalculatorFinalBaseProperties(2, CSVLoad.Instance);
        // Level 2 gives about (746.07 + 100) × 1.1 = 930.67, reckoned from the class row again and
        // not from the level 1 result.
        Assert.Equal((620f * (1.12f + 2f / 24f) + 100f) * 1.1f, knight.finalBaseProperties.hp, 2);
    }

    [Fact]
    public void Another_players_heroes_get_the_local_players_mastery_levels()
    {
        var local = new SceneObject("Users").AddComponent<UserManager>();
        local.userData.userMastery!.Add(new MasterySave { id = MasteryMananger.DAMAGE_ALL_HEROES, currAmount = 10 });
        var other = Record();
        // The other player's masteries are emptied, so the second factor of 1.1 can only come from
        // the local player's record.
        other.userMastery!.Clear();
        var knight = Manager(Record()).GetOtherUserHeroData(other, ClassType.Knight);
        Assert.Equal((42f + 20f) * 1.1f * 1.1f, knight.finalBaseProperties.damage, 3);
    }

    [Fact]
    public void The_talents_act_without_the_sheet_managers_load_step_as_in_a_launched_battle()
    {
        var local = new SceneObject("Users").AddComponent<UserManager>();
        local.userData.userMastery!.Add(new MasterySave { id = MasteryMananger.DAMAGE_ALL_HEROES, currAmount = 10 });
        // InitData is left out on purpose: taking the tables has to be enough for the local
        // player's mastery to be found.
        var manager = new SceneObject("Sheets").AddComponent<PropertiesManager>();
        manager.TakeTables(CSVLoad.Instance);
        Assert.Equal(10f, manager.mastery.GetValueMastery(MasteryMananger.DAMAGE_ALL_HEROES));
    }

    [Fact]
    public void Sheets_are_built_fresh_on_each_call_and_an_unowned_class_gets_an_empty_sheet()
    {
        var manager = Manager(Record());
        var first = manager.GetHeroProperties(ClassType.Knight);
        // Spoils the first sheet, so a cached one would show this 1 on the second call.
        first.finalBaseProperties.damage = 1f;
        var second = manager.GetHeroProperties(ClassType.Knight);
        Assert.NotSame(first, second);
        Assert.Equal((42f + 20f) * 1.1f, second.finalBaseProperties.damage, 3);
        var mage = manager.GetHeroProperties(ClassType.Mage);
        Assert.Equal(0f, mage.finalBaseProperties.hp);
        Assert.Empty(mage.lstPropertyStats);
    }

    [Fact]
    public void Previews_change_one_weapon_or_rune_without_touching_the_current_sheet()
    {
        var manager = Manager(Record());
        // Fills the current sheets, which GetCurrentHeroProperties reads below to show that the
        // preview left them alone.
        manager.GetUserHeroData();
        var preview = manager.GetHeroPropertiesChange(ClassType.Knight, Weapon(ClassType.Knight, 100f, 80f));
        Assert.Equal((42f + 80f) * 1.1f, preview.finalBaseProperties.damage, 3);
        Assert.Equal((42f + 20f) * 1.1f, manager.GetCurrentHeroProperties(ClassType.Knight).finalBaseProperties.damage, 3);

        var newHp = Rune(RuneType.HP, "Common|HP|Ally|Single|Time|20_Percent");
        // The rune to be replaced is a new object, so it is found by what it holds and not by
        // reference. The new one takes its place in the order; with null, as for the archer, it is
        // simply added.
        var runes = manager.GetHeroPropertiesChange(ClassType.Knight, Rune(RuneType.HP), newHp).runes;
        Assert.Equal([RuneType.HP, RuneType.Attack, RuneType.Magic], runes.Select(r => r.runeType));
        Assert.Same(newHp, runes[0]);
        Assert.Equal([newHp], manager.GetHeroPropertiesChange(ClassType.Archer, null, newHp).runes);
    }

    [Fact]
    public void Enemies_take_every_heros_enemy_side_modifier_and_the_archer_talent_shortens_the_interval()
    {
        var manager = Manager(Record(), new LearntArcherTalent());
        var enemy = new SceneObject("Enemy").AddComponent<BaseCharacter>();
        enemy.baseProperties = new BaseProperties { defense = 100f };
        manager.AppyDebuffForEnemies(enemy);
        // Each hero's 10 percent works on what the one before left: 100 × 0.9 × 0.9 = 81, where a
        // summed 20 percent would give 80.
        Assert.Equal(81f, enemy.baseProperties.defense, 3);
        Assert.Equal(2, manager.lstDebuffEnemies.Count);

        // Gathered once a battle: a later enemy takes the kept list, a new battle gathers it again.
        manager.lstDebuffEnemies.RemoveAt(1);
        enemy.baseProperties = new BaseProperties { defense = 100f };
        manager.AppyDebuffForEnemies(enemy);
        // One entry was taken out by hand, so a count still at one proves that the list was not
        // gathered again.
        Assert.Single(manager.lstDebuffEnemies);
        manager.ForgetEnemyModifiers();
        enemy.baseProperties = new BaseProperties { defense = 100f };
        manager.AppyDebuffForEnemies(enemy);
        Assert.Equal((81f, 2), (enemy.baseProperties.defense, manager.lstDebuffEnemies.Count));

        float interval = CSVLoad.Instance.GetBaseDataHero(ClassType.Archer).atkSpeed;
        Assert.Equal(interval * 0.9f, manager.GetHeroProperties(ClassType.Archer).finalBaseProperties.atkSpeed, 2);
    }

    [Fact]
    public void A_heros_power_is_the_power_score_of_its_sheet_from_the_given_record_and_0_for_a_class_it_lacks()
    {
        // The manager's own record has no heroes, so the knight's stats must come from the record
        // passed in.
        var manager = Manager(UserData.CreateDefault());
        Vintrel.Game.Startup.GameRecordNeighbours.Install();
        var other = Record();
        BaseProperties p = manager.GetOtherUserHeroData(other, ClassType.Knight).finalBaseProperties;

        int power = other.GetHeroPower(other, ClassType.Knight);

        Assert.Equal(BaseFormula.CalculatorPower(p.hp, p.damage, p.defense, p.atkSpeed, p.criticalChance, p.criticalDamage, p.dodgeChance), power);
        // A lower bound of 396, so the equality above cannot hold merely because both sides are
        // close to zero.
        Assert.True(power > (int)((620f + 100f) * 1.1f * 0.5f));
        Assert.Equal(0, other.GetHeroPower(other, ClassType.Mage));
    }

    [Fact]
    public void The_heroes_view_lists_each_owned_hero_with_its_weapon_and_gives_a_hero_its_class_block_plus_the_weapon()
    {
        new SceneObject("Users").AddComponent<UserManager>().userData = Record();
        var heroes = new SceneObject("Heroes").AddComponent<Vintrel.Game.Battle.Heroes.HeroesManager>();

        heroes.LoadHeroOwnedData();

        // The last number is not the place in this list: the archer comes second but has position
        // 2.
        Assert.Equal([(ClassType.Knight, 1, 0), (ClassType.Archer, 1, 2)], heroes.heroOwnedList.Select(h => (h.heroType, h.weaponID, h.indexPosition)));
        Assert.Equal(100f, heroes.heroOwnedList[0].weaponProperties!.hp);
        // A class without a hero yields a weapon with id -1 and not null.
        Assert.Equal(-1, heroes.GetWeaponUsing(ClassType.Mage).id);
        Assert.Single(heroes.GetListWeaponByClass(ClassType.Archer));

        var knight = new SceneObject("Knight").AddComponent<Vintrel.Game.Battle.Heroes.BaseUserHero>();
        knight.classCharacter = ClassType.Knight;
        heroes.SetAttributeForHeroes(knight, CSVLoad.Instance);
        // Class row plus weapon only, 720 and 62: the rune percentages that raise a sheet to 792
        // and 68.2 are not applied here.
        Assert.Equal((620f + 100f, 42f + 20f), (knight.baseProperties.hp, knight.baseProperties.damage));
        Assert.Equal(620f, CSVLoad.Instance.GetBaseDataHero(ClassType.Knight).hp);
    }
}
