/*
 * Duplicates an object tree in two passes, both driven by Build. CopyObject first creates every
 * object and component, recording originals and their copies in a map and the component pairs in a
 * list. Fields are copied only after that walk, since a field may refer to something created later
 * in the tree. The map and list belong to a single call, so separate clones share nothing through
 * them.
 */
using System.Numerics;

namespace Vintrel.Engine;

/// <summary>
/// Copies a template or a live object with its whole hierarchy. The copy is built inactive, its
/// fields are copied and remapped, its animators' event receivers looked up (so a pooled copy first
/// shown late compiles none in its frame), then it is placed and activated so its hooks run as for new objects.
/// </summary>
public static class Cloner
{
    /// <summary>
    /// With keepWorld the original's world position and rotation are reapplied after parenting;
    /// without it the copied local placement is used under the new parent.
    /// </summary>
    public static SceneObject Clone(SceneObject original, Transform? parent = null, bool keepWorld = false) =>
        Build(original, parent, keepWorld ? (original.Transform.Position, original.Transform.Rotation) : null);

    /// <summary>Clones and places the copy at a world position and rotation before its hooks run.</summary>
    public static SceneObject Clone(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Build(original, parent, (position, rotation));

    private static SceneObject Build(SceneObject original, Transform? parent, (Vector3 Position, Quaternion Rotation)? worldPlacement)
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new InvalidOperationException("A destroyed object cannot be cloned.");
        var map = new Dictionary<EngineObject, EngineObject>();
        var pairs = new List<(Component From, Component To)>();
        // The root must have the same kind of transform as the original, or CopyPlacement would
        // skip the anchors and size.
        var root = original.RectTransform is null ? new SceneObject(original.Name) : SceneObject.CreateUi(original.Name);
        // Switched off before components are added, so none becomes live while its fields are
        // still uncopied.
        root.SetActive(false);
        CopyObject(original, root, map, pairs);
        foreach (var (from, to) in pairs) FieldCopier.Copy(from, to, map);
        foreach (var (_, to) in pairs) (to as Animation.Animator)?.LookUpReceivers();
        if (parent is not null) root.Transform.SetParent(parent, keepWorld: false);
        // World placement comes after parenting because the local values it produces depend on the
        // parent.
        if (worldPlacement is { } placement) root.Transform.SetPositionAndRotation(placement.Position, placement.Rotation);
        // A copy of an inactive original stays inactive.
        root.SetActive(original.ActiveSelf);
        return root;
    }

    /// <summary>
    /// Copies the whole owning object, not just this component, and returns the counterpart on the
    /// new root.
    /// </summary>
    public static T Clone<T>(T original, Transform? parent = null, bool keepWorld = false) where T : Component
    {
        ArgumentNullException.ThrowIfNull(original);
        var copyRoot = Clone(original.SceneObject, parent, keepWorld);
        var index = original.SceneObject.ComponentList.IndexOf(original);
        return (T)copyRoot.ComponentList[index];
    }

    private static void CopyObject(SceneObject from, SceneObject to, Dictionary<EngineObject, EngineObject> map, List<(Component, Component)> pairs)
    {
        map[from] = to;
        // Transforms get their own entry because a field may refer to one directly instead of to
        // its object.
        map[from.Transform] = to.Transform;
        to.Tag = from.Tag;
        to.Layer = from.Layer;
        CopyPlacement(from.Transform, to.Transform);
        foreach (var component in from.ComponentList)
        {
            if (component.IsDestroyed) continue;
            var copy = to.AddComponent(component.GetType());
            // Set while the root is still inactive, so a disabled component is not enabled when
            // the copy is activated.
            copy.Enabled = component.Enabled;
            map[component] = copy;
            pairs.Add((component, copy));
        }
        foreach (var child in from.Transform.Children)
        {
            var childCopy = child is RectTransform ? SceneObject.CreateUi(child.Name, to.Transform) : new SceneObject(child.Name, to.Transform);
            // Copies the child's own flag, not its effective state, so a child hidden only by its
            // parent appears once that parent is shown.
            childCopy.SetActive(child.SceneObject.ActiveSelf);
            CopyObject(child.SceneObject, childCopy, map, pairs);
        }
    }

    private static void CopyPlacement(Transform from, Transform to)
    {
        // Rect transforms are copied by anchors, pivot and size, with LocalZ for depth, in place
        // of LocalPosition.
        if (from is RectTransform rf && to is RectTransform rt)
        {
            rt.AnchorMin = rf.AnchorMin;
            rt.AnchorMax = rf.AnchorMax;
            rt.Pivot = rf.Pivot;
            rt.AnchoredPosition = rf.AnchoredPosition;
            rt.SizeDelta = rf.SizeDelta;
            rt.LocalZ = rf.LocalZ;
        }
        else
        {
            to.LocalPosition = from.LocalPosition;
        }
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
    }
}
