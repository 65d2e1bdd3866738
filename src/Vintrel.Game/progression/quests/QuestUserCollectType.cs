namespace Vintrel.Game.Progression;

/// <summary>Element 1 of a <see cref="QuestPlaceType.User"/> key: what the player collected or did.</summary>
internal enum QuestUserCollectType
{
    Level = 0,
    Gold = 1,
    Crystal = 2,
    Power = 3,
    Material = 4,
    PrefixStone = 5,
    Rune = 6,
    SkillPoint = 7,
    Monster = 8,
    Weapon = 9,
    WeaponsRarity = 10,
    WeaponReforge = 11,
    MaterialRarity = 12,
    UseSkill = 13,
}
