using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The scene's view of the player's heroes and their weapons, forwarded to the user manager's record.</summary>
internal sealed class HeroesManager : Singleton<HeroesManager>
{
    public List<HeroOwnedData> heroOwnedList = new();

    /// <summary>The record's own list of owned heroes.</summary>
    public List<UsersHeroes> GetListHeroesOfUser() => Record.usersHeroes;

    /// <summary>A copy of the weapon the class's hero holds; the class's empty weapon when none.</summary>
    public Weapon GetWeaponUsing(ClassType classType) => Record.GetWeaponUsing(classType);

    public List<Weapon> GetListWeaponByClass(ClassType classType) => Record.GetWeaponsOwnerByClass(classType);

    public void ChooseWeapon(ClassType classType, int posWeapon) => Record.ChooseWeapon(classType, posWeapon);

    /// <summary>Gives the player a hero of the class with the class's base weapon.</summary>
    public void UnlockNewHero(ClassType classType, CSVLoad tables) => Record.UnlockNewHero(classType, -1, tables);

    /// <summary>Appends one entry per owned hero, in record order, with its weapon's id and stats.</summary>
    public void LoadHeroOwnedData()
    {
        UserData record = Record;
        foreach (UsersHeroes hero in record.usersHeroes)
        {
            Weapon weapon = record.GetWeaponUsing(hero.heroType);
            heroOwnedList.Add(new HeroOwnedData(hero.heroType, weapon.id, hero.position) { weaponProperties = weapon.baseProperties });
        }
    }

    /// <summary>The hero fights with its class's block of <paramref name="tables"/> plus its equipped weapon's stats.</summary>
    public void SetAttributeForHeroes(BaseUserHero hero, CSVLoad tables)
    {
        var stats = new BaseProperties(tables.GetBaseDataHero(hero.classCharacter));
        stats.Add(GetWeaponUsing(hero.classCharacter).baseProperties);
        hero.baseProperties = stats;
    }

    private static UserData Record => UserManager.s_Instance?.userData ?? throw new InvalidOperationException("There is no user record to read the heroes from.");
}
