namespace Vintrel.Game.Battle.Fighters;

/// <summary>Heals a flat amount at once, never above the maximum: the heal of a hit.</summary>
public class RestoreHeathByValue : RestoreHealth
{
    public override void CalcRestoreValue() => m_RestoreValue = valueApply;
}
