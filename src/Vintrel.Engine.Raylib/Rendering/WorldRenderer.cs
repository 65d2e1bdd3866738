/*
 * Renders one camera's view of the draw list in a fixed order: clear, floor, opaque parts, sky,
 * then the sorted see-through items. Opaque parts go through ShapeBatch, while the floor, sky,
 * sprites, particles, trails and lines go through QuadBatch. Both batches depend on the matrices,
 * depth and blend state in force when they go out, so each is flushed before that state changes.
 * CollectSeeThrough refills the reused items list and DrawSeeThrough walks it; Draw then puts the
 * graphics state back for whatever is drawn next.
 */
using System.Numerics;
using Raylib_cs;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Raylib.Textures;
using Vintrel.Engine.Raylib.Window;
using RL = Raylib_cs.Raylib;
using DrawBlend = Vintrel.Engine.Drawing.BlendMode;

namespace Vintrel.Engine.Raylib.Rendering;

/// <summary>
/// Draws the world once per camera into the camera's viewport: clear (sky, colour or depth), floor, opaque shape
/// parts, then every see-through thing — parts that fade, sprites, particles, trails and lines — sorted by sorting
/// layer, order and distance, far to near.
/// </summary>
internal sealed class WorldRenderer(ShapeBatch shapes, QuadBatch quads, EnvironmentTextures environments, RenderStats stats)
{
    private enum ItemKind { Part, Sprite, Particle, Trail, Line }

    /// <summary>One thing to draw; <see cref="Sub"/> is a particle's place in its run.</summary>
    private readonly record struct SortItem(ItemKind Kind, int Index, int Layer, int Order, float Depth, DrawBlend Blend, int Sub = 0);

    private readonly List<SortItem> items = [];
    /// <summary>
    /// Lower layers and orders come first, then the greater depth: with equal layer and order,
    /// depth 10 is drawn before depth 3. List.Sort is not stable, so full ties have no set order.
    /// </summary>
    private static readonly Comparison<SortItem> BackToFront = (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : b.Depth.CompareTo(a.Depth);

    public void Draw(WorldDrawList world, in CameraView camera, Letterbox box, int windowHeight)
    {
        var lens = camera.Projection;
        var vp = lens.PixelViewport;
        int x = (int)(box.X + vp.X), y = (int)(box.Y + vp.Y), w = (int)vp.Width, h = (int)vp.Height;
        // An empty viewport leaves before any graphics state is touched.
        if (w <= 0 || h <= 0) return;

        stats.FlushBatch();
        // OpenGL counts the viewport from the bottom of the window, so a box at y 100, 200 high,
        // in a 720 high window starts at 420. BeginScissorMode takes y from the top and converts
        // it itself.
        Rlgl.Viewport(x, windowHeight - (y + h), w, h);
        RL.BeginScissorMode(x, y, w, h);
        // The scissor must already be on, because clearing ignores the viewport and only the
        // scissor confines it to this camera's area.
        Clear(camera);

        Use3D(lens);
        if (world.Environment is { } floor) DrawFloor(floor);
        foreach (var part in world.Parts)
            if (part.Blend == DrawBlend.Opaque)
                shapes.Add(part);
        // The parts must go out before the sky replaces the 3D matrices.
        shapes.Flush();
        if (camera.Clear == CameraClear.Sky && world.Environment is { } environment)
        {
            DrawSkyBehind(environment, w, h);
            // The sky pass leaves its flat projection set, so the camera's matrices are restored
            // for the see-through items.
            Use3D(lens);
        }

        CollectSeeThrough(world, lens);
        DrawSeeThrough(world, lens);

        stats.FlushBatch();
        // Depth writes were switched off for the see-through items; left off, the next camera's
        // depth clear would have no effect.
        Rlgl.EnableDepthMask();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        RL.EndScissorMode();
    }

    private void Use3D(CameraLens lens)
    {
        stats.FlushBatch();
        // Raylib's matrix layout is the transpose of System.Numerics'.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(lens.Projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(lens.View));
        Rlgl.EnableDepthTest();
        // The unit shapes do not all wind the same way, and flat sprites can be seen from behind,
        // so both sides are drawn.
        Rlgl.DisableBackfaceCulling();
    }

    private static void Clear(in CameraView camera)
    {
        switch (camera.Clear)
        {
            case CameraClear.Sky:
            case CameraClear.SolidColor:
                // This clears depth as well as colour. A Sky camera without an environment keeps
                // this background.
                RL.ClearBackground(camera.Background.ToRaylibColor());
                break;
            case CameraClear.DepthOnly:
                ClearDepth();
                break;
        }
    }

    /// <summary>
    /// The sky, drawn after the opaque world at the far end of the depth range: every pixel the floor or a shape
    /// already covers fails the depth test, so the sky is only painted where it shows.
    /// </summary>
    private void DrawSkyBehind(EnvironmentDraw environment, int w, int h)
    {
        stats.FlushBatch();
        // The projection is in pixels with y downwards, and already in Raylib's layout, so it is
        // not transposed.
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, w, h, 0, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        // The sky tests depth but writes none.
        Rlgl.DisableDepthMask();
        quads.Bind(environments.Get(environment.Environment).Sky);
        // With near −1 and far 1, z = −0.999 lands at 0.9995 in the depth buffer, just in front of
        // the cleared value of 1.
        const float far = -0.999f;
        quads.Quad(new(0, 0, far), new(0, h, far), new(w, h, far), new(w, 0, far), new Vector4(0, 0, 1, 1), Color.White);
        stats.FlushBatch();
        Rlgl.EnableDepthMask();
    }

    private static void ClearDepth()
    {
        // ClearScreenBuffers wipes colour and depth together; masking the colour writes keeps the
        // picture drawn so far.
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawFloor(EnvironmentDraw floor)
    {
        quads.Bind(environments.Get(floor.Environment).Floor);
        var half = floor.Size / 2f;
        var c = floor.Center;
        Vector3 P(float dx, float dz) => new(c.X + dx, floor.Height, c.Z + dz);
        // Texture coordinates come from world positions, so the tiles stay put when the floor's
        // centre moves. A floor 20 wide centred on 0 with tiles of 2 runs from −5 to 5, ten tiles.
        Vector4 uv = new((c.X - half.X) / floor.TileSize, (c.Z + half.Y) / floor.TileSize, (c.X + half.X) / floor.TileSize, (c.Z - half.Y) / floor.TileSize);
        quads.Quad(P(-half.X, half.Y), P(-half.X, -half.Y), P(half.X, -half.Y), P(half.X, half.Y), uv, Color.White);
    }

    private void CollectSeeThrough(WorldDrawList world, CameraLens lens)
    {
        items.Clear();
        // Depth is the distance along the view direction, not the straight line: from an eye at
        // the origin looking along +Z, a point at (3, 0, 4) has depth 4, not 5.
        var eye = lens.Position;
        var forward = lens.Forward;
        for (var i = 0; i < world.Parts.Count; i++)
            if (world.Parts[i].Blend != DrawBlend.Opaque)
                items.Add(new(ItemKind.Part, i, 0, 0, Vector3.Dot(world.Parts[i].World.Translation - eye, forward), world.Parts[i].Blend));
        for (var i = 0; i < world.Sprites.Count; i++)
        {
            var s = world.Sprites[i];
            items.Add(new(ItemKind.Sprite, i, (int)s.Layer, s.Order, Vector3.Dot(s.World.Translation - eye, forward), s.Blend));
        }
        for (var i = 0; i < world.ParticleRuns.Count; i++)
        {
            var run = world.ParticleRuns[i];
            var particles = run.Particles.Span;
            // Each particle is an item of its own, so a run can interleave with other things of
            // the same layer and order.
            for (var j = 0; j < particles.Length; j++)
                items.Add(new(ItemKind.Particle, i, (int)run.Layer, run.Order, Vector3.Dot(particles[j].Position - eye, forward), run.Blend, j));
        }
        // A trail is sorted as a whole by its first vertex, so First must point at an existing
        // vertex even for a trail too short to draw.
        for (var i = 0; i < world.Trails.Count; i++)
            items.Add(new(ItemKind.Trail, i, (int)SortingLayer.Effect, 0, Vector3.Dot(world.TrailVertices[world.Trails[i].First].Position - eye, forward), world.Trails[i].Blend));
        for (var i = 0; i < world.Lines.Count; i++)
            items.Add(new(ItemKind.Line, i, (int)SortingLayer.Effect, 0, Vector3.Dot((world.Lines[i].Start + world.Lines[i].End) / 2f - eye, forward), DrawBlend.Alpha));
        items.Sort(BackToFront);
    }

    private void DrawSeeThrough(WorldDrawList world, in CameraLens lens)
    {
        stats.FlushBatch();
        // The depth test stays on, so opaque things still hide these items, but they do not hide
        // one another; the sorted order decides.
        Rlgl.DisableDepthMask();
        var blend = DrawBlend.Alpha;
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        foreach (var item in items)
        {
            var blendChanges = item.Blend != blend && item.Blend != DrawBlend.Opaque;
            // Neighbouring parts share one mesh draw; it goes out before anything else draws over them.
            if (item.Kind != ItemKind.Part || blendChanges) shapes.Flush();
            if (blendChanges)
            {
                blend = item.Blend;
                // Both batches are emptied before the switch, so earlier items keep the blend mode
                // they were meant for.
                stats.FlushBatch();
                Rlgl.SetBlendMode(blend == DrawBlend.Additive ? Raylib_cs.BlendMode.Additive : Raylib_cs.BlendMode.Alpha);
            }
            switch (item.Kind)
            {
                case ItemKind.Part:
                    shapes.Add(world.Parts[item.Index]);
                    break;
                case ItemKind.Sprite:
                    DrawSprite(world.Sprites[item.Index], lens);
                    break;
                case ItemKind.Particle:
                    var run = world.ParticleRuns[item.Index];
                    var p = run.Particles.Span[item.Sub];
                    Billboard(run.Sprite, p.Position, new Vector2(p.Size), p.Color, lens, false, false);
                    break;
                case ItemKind.Trail:
                    DrawTrail(world, world.Trails[item.Index], lens);
                    break;
                default:
                    DrawLine(world.Lines[item.Index], lens);
                    break;
            }
        }
        // Parts at the end of the list have nothing after them to trigger a flush, and must go out
        // while depth writes are off.
        shapes.Flush();
    }

    private void DrawSprite(in WorldSpriteDraw s, in CameraLens lens)
    {
        var centre = s.World.Translation;
        // A camera-facing sprite takes only its position from World; the other kind also takes its
        // rotation and scale.
        if (s.Facing == SpriteFacing.Camera)
        {
            Billboard(s.Sprite, centre, s.Size, s.Tint, lens, s.FlipX, s.FlipY);
            return;
        }
        var right = Vector3.TransformNormal(Vector3.UnitX, s.World) * (s.Size.X / 2f);
        var up = Vector3.TransformNormal(Vector3.UnitY, s.World) * (s.Size.Y / 2f);
        Flat(s.Sprite, centre, right, up, s.Tint, s.FlipX, s.FlipY);
    }

    private void Billboard(string sprite, Vector3 centre, Vector2 size, Color tint, in CameraLens lens, bool flipX, bool flipY) =>
        Flat(sprite, centre, lens.Right * (size.X / 2f), lens.Up * (size.Y / 2f), tint, flipX, flipY);

    private void Flat(string sprite, Vector3 centre, Vector3 right, Vector3 up, Color tint, bool flipX, bool flipY)
    {
        // A sprite that is not found draws nothing.
        if (!quads.TryUseSprite(sprite, out _, out var uv)) return;
        // The rectangle holds two opposite corners, so a flip swaps one coordinate between them:
        // flipping (0.1, 0.2, 0.3, 0.4) in X gives (0.3, 0.2, 0.1, 0.4).
        if (flipX) uv = new Vector4(uv.Z, uv.Y, uv.X, uv.W);
        if (flipY) uv = new Vector4(uv.X, uv.W, uv.Z, uv.Y);
        quads.Quad(centre - right + up, centre - right - up, centre + right - up, centre + right + up, uv, tint);
    }

    private void DrawTrail(WorldDrawList world, in TrailDraw trail, in CameraLens lens)
    {
        if (!quads.TryUseSprite(trail.Sprite, out _, out var uv)) return;
        // Count vertices make Count − 1 segments, so a trail of 0 or 1 vertices draws nothing.
        // Each segment uses the sprite's first column, with the texture's height running across
        // the ribbon.
        for (var i = trail.First; i < trail.First + trail.Count - 1; i++)
        {
            var (a, b) = (world.TrailVertices[i], world.TrailVertices[i + 1]);
            var side = Side(a.Position, b.Position, lens);
            quads.Quad(a.Position + side * a.Width / 2f, a.Position - side * a.Width / 2f, b.Position - side * b.Width / 2f, b.Position + side * b.Width / 2f,
                new Vector4(uv.X, uv.Y, uv.X, uv.W), a.Color, b.Color);
        }
    }

    private void DrawLine(in WorldLineDraw line, in CameraLens lens)
    {
        var uv = quads.UseSprite("fx_white");
        var side = Side(line.Start, line.End, lens) * (line.Width / 2f);
        // All four corners sample the middle of the white sprite, so the colour comes from the
        // line alone.
        var middle = new Vector4((uv.X + uv.Z) / 2f, (uv.Y + uv.W) / 2f, (uv.X + uv.Z) / 2f, (uv.Y + uv.W) / 2f);
        quads.Quad(line.Start + side, line.Start - side, line.End - side, line.End + side, middle, line.StartColor, line.EndColor);
    }

    /// <summary>The unit direction across a segment as the camera sees it, so ribbons and lines face the viewer.</summary>
    private static Vector3 Side(Vector3 a, Vector3 b, in CameraLens lens)
    {
        var along = b - a;
        // Orthographic view rays are parallel, so one direction serves everywhere; in perspective
        // it depends on the point.
        var toEye = lens.Kind == ProjectionKind.Orthographic ? -lens.Forward : lens.Position - a;
        var side = Vector3.Cross(along, toEye);
        // A segment of no length, or one seen end-on, has no sideways direction; falling back to
        // Up avoids normalising a zero vector into NaN.
        return side.LengthSquared() < 1e-10f ? lens.Up : Vector3.Normalize(side);
    }
}
