using System.Numerics;
using Vintrel.Engine;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Target choosers over the enemy list, facing and the hit colour flash.</summary>
public partial class BaseCharacter
{
    private const float FieldHalfWidth = 8f;
    private const float WeakHealthLimit = 100_000_000f;
    private const float FlashSeconds = 0.3f;
    private const float FlashTweenSeconds = 0.1f;
    /// <summary>The flash colour; models are opaque, so its alpha of 0 is not applied.</summary>
    private static readonly Color FlashColor = Color.FromHex("#266AC700");

    public bool m_DoChangeColor;
    public float m_ChangeColorTime = FlashSeconds;
    public float m_TimerChangeColor;
    private Color flashFrom = Color.White;
    private Color flashTo = Color.White;
    private float flashTween = FlashTweenSeconds;

    /// <summary>The nearest active enemy inside the field (x strictly between −8 and 8) and within attack range; ties keep the earlier one.</summary>
    public virtual BaseCharacter? GetClosestTarget() => Closest(baseProperties.rangeAtk, null);

    /// <summary>The nearest active enemy inside the field at any distance, skipping <paramref name="except"/> while there are two or more.</summary>
    public virtual BaseCharacter? GetClosestTargetWideMap(BaseCharacter? except) =>
        Closest(float.PositiveInfinity, enemyList.Count >= 2 ? except : null);

    /// <summary>A random enemy when it fights at range, otherwise the last enemy of the list.</summary>
    public virtual BaseCharacter? GetRandomRangerTarget()
    {
        if (enemyList.Count == 0) return null;
        var drawn = enemyList[Engine.Random.Range(0, enemyList.Count)];
        return drawn.attackType == AttackType.Ranger ? drawn : enemyList[^1];
    }

    /// <summary>The last enemy from the second on with fewer than 1e8 hit points, else the first.</summary>
    public virtual BaseCharacter? GetWeakestTarget()
    {
        if (enemyList.Count == 0) return null;
        var pick = enemyList[0];
        for (int i = 1; i < enemyList.Count; i++)
        {
            if (enemyList[i].m_CurrentHP < WeakHealthLimit) pick = enemyList[i];
        }
        return pick;
    }

    public virtual void TrackEnemy() => m_Target = GetClosestTarget();

    /// <summary>Takes a fallen enemy off this fighter's list and off its allies' lists.</summary>
    public void UpdateStatusCharacter(BaseCharacter target)
    {
        enemyList.Remove(target);
        foreach (var ally in allyList)
        {
            if (ally != null && ally != this) ally.enemyList.Remove(target);
        }
        isMoving = true;
    }

    /// <summary>Faces right when the point lies to the right (greater x), otherwise left.</summary>
    public void TurnCharacter(Vector3 point) => TurnCharacter(point.X > Transform.Position.X);

    public void TurnCharacter(bool moveToRight)
    {
        direction = moveToRight ? CharacterDirection.Right : CharacterDirection.Left;
        Transform.EulerAngles = new Vector3(0f, moveToRight ? Y_ROTATE : -Y_ROTATE, 0f);
        SetPosGetHit(direction);
    }

    /// <summary>Mirrors the middle anchor's local x to the facing side.</summary>
    public void SetPosGetHit(CharacterDirection facing)
    {
        if (middlePos == null) return;
        var local = middlePos.LocalPosition;
        float magnitude = MathF.Abs(local.X);
        local.X = facing == CharacterDirection.Right ? magnitude : -magnitude;
        middlePos.LocalPosition = local;
        m_TempXValue = local.X;
    }

    /// <summary>The hit flash: the model's colour turns to the flash colour and back to white after 0.3 s.</summary>
    public void DoChangeColor()
    {
        if (!SceneObject.ActiveInHierarchy) return;
        m_DoChangeColor = true;
        StartColorFade(FlashColor);
    }

    private BaseCharacter? Closest(float range, BaseCharacter? except)
    {
        BaseCharacter? best = null;
        float bestDistance = range;
        var here = Transform.Position;
        foreach (var enemy in enemyList)
        {
            if (enemy == null || enemy.isDie || !enemy.SceneObject.ActiveInHierarchy || enemy == except) continue;
            var there = enemy.Transform.Position;
            if (!(there.X > -FieldHalfWidth && there.X < FieldHalfWidth)) continue;
            float distance = Vector3.Distance(here, there);
            if (distance < bestDistance)
            {
                best = enemy;
                bestDistance = distance;
            }
        }
        return best;
    }

    private void UpdateHitFlash(float delta)
    {
        if (rendererModel != null && flashTween < FlashTweenSeconds)
        {
            flashTween = MathF.Min(flashTween + delta, FlashTweenSeconds);
            rendererModel.Material.Color = Color.Lerp(flashFrom, flashTo, flashTween / FlashTweenSeconds).WithAlpha(1f);
        }
        if (!m_DoChangeColor) return;
        m_TimerChangeColor += delta;
        if (m_TimerChangeColor < m_ChangeColorTime) return;
        m_TimerChangeColor = 0f;
        m_DoChangeColor = false;
        StartColorFade(Color.White);
    }

    private void StartColorFade(Color to)
    {
        if (rendererModel == null) return;
        flashFrom = rendererModel.Material.Color;
        flashTo = to;
        flashTween = 0f;
    }

    private void ResetHitFlash()
    {
        m_DoChangeColor = false;
        m_TimerChangeColor = 0f;
        flashTween = FlashTweenSeconds;
        if (rendererModel != null) rendererModel.Material.Color = Color.White;
    }
}
