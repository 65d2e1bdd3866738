/*
 * Shows one of two images for on and off, and keeps no separate flag: the value is read back from
 * the on image. InitGUI fills both image fields from child objects, and SetValue then switches
 * them.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>A two-image toggle; a click only raises <see cref="actionClickToggle"/>, whose handler sets the value.</summary>
public sealed class ToggleCustom : Component, IPointerClickHandler
{
    public const string nameObjOn = "ImageOn";
    public const string nameObjOff = "ImageOff";

    public Image? imgSelectOn;
    public Image? imgSelectOff;
    public Action? actionClickToggle;

    public void SetValue(bool isOn)
    {
        imgSelectOn?.SceneObject.SetActive(isOn);
        imgSelectOff?.SceneObject.SetActive(!isOn);
    }

    /// <summary>
    /// Without an on image this is false, whatever was last set.
    /// </summary>
    public bool isValueToggle() => imgSelectOn is not null && imgSelectOn.SceneObject.ActiveSelf;

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void OnPointerClick(PointerEvent e) => actionClickToggle?.Invoke();

    /// <summary>Finds or makes the two image children, each stretched over the toggle.</summary>
    public void InitGUI()
    {
        imgSelectOn = ChildImage(nameObjOn);
        imgSelectOff = ChildImage(nameObjOff);
    }

    private Image ChildImage(string name)
    {
        // A direct child with the name is reused, gaining an Image if it lacks one, so calling
        // InitGUI again adds no second pair.
        foreach (var child in Transform.Children)
            if (child.SceneObject.Name == name) return child.SceneObject.GetComponent<Image>() ?? child.SceneObject.AddComponent<Image>();
        var made = SceneObject.CreateUi(name, Transform);
        made.RectTransform!.Stretch();
        made.Transform.LocalScale = System.Numerics.Vector3.One;
        return made.AddComponent<Image>();
    }
}
