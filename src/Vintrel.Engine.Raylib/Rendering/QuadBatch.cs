using System.Numerics;
using Raylib_cs;
using Vintrel.Engine.Art;
using Vintrel.Engine.Raylib.Textures;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>Textured, coloured quads into Raylib's vertex batch; consecutive quads on one texture become one draw.</summary>
internal sealed class QuadBatch(AtlasTextures atlas, TextureBinder binder, RenderStats stats)
{
    /// <summary>Binds the atlas page of a sprite and returns its texture coordinates (u0, v0, u1, v1), painting it now when it is new.</summary>
    public Vector4 UseSprite(string name)
    {
        var region = atlas.Find(name);
        return Use(atlas.Page(region.Page), region);
    }

    /// <summary>
    /// Like <see cref="UseSprite"/>, also giving the sprite's pixel rectangle in its page; false (the sprite left out
    /// of this frame, and counted) while its first painting runs.
    /// </summary>
    public bool TryUseSprite(string name, out AtlasRegion region, out Vector4 uv)
    {
        if (!atlas.TryFind(name, out region))
        {
            stats.SpritesWaiting++;
            uv = default;
            return false;
        }
        uv = Use(atlas.Page(region.Page), region);
        return true;
    }

    /// <summary>The sprite is packed and every pixel of it is opaque.</summary>
    public bool IsOpaqueSprite(string name) => atlas.IsOpaque(name);

    public Vector4 Use(Texture2D texture, AtlasRegion region)
    {
        Bind(texture);
        float w = texture.Width, h = texture.Height;
        return new Vector4(region.X / w, region.Y / h, (region.X + region.Width) / w, (region.Y + region.Height) / h);
    }

    public void Bind(Texture2D texture)
    {
        binder.Use(texture);
        Rlgl.SetTexture(texture.Id);
    }

    /// <summary>A quad through four corners (top-left, bottom-left, bottom-right, top-right) with per-corner colours.</summary>
    public void Quad(Vector3 tl, Vector3 bl, Vector3 br, Vector3 tr, Vector4 uv, Color top, Color bottom) =>
        Emit((tl, uv.X, uv.Y, top), (bl, uv.X, uv.W, bottom), (br, uv.Z, uv.W, bottom), (tr, uv.Z, uv.Y, top));

    public void Quad(Vector3 tl, Vector3 bl, Vector3 br, Vector3 tr, Vector4 uv, Color color) => Quad(tl, bl, br, tr, uv, color, color);

    /// <summary>A quad with its own texture coordinate (X, Y of each vector) at every corner.</summary>
    public void QuadUv(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 uvA, Vector4 uvB, Vector4 uvC, Vector4 uvD, Color color) =>
        Emit((a, uvA.X, uvA.Y, color), (b, uvB.X, uvB.Y, color), (c, uvC.X, uvC.Y, color), (d, uvD.X, uvD.Y, color));

    private void Emit((Vector3 P, float U, float V, Color C) a, (Vector3 P, float U, float V, Color C) b,
        (Vector3 P, float U, float V, Color C) c, (Vector3 P, float U, float V, Color C) d)
    {
        stats.Quads++;
        Rlgl.Begin(DrawModeQuads);
        Corner(a.P, a.U, a.V, a.C);
        Corner(b.P, b.U, b.V, b.C);
        Corner(c.P, c.U, c.V, c.C);
        Corner(d.P, d.U, d.V, d.C);
        Rlgl.End();
    }

    private const int DrawModeQuads = 0x0007;

    private static void Corner(Vector3 p, float u, float v, Color c)
    {
        var rc = c.ToRaylibColor();
        Rlgl.Color4ub(rc.R, rc.G, rc.B, rc.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
