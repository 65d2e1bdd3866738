namespace Vintrel.Game.Battle.Fighters;

/// <summary>Makes the buff object for an action. Until the buff classes exist every action gets the base buff.</summary>
public static class FactoryCreateBuff
{
    public static BuffProcess Create(BuffAction action) => new();
}
