using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Screens.Hero;

/// <summary>
/// Turns a preview model while the pointer is held on its area (one pixel right or up turns it one degree
/// the negative way about its vertical axis), and plays a random animation of its list on a click, never
/// the one played just before.
/// </summary>
internal sealed class DragModel : Singleton<DragModel>
{
    public Transform? targetTransform;
    /// <summary>Turning is allowed (the screen showing a model sets it).</summary>
    public bool hasTransform;
    public List<CharacterAnimType> lstAnims = [];
    public Animator? m_Animator;
    public int m_LastKillIndex;
    public float m_Sensitivity = 1f;
    public Vector3 m_MouseReference;
    public Vector3 m_MouseOffset;
    public Vector3 m_Rotation;
    public bool m_IsRotating;

    /// <summary>The state names of the moves, made once, so a click makes no text.</summary>
    private static readonly Dictionary<CharacterAnimType, string> AnimNames = Enum.GetValues<CharacterAnimType>().ToDictionary(t => t, t => t.ToString());

    public void OnMouseDownUI()
    {
        m_IsRotating = true;
        m_MouseReference = Pointer();
    }

    public void OnMouseUpUI() => m_IsRotating = false;

    protected override void OnFrame()
    {
        if (!m_IsRotating || !hasTransform || targetTransform == null) return;
        var pointer = Pointer();
        m_MouseOffset = pointer - m_MouseReference;
        m_Rotation = new Vector3(0f, -(m_MouseOffset.X + m_MouseOffset.Y) * m_Sensitivity, 0f);
        targetTransform.Rotate(m_Rotation);
        m_MouseReference = pointer;
    }

    /// <summary>Plays a random animation of the list on the model's animator, if it has one.</summary>
    public void SetRandomAnim()
    {
        if (targetTransform == null) return;
        m_Animator = targetTransform.SceneObject.GetComponentInChildren<Animator>();
        if (m_Animator == null || ChooseRandomAnim() is not { } state) return;
        m_Animator.Play(state);
    }

    /// <summary>A random entry of the list other than the last one played (the only one when there is one); null for an empty list.</summary>
    public string? ChooseRandomAnim()
    {
        if (lstAnims.Count == 0) return null;
        var index = 0;
        if (lstAnims.Count > 1)
        {
            do index = Engine.Random.Range(0, lstAnims.Count);
            while (index == m_LastKillIndex);
        }
        m_LastKillIndex = index;
        return AnimNames[lstAnims[index]];
    }

    /// <summary>The pointer with y growing upwards, so an upward movement counts like a movement to the right.</summary>
    private Vector3 Pointer()
    {
        var point = Engine.Input.PointerPosition;
        return new Vector3(point.X, -point.Y, 0f);
    }
}
