/*
 * Holds a tree of placements that stores local values and works out world values on demand.
 * Writing a local value or parent only takes a new stamp from the engine's counter; descendants
 * are not visited. LocalToWorld and Rotation compare the stamps along the parent chain with the
 * one their cache was made under, and rebuild through the parent when a newer one turns up. World
 * setters convert into parent space and end in the local setters, which keeps the stamps right.
 */
using System.Numerics;

namespace Vintrel.Engine;

/// <summary>Placement of a scene object: local position, rotation and scale under an optional parent.</summary>
public class Transform : EngineObject
{
    /// <summary>
    /// List order is sibling order. This list and each child's parent field must change together,
    /// as in SetParent and DetachFromParent.
    /// </summary>
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;
    private readonly ChangeCounter changes;
    private long version;
    private Matrix4x4 worldCache;
    /// <summary>
    /// -1 marks a cache never filled; real stamps start at 1.
    /// </summary>
    private long worldStamp = -1;
    private Quaternion rotationCache;
    private long rotationStamp = -1;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
        changes = owner.Engine.TransformChanges;
        version = changes.Next();
    }

    /// <summary>The newest change stamp of this engine's transforms; a cache made now stays valid while <see cref="ChangedSince"/> is false.</summary>
    public long CurrentVersion => changes.Newest;

    /// <summary>Records a change of this transform's local placement or parent.</summary>
    private protected void MarkChanged() => version = changes.Next();

    /// <summary>True when this transform or an ancestor changed after <paramref name="stamp"/>.</summary>
    public bool ChangedSince(long stamp)
    {
        // With a cache stamp of 8, an own version of 7 and a parent version of 9, the parent makes
        // the cache stale.
        for (var t = this; t is not null; t = t.parent)
            if (t.version > stamp) return true;
        return false;
    }

    public SceneObject SceneObject { get; }

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public Transform? Parent
    {
        get => parent;
        set => SetParent(value, true);
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }

    public int ChildCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// RectTransform computes this from its layout, so world and matrix code must read the
    /// property, not the field.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkChanged();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Keeps rounding errors from building up over many multiplied turns.
            localRotation = Quaternion.Normalize(value);
            MarkChanged();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkChanged();
        }
    }

    public Vector3 Position
    {
        get => parent is null ? LocalPosition : Vector3.Transform(LocalPosition, parent.LocalToWorld);
        // Under an unrotated parent at x = 10 with scale 2, world x = 14 is stored as local x = 2.
        set => LocalPosition = parent is null ? value : Vector3.Transform(value, parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get
        {
            if (parent is null) return localRotation;
            if (rotationStamp >= 0 && !ChangedSince(rotationStamp)) return rotationCache;
            // The engine-wide newest stamp covers every change so far, so any later change on the
            // parent chain carries a higher one.
            var stamp = changes.Newest;
            rotationCache = Quaternion.Normalize(parent.Rotation * localRotation);
            rotationStamp = stamp;
            return rotationCache;
        }
        // Solves world = parent * local for local: under a parent turned 90 degrees about Y, a
        // world turn of 120 is stored as 30.
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>World scale, exact when no rotated parent has a non-uniform scale.</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    /// <summary>
    /// With row vectors the leftmost factor acts first, so scaling happens along the own axes
    /// before the turn and the move.
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>Row-vector matrix from this transform's space to world space (cached until this or an ancestor changes).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldStamp >= 0 && !ChangedSince(worldStamp)) return worldCache;
            var stamp = changes.Newest;
            worldCache = parent is null ? LocalMatrix : LocalMatrix * parent.LocalToWorld;
            worldStamp = stamp;
            return worldCache;
        }
    }

    /// <summary>
    /// A matrix that cannot be inverted, as with a zero scale, gives identity, so
    /// InverseTransformPoint then returns its input.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    /// <summary>
    /// Uses the rotation alone, so position and scale have no effect and the length is kept.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Moves under a new parent (null for the scene root), keeping the world placement or the local values.</summary>
    public void SetParent(Transform? newParent, bool keepWorld = true)
    {
        if (ReferenceEquals(newParent, parent)) return;
        // A cycle would make the parent walks in Root and ChangedSince run forever.
        if (newParent is not null && (ReferenceEquals(newParent, this) || newParent.IsChildOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot be parented under itself or one of its children.");
        // Read before the links change, because all three are computed through the old parent.
        var worldPosition = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (keepWorld)
        {
            Position = worldPosition;
            Rotation = worldRotation;
            var parentScale = newParent?.LossyScale ?? Vector3.One;
            // A world scale of 6 under a parent scale of 2 becomes a local 3.
            LocalScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z));
        }
        // When keepWorld is false no setter has run, yet the new parent alters the world
        // placement, so caches here and below must still go stale.
        MarkChanged();
        SceneObject.OnParentChanged();
    }

    /// <summary>
    /// Keeps the local values as they are and, unlike SetParent, does not call OnParentChanged.
    /// </summary>
    internal void DetachFromParent()
    {
        parent?.children.Remove(this);
        parent = null;
        MarkChanged();
    }

    /// <summary>
    /// A zero parent scale gives 0, keeping infinity and NaN out of the matrices.
    /// </summary>
    private static float Divide(float a, float b) => b == 0f ? 0f : a / b;

    public bool IsChildOf(Transform ancestor)
    {
        // Starts at the parent, so a transform is not its own child; SetParent tests that case
        // separately.
        for (var t = parent; t is not null; t = t.parent)
            if (ReferenceEquals(t, ancestor)) return true;
        return false;
    }

    public int GetSiblingIndex() => parent is null ? SceneObject.RootIndex : parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            SceneObject.SetRootIndex(index);
            return;
        }
        parent.children.Remove(this);
        // The index counts the siblings without this one: moving A to 1 in A, B, C gives B, A, C.
        // Clamping after the removal lets int.MaxValue mean last.
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by a path of child names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                // The first child with the name wins; if the rest of the path fails below it,
                // later children of the same name are not tried.
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>
    /// A Self offset is rotated but not scaled, so its length is in world units.
    /// </summary>
    public void Translate(Vector3 offset, Space relativeTo = Space.Self) =>
        Position += relativeTo == Space.Self ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 eulerDegrees, Space relativeTo = Space.Self) =>
        ApplyRotation(Rotations.FromEuler(eulerDegrees), relativeTo);

    public void Rotate(Vector3 axis, float degrees, Space relativeTo = Space.Self) =>
        ApplyRotation(Rotations.AngleAxis(degrees, axis), relativeTo);

    private void ApplyRotation(Quaternion turn, Space relativeTo)
    {
        // The right factor applies first, so the turn happens about the own axes; on the left it
        // follows the whole world rotation.
        if (relativeTo == Space.Self) LocalRotation = localRotation * turn;
        else Rotation = turn * Rotation;
    }

    /// <summary>Turns about a world axis through a world point, moving the position along.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AngleAxis(degrees, axis);
        // Turns the offset from the point: (1, 0, 0) about the origin by 90 degrees around Y lands
        // on (0, 0, -1).
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 worldTarget) => LookAt(worldTarget, Vector3.UnitY);

    /// <summary>
    /// With the target at this very position, LookRotation returns identity, so the world rotation
    /// is reset.
    /// </summary>
    public void LookAt(Vector3 worldTarget, Vector3 worldUp) =>
        Rotation = Rotations.LookRotation(worldTarget - Position, worldUp);

    public void LookAt(Transform target) => LookAt(target.Position, Vector3.UnitY);
}
