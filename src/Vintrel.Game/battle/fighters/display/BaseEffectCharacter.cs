using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Where on a fighter an effect object sits.</summary>
public enum PositionEffectType
{
    Top = 0,
    Middle = 1,
    Bottom = 2,
    Limit = 3,
}

/// <summary>
/// A status effect object on a fighter, shown while a buff of its kind runs. With <see cref="shouldScale"/>
/// its particles grow with the fighter's size class while it is shown: start sizes by the class's factor,
/// emission radii by the factor one class above (the largest class takes the last factor).
/// </summary>
public sealed class BaseEffectCharacter : Component
{
    public bool shouldScale;
    public PositionEffectType posType;
    public BuffAction effectType;
    public TypeOfSizeCharacter typeOfSize;

    [Cloned] private readonly List<ParticleEmitter> particles = new();
    [Cloned] private float[] currentSize = [];
    [Cloned] private float[] currentSizeShape = [];
    [Cloned] private bool particlesTaken;

    public IReadOnlyList<ParticleEmitter> listParticle => particles;

    protected override void OnCreate() => TakeParticles();

    /// <summary>
    /// Once: the particle emitters under the object and room for their sizes. The fighter's builder calls
    /// it on the template, so its copies are made with theirs and a first showing in a fight makes nothing.
    /// </summary>
    public void TakeParticles()
    {
        if (particlesTaken) return;
        particlesTaken = true;
        SceneObject.GetComponentsInChildren(particles, includeInactive: true);
        currentSize = new float[particles.Count];
        currentSizeShape = new float[particles.Count];
    }

    protected override void OnEnable()
    {
        if (shouldScale) SetStartSizeEffect();
    }

    protected override void OnDisable()
    {
        if (shouldScale) ResetSizeEffect();
    }

    public void SetStartSizeEffect()
    {
        if (typeOfSize is < TypeOfSizeCharacter.Size1 or > TypeOfSizeCharacter.Size5) return;
        float sizeFactor = SizeFactor((int)typeOfSize - 1);
        float shapeFactor = SizeFactor((int)typeOfSize);
        for (int i = 0; i < particles.Count; i++)
        {
            ref ParticleEmitterSettings settings = ref particles[i].Settings;
            currentSize[i] = settings.StartSizeMultiplier;
            settings.StartSizeMultiplier = currentSize[i] * sizeFactor;
            if (!settings.ShapeEnabled) continue;
            currentSizeShape[i] = settings.ShapeRadius;
            settings.ShapeRadius = currentSizeShape[i] * shapeFactor;
        }
    }

    public void ResetSizeEffect()
    {
        for (int i = 0; i < particles.Count; i++)
        {
            ref ParticleEmitterSettings settings = ref particles[i].Settings;
            if (currentSize[i] != 0f) settings.StartSizeMultiplier = currentSize[i];
            if (settings.ShapeEnabled && currentSizeShape[i] != 0f) settings.ShapeRadius = currentSizeShape[i];
        }
    }

    /// <summary>The size factor at <paramref name="index"/>; past the table's end, its last factor.</summary>
    public static float SizeFactor(int index)
    {
        var factors = GameConfig.SIZE_PARTICLE_BY_TYPE;
        return factors[Math.Clamp(index, 0, factors.Count - 1)];
    }
}
