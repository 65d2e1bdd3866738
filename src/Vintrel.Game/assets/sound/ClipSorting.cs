using System.Globalization;

namespace Vintrel.Game.Assets;

/// <summary>
/// Where a clip of a sound bundle goes, from its name "prefix_number": the prefix chooses the group
/// (or skipping, by the seasonal event), the number the sound id.
/// </summary>
internal static class ClipSorting
{
    /// <summary>The outcome for one clip; <see cref="Group"/> is none when the clip is skipped.</summary>
    public readonly record struct Placement(SoundTypeGame? Group, int Id, string? Warning);

    public static Placement Sort(string clipName, bool isChristmasEvent)
    {
        var parts = clipName.Split('_');
        if (parts.Length < 2 || !Enum.GetNames<SoundTypeAssetBundle>().Contains(parts[0]))
            return new Placement(null, 0, $"The sound clip \"{clipName}\" does not start with a known prefix and \"_\"; it is skipped.");
        var group = GroupOf(Enum.Parse<SoundTypeAssetBundle>(parts[0]), isChristmasEvent);
        if (group == null) return new Placement(null, 0, null);
        if (!int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)) return new Placement(SoundTypeGame.Other, 0, null);
        return new Placement(group, Math.Max(id, 0), null);
    }

    /// <summary>The group of a prefix; none when the seasonal event skips it.</summary>
    public static SoundTypeGame? GroupOf(SoundTypeAssetBundle prefix, bool isChristmasEvent) => prefix switch
    {
        SoundTypeAssetBundle.MB or SoundTypeAssetBundle.ML => SoundTypeGame.MusicBackground,
        SoundTypeAssetBundle.MGM or SoundTypeAssetBundle.MGP => isChristmasEvent ? null : SoundTypeGame.MusicBackground,
        SoundTypeAssetBundle.MME or SoundTypeAssetBundle.MGE => isChristmasEvent ? SoundTypeGame.MusicBackground : null,
        SoundTypeAssetBundle.FX => SoundTypeGame.UISoundFX,
        SoundTypeAssetBundle.MD => SoundTypeGame.MonsterDealth,
        SoundTypeAssetBundle.SAR => SoundTypeGame.SkillArcherWeaponsFX,
        SoundTypeAssetBundle.SAS => SoundTypeGame.SkillAssassinWeaponsFX,
        SoundTypeAssetBundle.SK => SoundTypeGame.SkillKnightWeaponsFX,
        SoundTypeAssetBundle.SM => SoundTypeGame.SkillMageWeaponsFX,
        SoundTypeAssetBundle.SC => SoundTypeGame.SkillClericWeaponsFX,
        SoundTypeAssetBundle.NA => SoundTypeGame.CharacterAttackNormal,
        _ => SoundTypeGame.MonsterAttack,
    };
}
