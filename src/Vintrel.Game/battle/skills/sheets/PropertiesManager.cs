using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The final stats of the heroes: a sheet per owned hero of the local player (or of another player's
/// record) from class, player level, weapon and runes, with the mastery talents; previews for a changed
/// weapon or rune; and the heroes' enemy-side modifiers applied to every enemy that enters a battle.
/// </summary>
internal sealed class PropertiesManager : Singleton<PropertiesManager>, ILoadDone, ITakesTables
{
    public List<HeroProperties> lstHeroProperties = new();
    public List<PropertyStat> lstDebuffEnemies = new();

    /// <summary>The talents asked for the mastery steps.</summary>
    public MasteryMananger mastery;

    private UserData? m_UserData;
    private readonly List<HeroProperties> m_CacheOtherlstHeroProperties = new();
    private readonly HeroProperties m_TempHeroProperties = new();
    private readonly HandedTables handed = new(nameof(PropertiesManager));

    public PropertiesManager() => mastery = new(() => handed.TablesOrNone?.masteryData?.lstMasteries);

    public void TakeTables(CSVLoad tables) => handed.Take(tables);

    public void LoadDone() => InitData();

    /// <summary>Builds from the user manager's live record.</summary>
    public void InitData() => m_UserData = UserManager.s_Instance?.userData;

    /// <summary>Builds from a copy of the given record; the mastery levels stay the local player's.</summary>
    public void InitData(UserData userData) => m_UserData = new UserData(userData);

    /// <summary>Whether there is a record to build sheets from (a battle launched without a player has none).</summary>
    public bool HasRecord => (m_UserData ?? UserManager.s_Instance?.userData) != null;

    public void GetUserHeroData() => BuildSheets(Record, lstHeroProperties);

    /// <summary>A freshly built sheet of the class; a new empty sheet when the player does not own it.</summary>
    public HeroProperties GetHeroProperties(ClassType classType)
    {
        GetUserHeroData();
        return FirstOf(lstHeroProperties, classType);
    }

    /// <summary>The sheet of the class as last built, without rebuilding.</summary>
    public HeroProperties GetCurrentHeroProperties(ClassType classType) => FirstOf(lstHeroProperties, classType);

    public HeroProperties GetOtherUserHeroData(UserData otherUserData, ClassType classType)
    {
        BuildSheets(otherUserData, m_CacheOtherlstHeroProperties);
        return FirstOf(m_CacheOtherlstHeroProperties, classType);
    }

    /// <summary>The preview of the class with another weapon; the one preview sheet, reused by every preview call.</summary>
    public HeroProperties GetHeroPropertiesChange(ClassType classType, Weapon weapon)
    {
        var current = GetCurrentHeroProperties(classType);
        var preview = m_TempHeroProperties;
        preview.runes.Clear();
        preview.hero = classType;
        preview.runes.AddRange(current.runes);
        preview.weapon = new Weapon(weapon);
        return Finish(preview);
    }

    /// <summary>The preview with the rune of <paramref name="oldRune"/>'s slot exchanged for <paramref name="newRune"/> (appended when none is replaced).</summary>
    public HeroProperties GetHeroPropertiesChange(ClassType classType, Rune? oldRune, Rune newRune)
    {
        var preview = m_TempHeroProperties;
        preview.runes.Clear();
        var current = GetCurrentHeroProperties(classType);
        preview.hero = classType;
        preview.weapon = current.weapon;
        bool replaced = false;
        foreach (var rune in current.runes)
        {
            if (oldRune != null && rune.runeType == oldRune.runeType)
            {
                preview.runes.Add(newRune);
                replaced = true;
            }
            else
            {
                preview.runes.Add(rune);
            }
        }
        if (!replaced) preview.runes.Add(newRune);
        return Finish(preview);
    }

    /// <summary>Whether <see cref="lstDebuffEnemies"/> holds this battle's modifiers (gathered once a battle, not per entering enemy).</summary>
    private bool enemyModifiersKept;

    /// <summary>Every enemy-side modifier of every owned hero's sheet, in order, each kept apart.</summary>
    public void InitLstDebuffEnemies()
    {
        enemyModifiersKept = true;
        lstDebuffEnemies.Clear();
        GetUserHeroData();
        foreach (var sheet in lstHeroProperties)
        {
            foreach (var modifier in sheet.lstPropertyStats)
            {
                if (modifier.actorType == ActorType.Enemy) lstDebuffEnemies.Add(modifier);
            }
        }
    }

    /// <summary>
    /// Each enemy-side modifier lowers the enemy's stat by its amount, one after the other; the modifiers
    /// are gathered from the sheets once a battle (with its team, or for its first enemy) and kept until <see cref="ForgetEnemyModifiers"/>.
    /// </summary>
    public void AppyDebuffForEnemies(BaseCharacter enemy)
    {
        if (!enemyModifiersKept) InitLstDebuffEnemies();
        foreach (var modifier in lstDebuffEnemies) PropertyStatsController.ApplyToBaseProperties(modifier, enemy.baseProperties, false);
    }

    /// <summary>A battle starts: the modifiers are gathered from the sheets again, with its team or at its first entering enemy.</summary>
    public void ForgetEnemyModifiers() => enemyModifiersKept = false;

    public void ApplyMasteryToAllHeroes(HeroProperties hero)
    {
        mastery.IncreaseDamageAllHeroes(hero.finalBaseProperties);
        mastery.IncreaseDefenseAllHeroes(hero.finalBaseProperties);
        mastery.DecreaseSkillCountdownAllHeroes(hero.finalBaseProperties);
    }

    public void ApplyMasterToArcher(HeroProperties hero) => mastery.IncreaseATKSpeedArcher(hero.finalBaseProperties);

    public void ApplyMasterToAssassin(HeroProperties hero) => mastery.IncreaseHPOfAssassin(hero.finalBaseProperties);

    public void ApplyMasterToCleric(HeroProperties hero) => mastery.IncreaseHPOfCleric(hero.finalBaseProperties);

    /// <summary>The cleric's heal modifier: the value of the first heal buff of the skill of the owned weapon at a list position.</summary>
    public PropertyStat GetValueRestoreHealthOfCleric(int posWeapon)
    {
        float value = 0f;
        if (OwnedWeapon(posWeapon) is { } weapon) value = handed.Tables.GetSkill(weapon.idSkill).GetHelperBuffByAction(BuffAction.RestoreHealth).valueApply;
        return new PropertyStat
        {
            rarity = RarityType.Common,
            propertyStatType = PropertyStatsType.ClericBuff,
            actorType = ActorType.Ally,
            amountActorType = AmountActorType.Single,
            buffType = BuffType.Time,
            valueType = Data.ValueType.Percent,
            value = value,
        };
    }

    /// <summary>The owned weapon's attack-speed value, the class's ally attack-speed modifier, and the archer's talent.</summary>
    public float GetATKSpeedIncrease(ClassType heroType, int posWeapon)
    {
        float weapon = OwnedWeapon(posWeapon) is { } owned ? MathF.Abs(owned.baseProperties.atkSpeed) : 0f;
        float modifier = GetHeroProperties(heroType).GetValuePropertyStatsByType(PropertyStatsType.ATKSpeed, ActorType.Ally);
        float talent = heroType == ClassType.Archer ? mastery.GetValueMastery(MasteryMananger.ATK_SPEED_ARCHER) : 0f;
        return weapon + modifier + talent;
    }

    private UserData Record => m_UserData ?? UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no user record to build hero sheets from.");

    private Weapon? OwnedWeapon(int posWeapon) =>
        posWeapon >= 0 && posWeapon < Record.WeaponsData.Count ? Record.WeaponsData[posWeapon] : null;

    private void BuildSheets(UserData record, List<HeroProperties> sheets)
    {
        sheets.Clear();
        int level = record.userInfo.GetLevel();
        foreach (var owned in record.usersHeroes)
        {
            var sheet = new HeroProperties
            {
                hero = owned.heroType,
                weapon = record.GetWeaponUsing(owned.heroType),
                runes = record.GetRunesUsing(owned.heroType),
            };
            sheets.Add(Finish(sheet, level));
        }
    }

    private HeroProperties Finish(HeroProperties sheet) => Finish(sheet, Record.userInfo.GetLevel());

    private HeroProperties Finish(HeroProperties sheet, int level)
    {
        sheet.CalculatorFinalBaseProperties(level, handed.Tables);
        ApplyMasteryToAllHeroes(sheet);
        switch (sheet.hero)
        {
            case ClassType.Archer: ApplyMasterToArcher(sheet); break;
            case ClassType.Assassin: ApplyMasterToAssassin(sheet); break;
            case ClassType.Cleric: ApplyMasterToCleric(sheet); break;
        }
        return sheet;
    }

    private static HeroProperties FirstOf(List<HeroProperties> sheets, ClassType classType) =>
        sheets.Find(sheet => sheet.hero == classType) ?? new HeroProperties();
}
