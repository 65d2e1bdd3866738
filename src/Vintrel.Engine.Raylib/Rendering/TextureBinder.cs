using Raylib_cs;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>Remembers the texture in use so that switching to another one is counted (each switch ends a batch).</summary>
internal sealed class TextureBinder(RenderStats stats)
{
    private uint current = uint.MaxValue;

    public void Use(Texture2D texture)
    {
        if (texture.Id == current) return;
        current = texture.Id;
        stats.TextureSwitches++;
    }

    /// <summary>Forgets the texture in use, e.g. after another part of the program drew.</summary>
    public void Reset() => current = uint.MaxValue;
}
