namespace Vintrel.Game.Assets;

/// <summary>The sound groups the loader sorts clips into and the sound manager plays from.</summary>
public enum SoundTypeGame
{
    MusicBackground = 0,
    UISoundFX = 1,
    SkillKnightWeaponsFX = 2,
    SkillArcherWeaponsFX = 3,
    SkillMageWeaponsFX = 4,
    SkillClericWeaponsFX = 5,
    SkillAssassinWeaponsFX = 6,
    MonsterDealth = 7,
    CharacterAttackNormal = 8,
    Other = 9,
    MonsterAttack = 10,
    Limit = 11,
}

/// <summary>The prefixes of clip names in the sound bundles.</summary>
internal enum SoundTypeAssetBundle
{
    MB = 0,
    MGM = 1,
    MGP = 2,
    ML = 3,
    FX = 4,
    MD = 5,
    SAR = 6,
    SAS = 7,
    SK = 8,
    SM = 9,
    SC = 10,
    NA = 11,
    MA = 12,
    MME = 13,
    MGE = 14,
}

/// <summary>Music ids of group <see cref="SoundTypeGame.MusicBackground"/>.</summary>
public enum BackgroundMusicType
{
    MusicGameMenu = 0,
    MusicGamePlay = 1,
    MusicFightBoss = 2,
    MusicLeagueWar = 3,
    Limit = 4,
}

/// <summary>Interface sound ids of group <see cref="SoundTypeGame.UISoundFX"/>.</summary>
public enum UISoundType
{
    FX_ButtonClick = 0,
    FX_RewardItemSuccess = 1,
    FX_ShowPanel = 2,
    FX_CraftSuccess = 3,
    FX_UpdateSuccess = 4,
    FX_ReforceSuccess = 5,
    FX_NotEnoughtMaterial = 6,
    FX_PopupMessageFail = 7,
    FX_OpenChestSuccess = 8,
    FX_RewardItem = 9,
    FX_EquipRunes = 10,
    FX_EquipWeapons = 11,
    FX_IntroCinematicBoss = 12,
    FX_GameVictory = 13,
    FX_GameDefeat = 14,
    FX_LeagueLevelUp = 15,
    FX_LevelUp = 16,
    FX_PickupItemGame = 17,
    FX_ChainSkillFail = 18,
    FX_ChainSkillActive = 19,
    FX_CompleteQuest = 20,
    FX_CloudLoad = 21,
    FX_UpdateFail = 22,
    FX_MonsterHitDamage = 23,
    FX_ExpUpOnVictory = 24,
    FX_FootSteps = 25,
    FX_TapOpenChest = 26,
    FX_UIUseSkill = 27,
    FX_UICraftHummmer = 28,
    FX_Unlockmap = 29,
    Limit = 30,
}

/// <summary>Other effect ids of group <see cref="SoundTypeGame.Other"/>.</summary>
public enum SoundOtherGame
{
    FX_Hidden_Assassin = 0,
    FX_Skill_Archer_Explosion_7 = 1,
    FX_Skill_Archer_Explosion_9 = 2,
    FX_Skill_Archer_Explosion_13 = 3,
    FX_Skill_Archer_Explosion_15 = 4,
    FX_Skill_Mage_Explosion_6 = 5,
    FX_Skill_Mage_Explosion_12 = 6,
}
