namespace Vintrel.Game.Progression;

/// <summary>The price that was short in the last failed finance check.</summary>
internal enum FinanceInMastery
{
    Gold = 0,
    SkillPoint = 1,
    SkilAmulet = 2,
}
