/*
 * Plays game sounds and music through SoundManager in a headless bundle host and reads what was
 * heard from a recording device, as clip names and loop flags. Start builds the host, stores the
 * settings, swaps the device, waits for the bundles and adds the manager last. Enter then moves to
 * a scene and lets game time pass, after which a test reads the device's lists. The restart test
 * does without the bundle host and builds two bare engines in turn over one data folder.
 */
using Vintrel.Engine;
using Vintrel.Engine.Audio;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Assets;

/// <summary>
/// xUnit runs the classes of one collection one after another. These tests reach the loader and the
/// clips through static instances, which a second host running at the same time would share.
/// </summary>
[Collection(ProcessStatics.Name)]
public class SoundManagerTests
{
    private const string ProbeAddress = "https://probe.vintrel.test/";

    /// <summary>
    /// A null setting leaves its key unwritten, so the manager meets a fresh install. The order
    /// matters: settings and device are in place before the manager component is added, so it
    /// starts with them.
    /// </summary>
    private static (BundleHost Host, RecordingAudioDevice Device, SoundManager Sound) Start(int? soundSetting = null, int? musicSetting = null, bool withShell = false)
    {
        var host = new BundleHost(shell: withShell ? overlay => overlay.serviceProbeAddress = ProbeAddress : null);
        if (withShell) host.Answer(ProbeAddress, _ => Vintrel.Engine.Web.WebResponse.Ok("ok"));
        if (soundSetting is { } s) host.Framework.Host.Settings.SetInt(SoundManager.KEY_SOUND, s);
        if (musicSetting is { } m) host.Framework.Host.Settings.SetInt(SoundManager.KEY_MUSIC, m);
        var device = new RecordingAudioDevice();
        host.Framework.Host.Engine.Audio.Device = device;
        Assert.True(host.WaitForSync());
        // The end of the sync does not yet mean that clips can be fetched, so frames are stepped
        // until UI effect 0 is there. A missing loader instance compares as null and keeps the
        // wait going.
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => LoadSoundFromAssetbundle.s_Instance?.GetRandomClipSound(SoundTypeGame.UISoundFX, 0) != null);
        var holder = new SceneObject("Sound");
        // The holder must outlive the scene changes made by Enter, or the manager would go with
        // the old scene.
        host.Framework.Host.Engine.Scenes.MakePersistent(holder);
        return (host, device, holder.AddComponent<SoundManager>());
    }

    /// <summary>
    /// Waits for the loader's flag to clear, then gives the new scene 3 s of game time, so music
    /// started after the load is already in the device's list.
    /// </summary>
    private static void Enter(BundleHost host, SceneID scene)
    {
        SceneLoader.s_Instance.LoadScene(scene);
        BundleHost.StepWhileFilesLoad(host.Framework.Host, () => !SceneLoader.s_Instance.isSceneLoading);
        host.Framework.Host.StepSeconds(3);
    }

    [Fact]
    public void Effects_follow_the_Sound_switch_and_a_stored_2_counts_as_off()
    {
        var (host, device, sound) = Start(soundSetting: 2);
        using var _ = host;

        // With 2 stored the getter reads false and nothing reaches the device; switching on then
        // stores 1 and lets the same call play FX_0.
        sound.PlaySoundGameUI(UISoundType.FX_ButtonClick);
        Assert.Empty(device.Sounds);
        Assert.False(sound.Sound);

        sound.Sound = true;
        sound.PlaySoundGameUI(UISoundType.FX_ButtonClick);
        Assert.Equal(new[] { "FX_0" }, device.Sounds);
        Assert.Equal(1, host.Framework.Host.Settings.GetInt(SoundManager.KEY_SOUND));
        Assert.True(host.Framework.Host.Settings.SaveCount > 0);
    }

    [Fact]
    public void Shell_clicks_and_pop_ups_play_through_the_manager_until_the_Sound_switch_is_off()
    {
        var (host, device, sound) = Start(withShell: true);
        using var _ = host;
        var clicks = 0;
        var root = ShellUi.Canvas("Buttons", 5);
        var button = ShellUi.ActionButton("B", root.Transform, "B", System.Numerics.Vector2.Zero, new(100, 50), () => clicks++);
        var unlock = ShellUi.ActionButton("U", root.Transform, "U", System.Numerics.Vector2.Zero, new(100, 50), () => { });
        unlock.soundID = UISoundType.FX_Unlockmap;
        root.SetActive(true);
        host.Framework.Host.Step();

        button.OnPointerClick();
        unlock.OnPointerClick();
        PopupMessageManager.ShowPoupOk(button, "Error", "Please try again later!");
        // The plain button plays FX_0, the button with its own soundID plays FX_29 and the pop-up
        // adds FX_2, in the order of the calls.
        Assert.Equal(new[] { "FX_0", "FX_29", "FX_2" }, device.Sounds);

        sound.Sound = false;
        host.Framework.Host.StepSeconds(0.6f);
        button.OnPointerClick();
        PopupMessageManager.ShowPoupOk(button, "Error", "Please try again later!");
        // Muting must not swallow the click itself: the handler has run twice, while the device
        // still holds the three sounds from before.
        Assert.Equal(2, clicks);
        Assert.Equal(3, device.Sounds.Count);
    }

    [Fact]
    public void Menu_music_loops_in_the_menu_and_the_Music_switch_only_saves()
    {
        var (host, device, sound) = Start();
        using var _ = host;

        Enter(host, SceneID.MainMenu);
        Assert.Equal(("MB_0", true), device.Music[^1]);

        // The setter writes 0 to the settings but leaves the volume at 1; it takes
        // SetMusicOn(false) to bring the volume to 0.
        sound.Music = false;
        Assert.Equal(0, host.Framework.Host.Settings.GetInt(SoundManager.KEY_MUSIC));
        Assert.Equal(1f, device.MusicVolume);
        sound.SetMusicOn(false);
        Assert.Equal(0f, device.MusicVolume);
    }

    [Fact]
    public void Battle_music_plays_in_battle_and_loading_stops_music_without_starting_any()
    {
        var (host, device, _) = Start();
        using var __ = host;

        Enter(host, SceneID.GamePlay);
        Assert.Equal(("MB_1", true), device.Music[^1]);
        // Taken after the battle loop has started, so any later start would raise the count.
        var played = device.Music.Count;

        // The music must be gone as soon as this call returns, before a frame is stepped, and 3 s
        // later no new track may have begun.
        SceneLoader.s_Instance.LoadScene(SceneID.Loading);
        Assert.Null(host.Framework.Host.Engine.Audio.CurrentMusic);
        host.Framework.Host.StepSeconds(3);
        Assert.Equal(played, device.Music.Count);
    }

    [Fact]
    public void The_manager_registers_with_the_scene_loader_once_however_often_it_is_enabled()
    {
        var (host, device, sound) = Start();
        using var _ = host;
        // If each enabling added another registration, the one scene change below would start the
        // menu music several times instead of once.
        for (var i = 0; i < 3; i++)
        {
            sound.Enabled = false;
            sound.Enabled = true;
        }

        Enter(host, SceneID.MainMenu);

        Assert.Single(device.Music);
    }

    [Fact]
    public void Skill_groups_by_class_and_looping_monster_attacks_stay_silent()
    {
        // Non and Limit have no group of their own and fall back to the knight's.
        Assert.Equal(SoundTypeGame.SkillKnightWeaponsFX, SoundManager.SkillGroup(ClassType.Non));
        Assert.Equal(SoundTypeGame.SkillKnightWeaponsFX, SoundManager.SkillGroup(ClassType.Limit));
        Assert.Equal(SoundTypeGame.SkillClericWeaponsFX, SoundManager.SkillGroup(ClassType.Cleric));
        Assert.Equal(SoundTypeGame.SkillMageWeaponsFX, SoundManager.SkillGroup(ClassType.Mage));

        var (host, device, sound) = Start();
        using var _ = host;
        Enter(host, SceneID.GamePlay);
        // The last argument marks a looping attack: true plays nothing, false plays MA_3 for the
        // same attack.
        sound.PlaySoundMonsterAttack(SoundMonsterAttack.MonsterAttack_3, true);
        Assert.Empty(device.Sounds);
        sound.PlaySoundMonsterAttack(SoundMonsterAttack.MonsterAttack_3, false);
        sound.PlaySoundSkill(ClassType.Non, 4);
        Assert.Equal(new[] { "MA_3", "SK_4" }, device.Sounds);
    }

    [Fact]
    public void The_switches_survive_a_restart()
    {
        using var folder = new Vintrel.Engine.Storage.TemporaryDataFolder();
        // Builds an engine over the shared folder and hands act a new manager; errors thrown in
        // hooks surface here rather than being swallowed. The caller shuts the engine down.
        Vintrel.Engine.GameEngine Run(Action<SoundManager> act)
        {
            var engine = new Vintrel.Engine.GameEngine(new Vintrel.Engine.EngineOptions
            {
                ThrowHookErrors = true,
                Storage = folder,
                Settings = new Vintrel.Engine.Settings.JsonFileDeviceSettings(folder),
            });
            act(new SceneObject("Sound").AddComponent<SoundManager>());
            return engine;
        }

        Run(sound =>
        {
            sound.Music = false;
            sound.Sound = false;
        }).Shutdown();
        // This run sets nothing, so both false values and the mute flags below can only come from
        // the folder the first engine left.
        var second = Run(sound => Assert.Equal((false, false), (sound.Music, sound.Sound)));

        Assert.True(second.Audio.SoundMuted);
        Assert.True(second.Audio.MusicMuted);
        second.Shutdown();
    }
}
