using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// How a humanoid figure looks: body, skin and limb colours, the weapon bone's shape and colour
/// (<see cref="BoneShape.Limb"/> for none) and how bulky it is (1 is average).
/// </summary>
public sealed record FigureLook(Color Body, Color Skin, Color Limbs, BoneShape Weapon, Color WeaponColor, float Bulk);

/// <summary>
/// The rig of a jointed humanoid: legs, shins, body, head, arms and forearms, and a weapon in the right hand.
/// Clips move the bones by these names: legL, shinL, legR, shinR, body, head, armL, foreArmL, armR, foreArmR, weapon.
/// </summary>
public static class HumanoidFigure
{
    public static FigureRig Build(string name, FigureLook look)
    {
        float k = look.Bulk;
        var bones = new List<FigureBone>
        {
            new("legL", -1, 28, 11 * k, 190, BoneShape.Limb, look.Limbs, new Vector2(-6 * k, 0)),
            new("shinL", 0, 26, 10 * k, 0, BoneShape.Limb, look.Limbs),
            new("legR", -1, 28, 11 * k, 170, BoneShape.Limb, look.Limbs, new Vector2(6 * k, 0)),
            new("shinR", 2, 26, 10 * k, 0, BoneShape.Limb, look.Limbs),
            new("body", -1, 46 * k, 26 * k, 0, BoneShape.Body, look.Body),
            new("head", 4, 30, 30, 0, BoneShape.Head, look.Skin),
            new("armL", 4, 24, 9 * k, -150, BoneShape.Limb, look.Limbs, new Vector2(0, -6)),
            new("foreArmL", 6, 22, 8 * k, -20, BoneShape.Limb, look.Skin),
            new("armR", 4, 24, 9 * k, 150, BoneShape.Limb, look.Limbs, new Vector2(0, -6)),
            new("foreArmR", 8, 22, 8 * k, 20, BoneShape.Limb, look.Skin),
        };
        if (look.Weapon != BoneShape.Limb)
            bones.Add(new FigureBone("weapon", 9, look.Weapon == BoneShape.Staff ? 64 : 48, 6, -160, look.Weapon, look.WeaponColor));
        return new FigureRig(name, bones);
    }
}
