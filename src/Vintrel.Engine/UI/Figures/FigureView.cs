using System.Numerics;

namespace Vintrel.Engine.UI;

/// <summary>
/// A jointed figure standing on the bottom middle of its rectangle, playing named looping clips
/// with a short cross-fade, at a playback speed, tinted by <see cref="Graphic.Color"/>.
/// </summary>
public sealed class FigureView : Graphic
{
    const float HipHeight = 56;
    string figure = "";
    FigureAnimator? animator;
    (Vector2 Start, Vector2 End, float Angle)[] joints = [];

    /// <summary>The name of the figure shown; empty before <see cref="Show"/>.</summary>
    public string Figure => figure;

    /// <summary>Shows the named figure of <paramref name="figures"/>, playing its first clip; nothing when it has none by that name.</summary>
    public void Show(IFigureSource figures, string name)
    {
        figure = name;
        animator = figures.Create(name);
        joints = new (Vector2, Vector2, float)[animator?.Rig.Bones.Count ?? 0];
        if (animator != null) Play(animator.ClipNames.First(), 0);
    }

    public FigureAnimator? Animator => animator;
    public float Speed { get; set; } = 1;
    /// <summary>Canvas units per figure unit.</summary>
    public float FigureScale { get; set; } = 1;
    public bool FaceLeft { get; set; }
    public string? CurrentClip => animator?.Current?.Name;

    /// <summary>Plays a clip by name, fading from the current pose; false when the figure has no such clip.</summary>
    public bool Play(string clip, float crossFade = 0.2f) => animator?.Play(clip, crossFade) ?? false;

    protected override void OnFrame()
    {
        if (animator == null) return;
        animator.Speed = Speed;
        animator.Step(Engine.Time.UnscaledDeltaTime);
    }

    protected internal override void Draw(UiPainter painter, Rect screen)
    {
        if (animator == null) return;
        animator.Rig.Solve(animator.Angles, joints);
        float k = FigureScale * painter.Scale;
        var origin = new Vector2(screen.Center.X, screen.YMax - (HipHeight + animator.Bob) * k);
        float flip = FaceLeft ? -1 : 1;
        var tint = DrawColor;
        var bones = animator.Rig.Bones;
        for (int i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            var (start, end, angle) = joints[i];
            var a = origin + new Vector2(start.X * flip, start.Y) * k;
            var b = origin + new Vector2(end.X * flip, end.Y) * k;
            var color = bone.Color * tint;
            float thickness = bone.Thickness * k;
            if (bone.Shape == BoneShape.Head)
            {
                var centre = (a + b) / 2;
                painter.Sprite("fx_circle", new Rect(centre.X - thickness / 2, centre.Y - thickness / 2, thickness, thickness), color);
                continue;
            }
            float length = Vector2.Distance(a, b);
            var middle = (a + b) / 2;
            painter.Sprite(Image.PlainSprite, new Rect(middle.X - thickness / 2, middle.Y - length / 2, thickness, length), color,
                rotation: angle * flip);
            if (bone.Shape == BoneShape.Limb)
                painter.Sprite("fx_circle", new Rect(b.X - thickness / 2, b.Y - thickness / 2, thickness, thickness), color);
        }
    }
}
