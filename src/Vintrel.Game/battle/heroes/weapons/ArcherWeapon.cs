using Vintrel.Engine;
using Vintrel.Engine.Drawing;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>
/// The archer's bow: its string is a three-point line from the upper tip over the string point (the
/// drawing hand while the archer draws) to the lower tip, drawn as two segments.
/// </summary>
internal sealed class ArcherWeapon : Component
{
    public TypeAnimSkill typeAnimSkill;
    public Transform? posBow1;
    public Transform? posBow2;
    public Transform? posBow3;
    public WorldLine? upperString;
    public WorldLine? lowerString;
    public Color colorLine = Color.White;

    protected override void OnFirstFrame() => SetupDrawLine();

    public void SetupDrawLine()
    {
        foreach (var line in new[] { upperString, lowerString })
        {
            if (line == null) continue;
            line.StartColor = colorLine;
            line.EndColor = colorLine;
        }
    }

    /// <summary>The string follows the hand while drawing (when there is a hand), else rests at its own point.</summary>
    public void SetPosBow(bool isAttack, Transform? handPos)
    {
        if (posBow1 == null || posBow2 == null || posBow3 == null) return;
        var middle = isAttack && handPos != null ? handPos.Position : posBow3.Position;
        if (upperString != null)
        {
            upperString.Start = posBow1.Position;
            upperString.End = middle;
        }
        if (lowerString != null)
        {
            lowerString.Start = middle;
            lowerString.End = posBow2.Position;
        }
    }
}

/// <summary>Which skill animation the archer plays with a bow.</summary>
internal enum TypeAnimSkill
{
    StraightShot = 0,
    StraightMultiShot = 1,
    SkyShot = 2,
    Limit = 3,
}
