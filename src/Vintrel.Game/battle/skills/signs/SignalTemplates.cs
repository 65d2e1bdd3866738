using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Skills;

/// <summary>Builds the three sign templates: a sign object with a flat picture child; picture 0 for the enemy side, 1 for the player's.</summary>
public static class SignalTemplates
{
    public static void Register(TemplateStore templates)
    {
        Register(templates, PoolObjectType.RectSignal, "rect");
        Register(templates, PoolObjectType.CircleSignal, "circle");
        Register(templates, PoolObjectType.ConeSignal, "cone");
    }

    private static void Register(TemplateStore templates, PoolObjectType type, string shape) =>
        templates.Register(type.ToString(), root =>
        {
            var picture = new SceneObject("Sprite");
            picture.Transform.SetParent(root.Transform, keepWorld: false);
            var render = picture.AddComponent<SpriteRenderer>();
            render.Color = render.Color with { A = 0.5f };
            var signal = root.AddComponent<Signal>();
            signal.render = render;
            signal.sprites = ["signal_" + shape + "_0", "signal_" + shape + "_1"];
        });
}
