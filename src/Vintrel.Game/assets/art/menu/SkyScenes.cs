using Vintrel.Engine.Art;
using Vintrel.Engine.Art.Recipes;

namespace Vintrel.Game.Assets.Art;

/// <summary>A numbered set of square scene pictures (prefix_0, prefix_1, ...), each its own sky gradient under its own painting.</summary>
internal sealed class SkyScenes
{
    public const int SIZE = 512;

    private readonly Scene[] scenes;

    /// <summary>One picture: the sky's top and low colours and what stands in front, painted at the picture's size.</summary>
    public readonly record struct Scene(PixelColor Top, PixelColor Low, Action<PixelImage, float> Paint);

    public SkyScenes(string prefix, params Scene[] scenes)
    {
        this.scenes = scenes;
        Names = Enumerable.Range(0, scenes.Length).Select(i => prefix + "_" + i).ToArray();
        Recipe = new SpriteRecipe(prefix, SpriteRecipe.Numbered(Enumerable.Range(0, scenes.Length).Select(i => i.ToString()).ToArray()), SIZE, default, Paint);
    }

    public SpriteRecipe Recipe { get; }

    /// <summary>The pictures' sprite names, in number order.</summary>
    public IReadOnlyList<string> Names { get; }

    private void Paint(PixelImage image, int index, int variety)
    {
        float s = image.Width;
        Scene scene = scenes[index];
        image.Paint(Shapes.Box(s / 2, s / 2, s, s), Painter.VerticalGradient(image, scene.Top, scene.Low));
        scene.Paint(image, s);
    }
}
