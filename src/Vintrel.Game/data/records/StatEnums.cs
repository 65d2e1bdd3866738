/*
 * Gives a stat modifier its side and reach; Limit marks none.
 */
namespace Vintrel.Game.Data;

public enum ActorType
{
    Ally = 0,
    Enemy = 1,
    Limit = 2,
}

public enum AmountActorType
{
    Single = 0,
    Option = 1,
    All = 2,
    Limit = 3,
}
