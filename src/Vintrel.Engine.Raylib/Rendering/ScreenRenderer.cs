using System.Numerics;
using Raylib_cs;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Raylib.Text;
using Vintrel.Engine.Raylib.Window;
using RL = Raylib_cs.Raylib;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>
/// Draws the screen-space commands in picture pixels, in <see cref="ScreenOrder"/> (commands that paint nothing are
/// left out); scissor rectangles nest by intersection. Plain rectangles and lines use the atlas' white square, so they do not switch
/// textures between sprites. A clip takes effect when the next command draws under it, so pushes and pops with
/// nothing drawn between them, or that leave the clip as it was, cost no batch flush. Commands under one that covers
/// the whole picture are not drawn (<see cref="ScreenCover"/>).
/// </summary>
internal sealed class ScreenRenderer(QuadBatch quads, FontSet fonts, RenderStats stats)
{
    private readonly ScreenOrder sorted = new();
    private readonly Stack<Rect> clips = new();
    private ScissorBox? applied;
    private Vector2[] strip = new Vector2[64];

    private int first;
    private Func<string, bool>? isOpaqueSprite;

    /// <summary>
    /// Sorts this frame's commands and finds the first one that can show; false when a command covers the whole
    /// picture, so that nothing under it, the world included, needs drawing.
    /// </summary>
    public bool Prepare(DrawList list, Letterbox box)
    {
        sorted.Build(list);
        var order = sorted.Indices;
        var cover = ScreenCover.Find(list, order, new Vector2(box.Width, box.Height), isOpaqueSprite ??= quads.IsOpaqueSprite);
        first = Math.Max(0, cover);
        return cover < 0;
    }

    /// <summary>Draws the commands <see cref="Prepare"/> sorted, from the covering one on.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        clips.Clear();
        applied = null;
        var order = sorted.Indices;
        for (var i = 0; i < order.Count; i++)
        {
            ref readonly var c = ref list[order[i]];
            if (c.Kind == DrawKind.PushScissor)
            {
                clips.Push(clips.Count > 0 ? Intersect(clips.Peek(), c.Bounds) : c.Bounds);
                continue;
            }
            if (c.Kind == DrawKind.PopScissor)
            {
                if (clips.Count > 0) clips.Pop();
                continue;
            }
            if (i < first) continue;
            ApplyClip(box);
            switch (c.Kind)
            {
                case DrawKind.Rectangle:
                    SpriteQuad("fx_white", c.Bounds, new Rect(0.25f, 0.25f, 0.5f, 0.5f), c.Color, c.Rotation, false, false);
                    break;
                case DrawKind.Sprite:
                    SpriteQuad(c.Name ?? "", c.Bounds, c.Uv, c.Color, c.Rotation, c.FlipX, c.FlipY);
                    break;
                case DrawKind.NineSlice:
                    NineSlice(c);
                    break;
                case DrawKind.Filled:
                    Filled(c);
                    break;
                case DrawKind.Text:
                    DrawText(list, c);
                    break;
                case DrawKind.LineStrip:
                    LineStrip(list, c);
                    break;
            }
        }
        clips.Clear();
        ApplyClip(box);
    }

    private void SpriteQuad(string sprite, Rect rect, Rect uvPart, Color tint, float rotation, bool flipX, bool flipY)
    {
        if (!quads.TryUseSprite(sprite, out _, out var uv)) return;
        if (uvPart.Width > 0 && uvPart.Height > 0)
            uv = SubRect(uv, uvPart);
        if (flipX) uv = new Vector4(uv.Z, uv.Y, uv.X, uv.W);
        if (flipY) uv = new Vector4(uv.X, uv.W, uv.Z, uv.Y);
        if (rotation == 0f)
        {
            quads.Quad(new(rect.X, rect.Y, 0), new(rect.X, rect.YMax, 0), new(rect.XMax, rect.YMax, 0), new(rect.XMax, rect.Y, 0), uv, tint);
            return;
        }
        var centre = rect.Center;
        var (sin, cos) = MathF.SinCos(rotation * MathF.PI / 180f);
        Vector3 Turn(float dx, float dy) => new(centre.X + dx * cos - dy * sin, centre.Y + dx * sin + dy * cos, 0);
        float hw = rect.Width / 2f, hh = rect.Height / 2f;
        quads.Quad(Turn(-hw, -hh), Turn(-hw, hh), Turn(hw, hh), Turn(hw, -hh), uv, tint);
    }

    private static Vector4 SubRect(Vector4 uv, Rect part)
    {
        float du = uv.Z - uv.X, dv = uv.W - uv.Y;
        return new(uv.X + du * part.X, uv.Y + dv * part.Y, uv.X + du * part.XMax, uv.Y + dv * part.YMax);
    }

    /// <summary>Nine pieces: fixed corners, edges stretched one way, the middle both ways.</summary>
    private void NineSlice(in DrawCommand c)
    {
        if (!quads.TryUseSprite(c.Name ?? "", out var region, out var uv)) return;
        var b = c.Border;
        if (b.IsEmpty)
        {
            SpriteQuad(c.Name ?? "", c.Bounds, default, c.Color, 0f, false, false);
            return;
        }
        var scale = c.Width;
        var r = c.Bounds;
        Span<float> xs = [r.X, r.X + b.Left * scale, r.XMax - b.Right * scale, r.XMax];
        Span<float> ys = [r.Y, r.Y + b.Top * scale, r.YMax - b.Bottom * scale, r.YMax];
        float du = (uv.Z - uv.X) / region.Width, dv = (uv.W - uv.Y) / region.Height;
        Span<float> us = [uv.X, uv.X + b.Left * du, uv.Z - b.Right * du, uv.Z];
        Span<float> vs = [uv.Y, uv.Y + b.Top * dv, uv.W - b.Bottom * dv, uv.W];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                if (xs[col + 1] > xs[col] && ys[row + 1] > ys[row])
                    quads.Quad(new(xs[col], ys[row], 0), new(xs[col], ys[row + 1], 0), new(xs[col + 1], ys[row + 1], 0), new(xs[col + 1], ys[row], 0),
                        new Vector4(us[col], vs[row], us[col + 1], vs[row + 1]), c.Color);
    }

    private void Filled(in DrawCommand c)
    {
        var amount = Math.Clamp(c.Amount, 0f, 1f);
        if (amount <= 0f) return;
        var r = c.Bounds;
        switch (c.Fill)
        {
            case FillMethod.Horizontal:
                var w = r.Width * amount;
                var part = c.Reverse ? new Rect(1f - amount, 0, amount, 1) : new Rect(0, 0, amount, 1);
                SpriteQuad(c.Name ?? "", new Rect(c.Reverse ? r.XMax - w : r.X, r.Y, w, r.Height), part, c.Color, 0f, false, false);
                break;
            case FillMethod.Vertical:
                var h = r.Height * amount;
                var slice = c.Reverse ? new Rect(0, 0, 1, amount) : new Rect(0, 1f - amount, 1, amount);
                SpriteQuad(c.Name ?? "", new Rect(r.X, c.Reverse ? r.Y : r.YMax - h, r.Width, h), slice, c.Color, 0f, false, false);
                break;
            default:
                Radial(c, r, amount);
                break;
        }
    }

    /// <summary>A sweep from the top about the centre, as a fan of thin wedges each ending on the rectangle's edge.</summary>
    private void Radial(DrawCommand c, Rect r, float amount)
    {
        if (!quads.TryUseSprite(c.Name ?? "", out _, out var uv)) return;
        var centre = r.Center;
        var steps = Math.Max(2, (int)(64 * amount));
        Vector3 Edge(float turn)
        {
            var angle = (c.Reverse ? -turn : turn) * MathF.Tau;
            var (sin, cos) = MathF.SinCos(angle);
            var dir = new Vector2(sin, -cos);
            var reach = MathF.Min(MathF.Abs(dir.X) > 1e-5f ? r.Width / 2f / MathF.Abs(dir.X) : float.MaxValue,
                MathF.Abs(dir.Y) > 1e-5f ? r.Height / 2f / MathF.Abs(dir.Y) : float.MaxValue);
            var p = centre + dir * reach;
            return new Vector3(p, 0);
        }
        Vector4 UvAt(Vector3 p) => new(uv.X + (uv.Z - uv.X) * (p.X - r.X) / r.Width, uv.Y + (uv.W - uv.Y) * (p.Y - r.Y) / r.Height, 0, 0);
        var mid = new Vector3(centre, 0);
        var muv = UvAt(mid);
        for (var i = 0; i < steps; i++)
        {
            var (a, b) = (Edge(amount * i / steps), Edge(amount * (i + 1) / steps));
            var (ua, ub) = (UvAt(a), UvAt(b));
            // A degenerate quad (two corners at the centre) is a triangle in the quad batch.
            quads.QuadUv(mid, a, b, mid, muv, ua, ub, muv, c.Color);
        }
    }

    private void DrawText(DrawList list, in DrawCommand c)
    {
        var text = list.TextOf(c);
        if (text.IsEmpty || c.FontSize <= 0f) return;
        var style = FontSet.StyleOf(c.Style);
        stats.TextRuns++;
        fonts.Draw(quads, text, c.Position, c.FontSize, style, c.Color);
    }

    private void LineStrip(DrawList list, in DrawCommand c)
    {
        if (strip.Length < c.PointCount) strip = new Vector2[Math.Max(c.PointCount, strip.Length * 2)];
        for (var i = 0; i < c.PointCount; i++) strip[i] = list.Points[c.FirstPoint + i];
        quads.UseSprite("fx_white");
        RL.DrawSplineLinear(strip, c.PointCount, c.Width, c.Color.ToRaylibColor());
        stats.MarkDrawn();
    }

    /// <summary>Makes the scissor match the innermost clip, flushing what was drawn under the old one.</summary>
    private void ApplyClip(Letterbox box)
    {
        ScissorBox? wanted = clips.Count > 0 ? ScissorBox.Of(clips.Peek(), box) : null;
        if (wanted == applied) return;
        stats.FlushBatch();
        if (wanted is { } s) RL.BeginScissorMode(s.X, s.Y, s.Width, s.Height);
        else RL.EndScissorMode();
        applied = wanted;
    }

    /// <summary>A scissor rectangle in window pixels, top-left origin.</summary>
    private readonly record struct ScissorBox(int X, int Y, int Width, int Height)
    {
        public static ScissorBox Of(Rect clip, Letterbox box) =>
            new((int)(box.X + clip.X), (int)(box.Y + clip.Y), (int)MathF.Max(0, clip.Width), (int)MathF.Max(0, clip.Height));
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return Rect.FromMinMax(min, Vector2.Max(min, max));
    }
}
