/*
 * Switches one weapon-set line between two looks: Choose shows the underline and paints the name
 * in colour 0, UnChoose hides it and paints colour 1, and both then run the base behaviour.
 * SetData resets the colour but leaves the underline as it was.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Screens.Library;

/// <summary>A weapon set's line on the right page: its number and name, underlined and coloured while chosen.</summary>
internal sealed class ItemLibrary_WeaponSetName : ItemLibrary
{
    public Label? weaponSetName;
    public Image? bgLine;

    public void SetData(string name)
    {
        if (weaponSetName == null) return;
        weaponSetName.Content = name;
        weaponSetName.Color = NameColor(1);
    }

    public override void Choose()
    {
        bgLine?.SceneObject.SetActive(true);
        if (weaponSetName != null) weaponSetName.Color = NameColor(0);
        base.Choose();
    }

    public override void UnChoose()
    {
        bgLine?.SceneObject.SetActive(false);
        if (weaponSetName != null) weaponSetName.Color = NameColor(1);
        base.UnChoose();
    }

    /// <summary>
    /// Index 0 is the chosen colour, 1 the unchosen; without a config, or with an array too short,
    /// the built-in colour is used.
    /// </summary>
    private static Color NameColor(int index) =>
        UIConfig.s_Instance?.colorNameWeaponSet is { } colors && index < colors.Length ? colors[index] : index == 0 ? new Color(0.75f, 0.4f, 0.05f) : new Color(0.2f, 0.14f, 0.08f);
}
