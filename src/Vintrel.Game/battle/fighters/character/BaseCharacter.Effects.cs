namespace Vintrel.Game.Battle.Fighters;

/// <summary>The fighter's lives in its pool, its debuff effect objects and death by a buff's damage over time.</summary>
public partial class BaseCharacter
{
    /// <summary>The fighter's effect objects shown while a buff kind runs on it (freeze, stun, silence, ignite).</summary>
    public List<BaseEffectCharacter> effectCharacter = new();

    private int lives;

    /// <summary>Counts the times the fighter was taken into play; a buff started in an earlier life gives nothing back in a later one.</summary>
    public int lifeCount => lives;

    /// <summary>The first effect object of the kind, or none.</summary>
    public BaseEffectCharacter? GetEffectByType(BuffAction type)
    {
        foreach (var effect in effectCharacter)
        {
            if (effect != null && effect.effectType == type) return effect;
        }
        return null;
    }

    /// <summary>
    /// Readies the status effect objects for a battle: each takes the fighter's size class and is hidden.
    /// The builder made them with the fighter, under the anchor their place names.
    /// </summary>
    public void SetUpBaseEffect()
    {
        foreach (var effect in effectCharacter)
        {
            if (effect == null) continue;
            effect.typeOfSize = typeOfSizeEnemy;
            effect.SceneObject.SetActive(false);
        }
    }

    /// <summary>Death by a bleed, a burn or a poison tick: hit points to 0, the hero's death flag, then <see cref="Die"/>.</summary>
    public void DieByBuff()
    {
        isDie = true;
        m_CurrentHP = 0f;
        if (this is IHeroFighter hero) hero.heroDie.Value = true;
        Die();
    }

    private void BeginLife()
    {
        lives++;
        foreach (var effect in effectCharacter) effect?.SceneObject.SetActive(false);
    }
}
