using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Assets;

/// <summary>
/// A hero model of the main menu: shows the weapon it is given and loops its pose at its spot.
/// Stand-in for the menu screens' own hero model until they exist.
/// </summary>
public sealed class HeroInUI : Component
{
    public ClassType classType;
    public SceneObject? weapon;
    public PositionModel? spot;

    public void SetWeapon(SceneObject? model)
    {
        if (model == null) return;
        if (weapon != null && weapon != model) weapon.SetActive(false);
        weapon = model;
        model.Transform.SetParent(Transform, keepWorld: false);
        model.Transform.LocalPosition = new Vector3(0.4f, 1.0f, 0.1f);
        model.SetActive(true);
    }

    public void SetDataHero(PositionModel position)
    {
        spot = position;
        Transform.Position = (position.target ?? position.Transform).Position;
        SceneObject.SetActive(true);
        if (SceneObject.GetComponent<ShapeModel>() is { } model)
            model.Pose = position.action switch { ActionAtPosition.Attack => ShapePose.Attack, ActionAtPosition.Run => ShapePose.Run, _ => ShapePose.Idle };
    }

    protected override void OnFrame()
    {
        if (SceneObject.GetComponent<ShapeModel>() is { } model) model.PoseTime += Engine.Time.DeltaTime;
    }
}
