using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.UI;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens;

/// <summary>
/// The owned heroes standing in the main menu's scenery: a camera, the menu's backdrop picture far behind
/// them, six spots (two idle, two attacking, two runs between markers) and the placement that puts one
/// model per owned hero on a distinct random spot each time the hub opens.
/// </summary>
internal static class MenuHeroModels
{
    public const string ROOT_NAME = "MenuHeroModels";
    public const float FIELD_OF_VIEW = 32f;
    public const float BACKDROP_Z = 40f;

    private static readonly Vector3 CameraAt = new(0f, 1.4f, -11f);

    private static readonly (ActionAtPosition Action, Vector3 From, Vector3 To)[] Spots =
    [
        (ActionAtPosition.Idle, new(-3.2f, 0f, 1.5f), default),
        (ActionAtPosition.Attack, new(-1.6f, 0f, 0f), default),
        (ActionAtPosition.Run, new(-0.6f, 0f, 2.5f), new(2.4f, 0f, 2.5f)),
        (ActionAtPosition.Idle, new(1.2f, 0f, 0.5f), default),
        (ActionAtPosition.Attack, new(3.2f, 0f, 1f), default),
        (ActionAtPosition.Run, new(-3.6f, 0f, -0.8f), new(-1.0f, 0f, -0.8f)),
    ];

    /// <summary>Builds the camera, puts the canvas's backdrop picture into the scenery behind the models, and adds the spots and their placement.</summary>
    public static ManagePositionModelInUI Build(SceneObject menuCanvas)
    {
        var root = new SceneObject(ROOT_NAME);
        var lens = new SceneObject("MenuCamera", root.Transform);
        lens.Transform.Position = CameraAt;
        lens.Transform.LookAt(new Vector3(0f, CameraAt.Y, 0f));
        lens.AddComponent<Camera>().FieldOfView = FIELD_OF_VIEW;
        BackdropBehind(menuCanvas, root.Transform);

        var place = root.AddComponent<ManagePositionModelInUI>();
        place.listPosition = Spots.Select((spot, i) => Spot(root.Transform, i, spot.Action, spot.From, spot.To)).ToArray();
        place.ownedHeroes = OwnedHeroes;
        return place;
    }

    private static IReadOnlyList<ManagePositionModelInUI.OwnedHero> OwnedHeroes()
    {
        if (UserManager.s_Instance?.userData is not { } record) return [];
        return record.usersHeroes.Select(hero => new ManagePositionModelInUI.OwnedHero(hero.heroType, record.GetWeaponUsing(hero.heroType).id)).ToList();
    }

    /// <summary>A spot facing right (the models' forward axis along +x), with its run's two markers beside it.</summary>
    private static PositionModel Spot(Transform parent, int index, ActionAtPosition action, Vector3 from, Vector3 to)
    {
        var spot = new SceneObject("Spot" + index, parent).AddComponent<PositionModel>();
        spot.action = action;
        spot.Transform.LocalPosition = from;
        spot.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        if (action != ActionAtPosition.Run) return spot;
        spot.oldPos = new SceneObject("OldPos" + index, parent).Transform;
        spot.oldPos.LocalPosition = from;
        spot.target = new SceneObject("Target" + index, parent).Transform;
        spot.target.LocalPosition = to;
        return spot;
    }

    /// <summary>The overlay's backdrop would cover the models: the same picture stands far behind them instead, filling the view.</summary>
    private static void BackdropBehind(SceneObject menuCanvas, Transform parent)
    {
        if (menuCanvas.Transform.Find("Backdrop")?.SceneObject is not { } overlay) return;
        overlay.SetActive(false);
        var backdrop = new SceneObject("Backdrop", parent);
        backdrop.Transform.Position = new Vector3(0f, CameraAt.Y, BACKDROP_Z);
        float height = 2f * (BACKDROP_Z - CameraAt.Z) * MathF.Tan(FIELD_OF_VIEW * MathF.PI / 360f) * 1.05f;
        var picture = backdrop.AddComponent<SpriteRenderer>();
        picture.Sprite = overlay.GetComponent<Image>()?.Sprite;
        picture.Size = new Vector2(height * 16f / 9f * 1.1f, height);
    }
}
