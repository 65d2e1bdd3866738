using System.Numerics;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The Castle Ruin boss's dark-slash trail: a drain zone turned to the slash's facing whose ticks also
/// haunt the hero for 3 s. It deals nothing until the slash's hit enables its collider.
/// </summary>
internal sealed class LuciferAP1 : DealPercentHealthPerSecond
{
    public const float HAUNT_SECONDS = 3f;

    public Collider? myCollider;
    public Haunt haunt = MonsterDebuffs.Haunt(HAUNT_SECONDS);

    protected override void OnEnable()
    {
        base.OnEnable();
        RotateObject();
    }

    public override void RotateObject()
    {
        if (!shouldRotate) return;
        Transform.EulerAngles = new Vector3(90f, m_Direction == CharacterDirection.Left ? 0f : 180f, 0f);
    }

    protected override void OnTriggerStay(Collider other)
    {
        bool due = TickDue;
        base.OnTriggerStay(other);
        if (due && MonsterObjects.TryGetPlayerHero(other, out BaseCharacter hero)) hero.AddHandicapBuff(haunt, null);
    }
}
