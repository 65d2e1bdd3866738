using System.Numerics;
using Vintrel.Game.Battle.Fighters;
using static Vintrel.Game.Battle.Heroes.HeroFlags;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The hero as a draggable object: a release on an enemy makes it the target, anywhere else a point to walk to.</summary>
public partial class BaseUserHero
{
    public Vector3 touchPoint { get; set; }

    public virtual void OnTouchDown()
    {
    }

    public virtual void OnDrag()
    {
    }

    /// <summary>The point is kept inside the field (x from −8 to 8, z within its limits, then at the field's height).</summary>
    public virtual void OnReleseTouch(Vector3 _releasePos, BaseCharacter? _releasPosOnCharacter)
    {
        touchPoint = ClampToField(_releasePos);
        if (_releasPosOnCharacter is IEnemy)
        {
            ChooseTarget(_releasPosOnCharacter);
            Flag(HaveTarget, true);
            Flag(HaveTouchPoint, false);
            Flag(Moving, false);
            Flag(NearEnemy, false);
            return;
        }
        Flag(HaveTouchPoint, true);
    }


    private Vector3 ClampToField(Vector3 point)
    {
        if (point.Z < LimitFieldZ.X || point.Z > LimitFieldZ.Y)
        {
            return new Vector3(Math.Clamp(point.X, -FieldEdge, FieldEdge), FIELD_HEIGHT, Math.Clamp(point.Z, LimitFieldZ.X, LimitFieldZ.Y));
        }
        if (point.X > FieldEdge || point.X < -FieldEdge)
        {
            return new Vector3(Math.Clamp(point.X, -FieldEdge, FieldEdge), FIELD_HEIGHT, point.Z);
        }
        return point;
    }
}
