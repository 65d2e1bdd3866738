using Vintrel.Engine;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>A scene's weapon swap at one attachment point: the model of the chosen kind replaces the one shown.</summary>
internal sealed class ChangeWeapon : Component
{
    public MainTypeWeapon listWeapon;
    public Transform? weaponPos;
    public SceneObject?[] list = [];
    public SceneObject? currentWeapon;

    public void SwitchWeapon()
    {
        if (currentWeapon != null) EngineObject.DestroyNow(currentWeapon);
        currentWeapon = null;
        int index = (int)listWeapon;
        if (weaponPos == null || index < 0 || index >= list.Length || list[index] is not { } template) return;
        currentWeapon = Cloner.Clone(template, weaponPos.Position, weaponPos.Rotation, weaponPos);
    }
}

/// <summary>The kinds of weapon model.</summary>
internal enum MainTypeWeapon
{
    Sword = 0,
    Dagger = 1,
    Bow = 2,
    Orb = 3,
    SpellTome = 4,
    Limit = 5,
}
