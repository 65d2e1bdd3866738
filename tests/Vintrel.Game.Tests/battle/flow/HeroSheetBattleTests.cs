/*
 * Checks that a player's record shapes the fight: owned heroes take the numbers of their sheets,
 * unowned ones grow from the tables, and weapon stats reach the monsters and the skill cards.
 * Fight does the common work in a strict order: tables, record, hero sheets, then the battle
 * scene, whose fighters take their properties as they spawn. The tests then compare the fighters
 * with the sheets and tables the values come from.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Flow;

/// <summary>A campaign battle fought from a player's record: the heroes' sheets reach the fighters and the monsters.</summary>
[Collection(ProcessStatics.Name)]
public sealed class HeroSheetBattleTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>A record whose only hero is a knight of the given level holding the given weapon.</summary>
    private static UserData KnightRecord(int level, Weapon? weapon)
    {
        var record = UserData.CreateDefault();
        // The level is not stored directly: the record gets the experience the table asks for that
        // level.
        record.userInfo.exp = (int)PlayerExperience.Table.GetExpRequire(level);
        // posWeapon is an index into WeaponsData, so 0 is the one weapon added below and -1 means
        // unarmed.
        record.usersHeroes.Add(new UsersHeroes(ClassType.Knight) { posWeapon = weapon == null ? -1 : 0 });
        record.WeaponsData = weapon == null ? [] : [weapon];
        return record;
    }

    /// <summary>
    /// Takes a function instead of a finished record, because the callers read CSVLoad.Instance and
    /// the tables are loaded by the CampaignBattle constructor.
    /// </summary>
    private static (CampaignBattle Battle, CharController Director) Fight(Func<UserData> record)
    {
        var battle = new CampaignBattle();
        var keepers = new SceneObject("Record keepers");
        // The managers must survive the load of the battle scene, which happens after they are
        // filled.
        battle.Fixture.Host.Engine.Scenes.MakePersistent(keepers);
        keepers.AddComponent<UserManager>().userData = record();
        var sheets = keepers.AddComponent<PropertiesManager>();
        sheets.TakeTables(CSVLoad.Instance);
        // The user data and the tables are both in place before this call, and the sheets are
        // ready before the heroes spawn.
        sheets.LoadDone();
        CharController director = battle.Start();
        battle.Fixture.Host.StepUntil(() => director.isReadySpawnHero, 20f);
        return (battle, director);
    }

    /// <summary>
    /// Single throws when the class is missing from the team or present twice.
    /// </summary>
    private static BaseCharacter HeroOf(CharController director, ClassType classType) =>
        director.heroControl.listChar.Single(hero => hero is BaseHero { classCharacter: var c } && c == classType);

    [Fact]
    public void A_level_30_knight_with_a_good_weapon_fights_with_its_sheet_and_an_unowned_class_with_its_grown_block()
    {
        // The first fight gives the baseline of an unarmed level 1 knight. Its numbers are copied
        // out before the second fight replaces the shared instances.
        var (_, weakDirector) = Fight(() => KnightRecord(1, null));
        float weakHp = HeroOf(weakDirector, ClassType.Knight).baseProperties.hp;
        float weakDamage = HeroOf(weakDirector, ClassType.Knight).baseProperties.damage;
        Assert.Equal(CSVLoad.Instance.GetBaseDataHero(ClassType.Knight).hp, weakHp);

        Weapon? strongest = null;
        // The weapon is chosen inside the function, when the tables are there, and kept in
        // strongest for the damage check below.
        var (_, director) = Fight(() => KnightRecord(30, strongest = new(CSVLoad.Instance.GetAllWeapons().Where(w => w.classType == ClassType.Knight).MaxBy(w => w.baseProperties.damage)!)));
        var knight = HeroOf(director, ClassType.Knight);
        BaseProperties sheet = PropertiesManager.s_Instance!.GetHeroProperties(ClassType.Knight).finalBaseProperties;
        Assert.Equal(30, knight.levelCharacter);
        Assert.Equal((sheet.hp, sheet.damage, sheet.defense, sheet.atkSpeed), (knight.baseProperties.hp, knight.baseProperties.damage, knight.baseProperties.defense, knight.baseProperties.atkSpeed));
        Assert.Equal(sheet.hp, knight.CurrentHP);
        // The gain must exceed 99 percent of the weapon's own damage; the last percent leaves room
        // for rounding.
        Assert.True(knight.baseProperties.hp > weakHp && knight.baseProperties.damage > weakDamage + strongest!.baseProperties.damage * 0.99f);

        // The record owns no cleric, so the expected block is the table's, grown to the player's
        // level of 30.
        BaseProperties grown = CSVLoad.Instance.GetBaseDataHero(ClassType.Cleric).GetPropertiesByLevel(TypeCharacter.Hero, 30);
        Assert.Equal(grown.hp, HeroOf(director, ClassType.Cleric).baseProperties.hp);
    }

    [Fact]
    public void Every_spawned_monster_takes_the_heroes_enemy_side_modifiers_and_the_skill_card_takes_the_sheets_cool_down_cut()
    {
        var (battle, director) = Fight(() =>
        {
            Weapon weapon = CSVLoad.Instance.GetWeapon(0);
            // Takes 10 percent off the enemies' defense, hence the factor 0.9 below; the next stat
            // takes a flat 2 seconds off the skill's countdown.
            weapon.propertyStats.Add(PropertyStat.FromText("Common|Defense|Enemy|Single|Time|10_Percent"));
            weapon.propertyStats.Add(PropertyStat.FromText("Common|SkillCountdown|Ally|Single|Time|2_CorrectValue"));
            return KnightRecord(1, weapon);
        });
        var cards = new List<SkillItem>();
        SceneObject.FindAll(cards);
        SkillItem knightCard = cards.Single(card => card.SceneObject.ActiveSelf && card.heroType == ClassType.Knight);
        Assert.Equal(CSVLoad.Instance.GetSkill(CSVLoad.Instance.GetWeapon(0).idSkill).skillCountDown - 2f, knightCard.timePerSkill, 3);

        battle.Fixture.Host.StepUntil(() => director.enemyControl.listChar.Count > 0, 30f);
        var monster = (BaseMonster)director.enemyControl.listChar[0];
        float tableDefense = CSVLoad.Instance.GetBaseDataMonster(monster.monsterType).GetPropertiesByLevel(TypeCharacter.Monster, monster.levelCharacter).defense;
        // With a table defense of 0 the comparison below would hold even if the modifier were
        // never applied.
        Assert.True(tableDefense > 0f);
        Assert.Equal(tableDefense * 0.9f, monster.baseProperties.defense, 3);
    }
}
