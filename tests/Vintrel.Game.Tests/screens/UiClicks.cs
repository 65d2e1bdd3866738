using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Tests.Screens;

/// <summary>Clicks on real widgets through the input model: at the middle of their picture as last laid out.</summary>
public static class UiClicks
{
    public static Rect ScreenRect(HeadlessHost host, Graphic graphic) =>
        UiSystem.Of(host.Engine).ScreenRectOf(graphic) ?? throw new InvalidOperationException($"{graphic.Name} is not laid out.");

    /// <summary>Clicks the middle of a widget's picture and steps one frame.</summary>
    public static void Click(HeadlessHost host, Component widget)
    {
        var graphic = widget.SceneObject.GetComponent<Graphic>() ?? throw new InvalidOperationException($"{widget.Name} has no picture.");
        host.Click(ScreenRect(host, graphic).Center);
        host.Step();
    }

    /// <summary>The button of that name under a root object.</summary>
    public static T Find<T>(SceneObject root, string name) where T : Component =>
        root.GetComponentsInChildren<T>(includeInactive: true).FirstOrDefault(c => c.SceneObject.Name == name)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} named '{name}' under '{root.Name}'.");
}
