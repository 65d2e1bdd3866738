namespace Vintrel.Game.Battle.Skills;

/// <summary>The chain flag of a skill event, boxed once so that posting it allocates nothing.</summary>
internal static class ChainFlag
{
    public static readonly object True = true;
    public static readonly object False = false;

    public static object Of(bool isChainSkill) => isChainSkill ? True : False;
}
