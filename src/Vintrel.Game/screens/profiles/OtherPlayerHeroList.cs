using Vintrel.Game.Data;
using Vintrel.Game.Screens.Team;

namespace Vintrel.Game.Screens.Profiles;

/// <summary>Another player's heroes: the classes of its weapon map unlocked with their weapons, then the rest locked.</summary>
internal sealed class OtherPlayerHeroList : HeroWithWeaponList
{
    private Dictionary<ClassType, Weapon> weaponsShown = [];

    public void LoadHeroList(Dictionary<ClassType, Weapon> weapons)
    {
        weaponsShown = weapons;
        LoadHeroList();
    }

    public override List<ClassType> LoadHeroDataList() => [.. weaponsShown.Keys];

    public override Weapon GetWeapon(ClassType heroType) =>
        weaponsShown.TryGetValue(heroType, out var weapon) ? weapon : base.GetWeapon(heroType);

    protected override int UnlockedCount => weaponsShown.Count;
}
