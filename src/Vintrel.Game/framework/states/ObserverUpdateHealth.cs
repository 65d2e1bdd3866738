namespace Vintrel.Game.Framework;

/// <summary>A hero's health, refilled before each health post; read it during delivery only.</summary>
internal class ObserverUpdateHealth
{
    public float currentHealth;
    public float maxHealth;
    public ClassType classType;

    public void SetData(float currentHealth, float maxHealth, ClassType classType)
    {
        this.currentHealth = currentHealth;
        this.maxHealth = maxHealth;
        this.classType = classType;
    }
}
