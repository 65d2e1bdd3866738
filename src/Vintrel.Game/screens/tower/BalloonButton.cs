using System.Globalization;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Progression;

namespace Vintrel.Game.Screens;

/// <summary>The floating marker of the current floor, pinned at the top or the bottom of the floor view; a click scrolls back to that floor.</summary>
internal sealed class BalloonButton : BaseButtonControl
{
    public const float DURATION_SCALE_BALLOON = 0.2f;

    public static readonly Vector3 TopRotation = new(0f, 0f, -165f);
    public static readonly Vector3 BottomRotation = new(0f, 0f, -15f);

    public Label? textNumberFloor;
    public Image? imageBg;

    private int floorNumber;

    /// <summary>The floor index the balloon points to (its label counts from 1).</summary>
    public int FloorNumber => floorNumber;

    public bool IsShown => Transform.LocalScale.X > 0f;

    public void SetTextNumberFloor(int floorIndex)
    {
        floorNumber = floorIndex;
        if (textNumberFloor != null) textNumberFloor.Content = (floorIndex + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Turns the pointer up (pinned at the top) or down, then shows the balloon.</summary>
    public void SetImageBgRotation(bool isTop)
    {
        if (imageBg != null) imageBg.Transform.LocalEulerAngles = isTop ? TopRotation : BottomRotation;
        SetActive(true);
    }

    /// <summary>Grows to full size or shrinks to nothing.</summary>
    public override void SetActive(bool isActive)
    {
        Engine.Tweens.Kill(Transform, complete: false);
        Engine.Tweens.Scale(Transform, isActive ? 1f : 0f, DURATION_SCALE_BALLOON);
    }

    public override void ActionClick()
    {
        base.ActionClick();
        TowerOfEternityManager.s_Instance?.GotoFloor(floorNumber, true);
    }
}
