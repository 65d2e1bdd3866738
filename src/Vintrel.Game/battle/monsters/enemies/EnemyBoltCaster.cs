using Vintrel.Engine;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>An opponent hero whose basic attack is a projectile named after its weapon skill's object, or the class's default without a weapon.</summary>
internal abstract class EnemyBoltCaster : BaseEnemyHero
{
    public string projectilePrefabName = "";

    /// <summary>The projectile template without a weapon skill.</summary>
    protected abstract string DefaultAttack { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (weapon == null) projectilePrefabName = DefaultAttack;
    }

    public override void SetWeapon(SceneObject? weaponObj, Weapon? weapon)
    {
        base.SetWeapon(weaponObj, weapon);
        if (weapon != null) projectilePrefabName = AttackProjectiles.NameFor(HeroSkill, DefaultAttack);
    }

    /// <summary>Only the class's weapon model: the default projectile.</summary>
    public override void EquipVisualWeapon(SceneObject weaponObj)
    {
        base.EquipVisualWeapon(weaponObj);
        projectilePrefabName = DefaultAttack;
    }
}
