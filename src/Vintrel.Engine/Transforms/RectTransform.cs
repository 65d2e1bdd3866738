using System.Numerics;

namespace Vintrel.Engine;

/// <summary>
/// A transform laid out inside its parent's rectangle by anchors, pivot, anchored position and size
/// delta. A rectangle transform without a rectangle parent takes its size from the size delta.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    internal RectTransform(SceneObject owner) : base(owner)
    {
    }

    private Vector2 anchorMin = Half;
    private Vector2 anchorMax = Half;
    private Vector2 pivot = Half;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f, 100f);
    private float localZ;

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    /// <summary>Depth kept beside the layout-driven x and y.</summary>
    public float LocalZ
    {
        get => localZ;
        set
        {
            localZ = value;
            MarkChanged();
        }
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        field = value;
        MarkChanged();
    }

    public RectTransform? ParentRect => Parent as RectTransform;

    public Vector2 Size => ParentRect is { } p ? RectLayout.Size(p.Rect, AnchorMin, AnchorMax, SizeDelta) : SizeDelta;

    /// <summary>The own rectangle relative to the pivot, in local units.</summary>
    public Rect Rect => RectLayout.LocalRect(Size, Pivot);

    public override Vector3 LocalPosition
    {
        get
        {
            var xy = ParentRect is { } p
                ? RectLayout.PivotPosition(p.Rect, AnchorMin, AnchorMax, Pivot, AnchoredPosition)
                : AnchoredPosition;
            return new Vector3(xy, LocalZ);
        }
        set
        {
            var current = LocalPosition;
            AnchoredPosition += new Vector2(value.X - current.X, value.Y - current.Y);
            LocalZ = value.Z;
        }
    }

    /// <summary>Fills the parent: anchors at the corners, no size delta, no offset.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Sets the size while keeping the anchors.</summary>
    public void SetSize(Vector2 size) =>
        SizeDelta = ParentRect is { } p ? RectLayout.SizeDeltaFor(p.Rect, AnchorMin, AnchorMax, size) : size;

    /// <summary>World corners in the order bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(r.X, r.Y, 0f), m);
        corners[1] = Vector3.Transform(new Vector3(r.X, r.YMax, 0f), m);
        corners[2] = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0f), m);
        corners[3] = Vector3.Transform(new Vector3(r.XMax, r.Y, 0f), m);
    }

    /// <summary>The axis-aligned world rectangle around the corners.</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = Vector3.Min(Vector3.Min(c[0], c[1]), Vector3.Min(c[2], c[3]));
            var max = Vector3.Max(Vector3.Max(c[0], c[1]), Vector3.Max(c[2], c[3]));
            return Rect.FromMinMax(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
        }
    }

    /// <summary>True when a world point falls inside the rectangle (rotation and scale included).</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        var local = InverseTransformPoint(new Vector3(worldPoint, 0f));
        var r = Rect;
        return local.X >= r.X && local.X <= r.XMax && local.Y >= r.Y && local.Y <= r.YMax;
    }
}
