using System.Numerics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>What every boss's moves share: the ground warning signs and a damage block scaled for one hit.</summary>
internal static class BossMoves
{
    /// <summary>A ground warning sign at a point, mirrored when the boss faces right, its Y growing, picture 0.</summary>
    public static void WarningSign(BaseCharacter boss, TypeOfSignal shape, Vector3 at, float scaleX, float scaleY, float grow, float stay) =>
        Signs?.TurnOnSignalPools(shape, at, grow, stay, boss.direction == CharacterDirection.Right, scaleX, scaleY, true, 0);

    /// <summary>Hides the last sign when it still shows.</summary>
    public static void TurnOffSign() => Signs?.TurnOffSignalPools();

    private static BossSignalController? Signs => BossSignalController.HasInstance() ? BossSignalController.s_Instance : null;
}

/// <summary>A copy of a stat block with its damage scaled, one block kept for every such hit.</summary>
internal sealed class ScaledDamage
{
    private readonly BaseProperties block = BaseProperties.ForCopies();

    public BaseProperties Of(BaseProperties source, float factor)
    {
        block.CopyFrom(source);
        block.damage *= factor;
        return block;
    }
}
