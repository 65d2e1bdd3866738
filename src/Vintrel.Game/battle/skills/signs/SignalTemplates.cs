using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Game.Assets;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// Builds the three sign templates (once per store): a sign object with a flat picture child; picture 0 for
/// the enemy side, 1 for the player's. At scale 1 a rectangle covers 1 × 1, a circle a radius of 1 and a
/// cone 5 ahead, widening to 2.6 either side, so a sign at its skill's scales covers the skill's hit area.
/// </summary>
internal static class SignalTemplates
{
    public static void Register(TemplateStore templates)
    {
        Register(templates, PoolObjectType.RectSignal, "rect", Vector2.One);
        Register(templates, PoolObjectType.CircleSignal, "circle", new Vector2(2f));
        Register(templates, PoolObjectType.ConeSignal, "cone", new Vector2(10f, 5.2f));
    }

    private static void Register(TemplateStore templates, PoolObjectType type, string shape, Vector2 size)
    {
        if (templates.IsRegistered(type.ToString())) return;
        templates.Register(type.ToString(), root =>
        {
            var picture = new SceneObject("Sprite");
            picture.Transform.SetParent(root.Transform, keepWorld: false);
            var render = picture.AddComponent<SpriteRenderer>();
            render.Size = size;
            render.Color = render.Color with { A = 0.5f };
            var signal = root.AddComponent<Signal>();
            signal.render = render;
            signal.sprites = ["signal_" + shape + "_0", "signal_" + shape + "_1"];
        });
    }
}
