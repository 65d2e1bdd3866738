/*
 * Checks how sound clips are sorted by name and loaded per scene. ClipSorting turns a name such as
 * FX_3 into a group and an id, SortClips files clips under those, and the loader then serves a
 * random clip for a group and id. The first tests work on names and clips alone; the last one runs
 * a full BundleHost through scene changes, with a real bundle file replaced on disk.
 */
using Vintrel.Engine.Audio;
using Vintrel.Engine.Logging;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Assets;

/// <summary>
/// The loader is a static instance, so these tests share a collection with the other bundle tests
/// and do not run beside them.
/// </summary>
[Collection(ProcessStatics.Name)]
public class SoundLoaderTests
{
    /// <summary>
    /// MGM and MGP are skipped at Christmas, MME and MGE outside it, and a skip gives a null group
    /// without a warning. The season is checked before the number, so MGM_x is skipped while SK_x
    /// falls to Other. A negative id becomes 0, and text after a second underscore is ignored.
    /// </summary>
    [Theory]
    [InlineData("MB_0", false, SoundTypeGame.MusicBackground, 0)]
    [InlineData("ML_3", false, SoundTypeGame.MusicBackground, 3)]
    [InlineData("MGM_1", false, SoundTypeGame.MusicBackground, 1)]
    [InlineData("MGM_1", true, null, 0)]
    [InlineData("MGP_2", true, null, 0)]
    [InlineData("MME_1", true, SoundTypeGame.MusicBackground, 1)]
    [InlineData("MME_1", false, null, 0)]
    [InlineData("MGE_2", false, null, 0)]
    [InlineData("FX_3", false, SoundTypeGame.UISoundFX, 3)]
    [InlineData("MD_18", false, SoundTypeGame.MonsterDealth, 18)]
    [InlineData("SAR_4", false, SoundTypeGame.SkillArcherWeaponsFX, 4)]
    [InlineData("SAS_4", false, SoundTypeGame.SkillAssassinWeaponsFX, 4)]
    [InlineData("SK_4", false, SoundTypeGame.SkillKnightWeaponsFX, 4)]
    [InlineData("SM_4", false, SoundTypeGame.SkillMageWeaponsFX, 4)]
    [InlineData("SC_4", false, SoundTypeGame.SkillClericWeaponsFX, 4)]
    [InlineData("NA_2", false, SoundTypeGame.CharacterAttackNormal, 2)]
    [InlineData("MA_29", false, SoundTypeGame.MonsterAttack, 29)]
    [InlineData("SK_x", false, SoundTypeGame.Other, 0)]
    [InlineData("MGM_x", true, null, 0)]
    [InlineData("FX_-2", false, SoundTypeGame.UISoundFX, 0)]
    [InlineData("FX_3_loud", false, SoundTypeGame.UISoundFX, 3)]
    public void Clip_names_sort_into_groups(string name, bool christmas, SoundTypeGame? group, int id)
    {
        var place = ClipSorting.Sort(name, christmas);

        Assert.Equal((group, id, (string?)null), (place.Group, place.Id, place.Warning));
    }

    /// <summary>
    /// Enum.TryParse accepts digits and comma lists, so 4_1 and MB,FX_1 make sure such prefixes are
    /// not taken for groups. Matching is also case-sensitive, as mb_1 shows.
    /// </summary>
    [Theory]
    [InlineData("Drum")]
    [InlineData("XX_1")]
    [InlineData("mb_1")]
    [InlineData("4_1")]
    [InlineData("MB,FX_1")]
    public void Names_without_a_known_prefix_are_skipped_with_a_warning(string name)
    {
        var place = ClipSorting.Sort(name, false);

        Assert.Null(place.Group);
        Assert.Contains(name, place.Warning);
    }

    private static BundleSound Clip(string name) => new(new AudioClip(name, new float[4]));

    [Fact]
    public void Clips_sharing_an_id_share_a_group_entry()
    {
        // One entry for each group number from 0 to 10, so a list index below equals the group's
        // number.
        var infos = Enumerable.Range(0, 11).Select(i => new SoundInfo { type = (SoundTypeGame)i }).ToList();

        LoadSoundFromAssetbundle.SortClips(infos, new[] { Clip("MB_0"), Clip("MB_0"), Clip("FX_3") }, () => false);

        var music = Assert.Single(infos[0].listAudioGroup);
        // Both MB_0 clips land in one entry with id 0, which is what gives a random pick something
        // to choose from.
        Assert.Equal((0, 2), (music.idSound, music.listAudioClips.Count));
        Assert.Equal(3, Assert.Single(infos[1].listAudioGroup).idSound);
    }

    [Fact]
    public void Each_scene_gets_its_sound_bundle_and_odd_names_never_keep_the_gate_shut()
    {
        using var host = new BundleHost();
        Assert.True(host.WaitForSync());
        var loader = LoadSoundFromAssetbundle.s_Instance!;
        // No scene change has been asked for here, so the test waits for the clip itself rather
        // than for isSceneLoading.
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => loader.GetRandomClipSound(SoundTypeGame.MusicBackground, 0) != null);
        Assert.NotNull(loader.GetRandomClipSound(SoundTypeGame.MusicBackground, 0));
        Assert.Null(loader.GetRandomClipSound(SoundTypeGame.MusicBackground, 1));

        SceneLoader.s_Instance.LoadScene(SceneID.GamePlay);
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => !SceneLoader.s_Instance.isSceneLoading);
        Assert.NotNull(loader.GetRandomClipSound(SoundTypeGame.MusicBackground, 1));
        Assert.NotNull(loader.GetRandomClipSound(SoundTypeGame.MonsterAttack, 29));
        // Ids are matched exactly: 29 is in the battle bundle, and a missing 30 gives null instead
        // of a neighbour.
        Assert.Null(loader.GetRandomClipSound(SoundTypeGame.MonsterAttack, 30));

        var odd = new BundleWriter("soundmenu").AddSound("Drum", WavOf(8)).AddSound("FX_1", WavOf(8)).ToBytes();
        // The cached file is replaced before the menu loads, so the next load reads the odd
        // bundle. Drum must only log a warning, while FX_1 beside it still loads and the gate
        // opens.
        File.WriteAllBytes(Path.Combine(host.CacheFolder, "soundmenu"), odd);
        SceneLoader.s_Instance.LoadScene(SceneID.MainMenu);
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => !SceneLoader.s_Instance.isSceneLoading);
        Assert.NotNull(loader.GetRandomClipSound(SoundTypeGame.UISoundFX, 1));
        Assert.Contains(host.Framework.LogLines.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"Drum\""));
    }

    /// <summary>
    /// Silent samples are enough, since the test looks at clip names and not at their sound.
    /// </summary>
    private static byte[] WavOf(int samples) => Vintrel.Engine.Art.Sound.WavFile.Encode(new short[samples], 22050);
}
