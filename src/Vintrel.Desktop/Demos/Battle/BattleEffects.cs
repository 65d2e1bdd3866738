/*
 * Gives the fighters and the director one place for hit feedback. OnCreate renders the sounds,
 * starts the music and makes the single spark emitter that serves each Burst; Shake and
 * FloatingNumber start tweens on the engine and return at once. DemoFighter calls in from its
 * strike and its hit, and BattleDirector calls Shake for its key.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Art.Sound;
using Vintrel.Engine.Audio;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets.Art;

namespace Vintrel.Desktop.Demos.Battle;

/// <summary>The sandbox's shared effects: particle bursts, floating damage numbers, camera shake and synthesised sounds.</summary>
internal sealed class BattleEffects : Component
{
    private const int NormalAttackGroup = 8;
    private readonly Dictionary<int, AudioClip> attackSounds = [];
    private ParticleEmitter sparks = null!;

    public Transform? CameraRig { get; set; }

    protected override void OnCreate()
    {
        var burst = new SceneObject("Sparks");
        sparks = burst.AddComponent<ParticleEmitter>();
        // With no rate, looping or autoplay, sparks come only from Emit. At 14 a burst, 400
        // particles leave room for 28 bursts at once.
        sparks.Settings = new ParticleEmitterSettings
        {
            Looping = false, PlayOnEnable = false, Rate = 0f, MaxParticles = 400,
            LifetimeMin = 0.35f, LifetimeMax = 0.7f, SpeedMin = 2f, SpeedMax = 5f, SizeMin = 0.18f, SizeMax = 0.35f,
            Gravity = new Vector3(0, -6f, 0), Direction = Vector3.UnitY, SpreadAngle = 70f, Seed = 7,
            ColorOverLife = new ColorGradient((0f, Color.White), (1f, new Color(1f, 1f, 1f, 0f))),
        };
        burst.AddComponent<ParticleRenderer>().Sprite = "fx_spark";
        // Rendered up front so that a strike only has to play a clip. Ids 0 to 4 match the hero
        // kinds; monsters use 0.
        for (var id = 0; id < 5; id++)
            attackSounds[id] = new AudioClip($"attack_{id}", WavFile.ToFloats(SoundTable.Render(NormalAttackGroup, id)), SoundSynth.DefaultSampleRate);
        var music = new AudioClip("battle_music", WavFile.ToFloats(MusicLoops.Render(1)), SoundSynth.DefaultSampleRate);
        Engine.Audio.AddClip(music);
        Engine.Audio.MusicVolume = 0.35f;
        Engine.Audio.PlayMusic(music.Name);
    }

    public void Burst(Vector3 at, Color color)
    {
        var settings = sparks.Settings;
        // Colour and position must be set before Emit, since the shared emitter still holds those
        // of the last burst.
        settings.StartColor = color;
        sparks.Settings = settings;
        sparks.Transform.Position = at;
        sparks.Emit(14);
    }

    public void FloatingNumber(Vector3 at, string text)
    {
        var holder = new SceneObject("Damage");
        holder.Transform.Position = at;
        var label = holder.AddComponent<WorldLabel>();
        label.Text = text;
        label.FontSize = 26f;
        label.Style = TextStyle.Bold;
        label.Color = new Color(1f, 0.95f, 0.5f);
        // Both tweens last 0.8 s, so the number has faded out when its object is destroyed; a
        // longer fade would outlive its label.
        Engine.Tweens.MoveY(holder.Transform, at.Y + 1.2f, 0.8f).SetEase(Ease.OutQuad).OnComplete(() => Destroy(holder));
        Engine.Tweens.Fade(label, 0f, 0.8f).SetEase(Ease.InQuad);
    }

    public void Shake(float seconds)
    {
        if (CameraRig is null) return;
        Engine.Tweens.ShakeRotation(CameraRig, seconds, new Vector3(2.5f, 2.5f, 0f), vibrato: 18);
    }

    public void PlayAttackSound(int soundId)
    {
        if (attackSounds.TryGetValue(soundId, out var clip)) Engine.Audio.PlaySound(clip, 0.6f);
    }
}
