using System.Numerics;
using Vintrel.Engine.Particles;

namespace Vintrel.Engine.Drawing;

/// <summary>The world part of a frame: cameras, the environment, and everything with a place in world space.</summary>
public sealed class WorldDrawList
{
    public List<CameraView> Cameras { get; } = [];
    public List<ShapePartDraw> Parts { get; } = [];
    public List<WorldSpriteDraw> Sprites { get; } = [];
    public List<ParticleRunDraw> ParticleRuns { get; } = [];
    public List<TrailDraw> Trails { get; } = [];
    public List<WorldLineDraw> Lines { get; } = [];
    public List<WorldLabelDraw> Labels { get; } = [];
    private char[] labelChars = new char[256];
    private int labelCharCount;

    /// <summary>Trail vertices (position, width, colour), in runs referred to by <see cref="TrailDraw"/>.</summary>
    public List<TrailVertex> TrailVertices { get; } = [];

    /// <summary>The floor and sky to show, when a scene has set one.</summary>
    public EnvironmentDraw? Environment { get; set; }

    private int trailVertexRoom, trailRoom, spriteRoom, particleRunRoom, labelRoom, labelCharRoom;

    /// <summary>
    /// Room for one more trail of up to <paramref name="vertices"/> points drawn in the same frame as all the
    /// others given room (a trail renderer made: a pool's copies at load), so drawing them never grows the lists.
    /// </summary>
    public void KeepRoomForTrail(int vertices)
    {
        KeepRoom(TrailVertices, ref trailVertexRoom, vertices);
        KeepRoom(Trails, ref trailRoom, 1);
    }

    /// <summary>A trail renderer given room is gone; the room made stays.</summary>
    public void ReleaseRoomForTrail(int vertices)
    {
        trailVertexRoom -= vertices;
        trailRoom--;
    }

    /// <summary>Room for one more sprite, drawn in the same frame as all the others given room (a sprite renderer made).</summary>
    public void KeepRoomForSprite() => KeepRoom(Sprites, ref spriteRoom, 1);

    /// <summary>A sprite renderer given room is gone; the room made stays.</summary>
    public void ReleaseRoomForSprite() => spriteRoom--;

    /// <summary>Room for one more emitter's particles, drawn in the same frame as all the others given room (a particle renderer made).</summary>
    public void KeepRoomForParticleRun() => KeepRoom(ParticleRuns, ref particleRunRoom, 1);

    /// <summary>A particle renderer given room is gone; the room made stays.</summary>
    public void ReleaseRoomForParticleRun() => particleRunRoom--;

    /// <summary>Room for one more label of up to <paramref name="chars"/> kept characters, drawn in the same frame as all the others given room (a label made).</summary>
    public void KeepRoomForLabel(int chars)
    {
        KeepRoom(Labels, ref labelRoom, 1);
        labelCharRoom += chars;
        if (labelCharRoom > labelChars.Length) Array.Resize(ref labelChars, Math.Max(labelCharRoom, labelChars.Length * 2));
    }

    /// <summary>A label given room is gone; the room made stays.</summary>
    public void ReleaseRoomForLabel(int chars)
    {
        labelRoom--;
        labelCharRoom -= chars;
    }

    private static void KeepRoom<T>(List<T> list, ref int room, int count)
    {
        room += count;
        list.EnsureCapacity(room);
    }

    public void AddTrail(ReadOnlySpan<TrailVertex> trail, string sprite, BlendMode blend = BlendMode.Additive)
    {
        if (trail.Length < 2) return;
        var first = TrailVertices.Count;
        foreach (var p in trail) TrailVertices.Add(p);
        Trails.Add(new TrailDraw(first, trail.Length, sprite, blend));
    }

    /// <summary>A label whose text is copied from characters into the list's text store, for text that changes often.</summary>
    public void AddLabel(Vector3 position, ReadOnlySpan<char> text, float fontSize, Color color, TextStyle style)
    {
        if (labelCharCount + text.Length > labelChars.Length) Array.Resize(ref labelChars, Math.Max(labelCharCount + text.Length, labelChars.Length * 2));
        text.CopyTo(labelChars.AsSpan(labelCharCount));
        Labels.Add(new WorldLabelDraw(position, null, fontSize, color, style) { FirstChar = labelCharCount, CharCount = text.Length });
        labelCharCount += text.Length;
    }

    /// <summary>The characters of a label: its string, or its stretch of the text store.</summary>
    public ReadOnlySpan<char> TextOf(in WorldLabelDraw label) =>
        label.Text is { } text ? text : labelChars.AsSpan(label.FirstChar, label.CharCount);

    public void Clear()
    {
        labelCharCount = 0;
        Cameras.Clear();
        Parts.Clear();
        Sprites.Clear();
        ParticleRuns.Clear();
        Trails.Clear();
        Lines.Clear();
        Labels.Clear();
        TrailVertices.Clear();
        Environment = null;
    }
}

/// <summary>How a surface mixes with what is behind it.</summary>
public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>Sorting layers of sprites and effects, drawn in this order; <c>order</c> sorts inside a layer.</summary>
public enum SortingLayer
{
    Default = 0,
    Effect = 1,
    UI = 2,
    EffectUI = 3,
    Tutorial = 4,
}

public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
    Cylinder,
    Cone,
}

/// <summary>
/// One primitive of a shape model, centred on the origin of <see cref="World"/> (turn and place, no scale) with
/// its full <see cref="Size"/> along each axis; a capsule's diameter is <c>Size.X</c> and its length <c>Size.Y</c>.
/// </summary>
public readonly record struct ShapePartDraw(ShapeKind Kind, Matrix4x4 World, Vector3 Size, Color Color, BlendMode Blend);

/// <summary>How a world sprite is turned.</summary>
public enum SpriteFacing
{
    /// <summary>As its transform turns it (a flat sign on the floor is turned 90° about X).</summary>
    Transform,

    /// <summary>Always facing the camera.</summary>
    Camera,
}

/// <summary>A sprite in the world: a quad of <see cref="Size"/> world units centred on the transform's origin.</summary>
public readonly record struct WorldSpriteDraw(
    string Sprite, Matrix4x4 World, Vector2 Size, Color Tint, SortingLayer Layer, int Order,
    SpriteFacing Facing = SpriteFacing.Transform, bool FlipX = false, bool FlipY = false, BlendMode Blend = BlendMode.Alpha);

/// <summary>
/// The live particles of one emitter, each drawn facing the camera with the run's sprite. They are the
/// emitter's own store, not a copy: the simulation moves them only in the next frame's visual step.
/// </summary>
public readonly record struct ParticleRunDraw(ReadOnlyMemory<Particle> Particles, string Sprite, BlendMode Blend, SortingLayer Layer = SortingLayer.Effect, int Order = 0);

public readonly record struct TrailVertex(Vector3 Position, float Width, Color Color);

/// <summary>A ribbon through <see cref="Count"/> trail vertices from <see cref="First"/>, facing the camera.</summary>
public readonly record struct TrailDraw(int First, int Count, string Sprite, BlendMode Blend);

public readonly record struct WorldLineDraw(Vector3 Start, Vector3 End, Color StartColor, Color EndColor, float Width = 0.05f);

/// <summary>
/// Text placed at a world point and drawn facing the screen, centred on it: <see cref="Text"/>, or when
/// that is null <see cref="CharCount"/> characters of the list's text store (<see cref="WorldDrawList.TextOf"/>).
/// </summary>
public readonly record struct WorldLabelDraw(Vector3 Position, string? Text, float FontSize, Color Color, TextStyle Style = TextStyle.Regular)
{
    public int FirstChar { get; init; }
    public int CharCount { get; init; }
}

/// <summary>The battle floor: a textured plane at <see cref="Height"/> with a sky behind; <see cref="Environment"/> picks the textures.</summary>
public readonly record struct EnvironmentDraw(int Environment, float Height, Vector3 Center, Vector2 Size, float TileSize = 4f);
