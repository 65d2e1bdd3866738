using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>Breaks the fighter's armour: defence 0 while it runs, the stored defence back after.</summary>
public class Break : StoredStatBuff
{
    protected override float Stat { get => character!.baseProperties.defense; set => character!.baseProperties.defense = value; }

    protected override StatusIconType? Icon => StatusIconType.IconBreak;

    protected override float Started(float before) => 0f;
}
