/*
 * Tests a bone figure in two parts: FigureAnimator, which plays named clips and blends bone
 * angles, and FigureRig, which turns angles into joint positions. Time moves only through Step, so
 * blends and clip times can be computed by hand.
 */
using System.Numerics;
using Vintrel.Engine.UI;

namespace Vintrel.Engine.Tests.UI;

public class FigureAnimatorTests
{
    /// <summary>
    /// The clips hold the only bone at -90 and 90, so the midpoint of a blend between them is 0.
    /// </summary>
    static FigureAnimator TwoClips()
    {
        var rig = new FigureRig("stick", [new FigureBone("arm", -1, 10, 2, 90, BoneShape.Limb, Color.White)]);
        return new FigureAnimator(rig, [new FigureClip("up", 1, [new BoneSwing("arm", -90, 0)]), new FigureClip("down", 1, [new BoneSwing("arm", 90, 0)])]);
    }

    [Fact]
    public void Switching_clips_blends_over_the_cross_fade_then_settles()
    {
        var animator = TwoClips();
        animator.Play("up");
        Assert.Equal(-90, animator.Angles[0], 3);
        animator.Play("down", crossFade: 0.2f);
        animator.Step(0.1f);
        Assert.Equal(0, animator.Angles[0], 3);
        animator.Step(0.1f);
        // A small extra step carries the animator past the 0.2 second fade even if two steps of
        // 0.1 fall short by rounding.
        animator.Step(0.01f);
        Assert.Equal(90, animator.Angles[0], 3);
        // An unknown name is refused with false and leaves the current clip playing.
        Assert.False(animator.Play("nosuch"));
        Assert.Equal("down", animator.Current!.Name);
    }

    [Fact]
    public void Speed_scales_clip_time_and_bones_chain_from_their_parents()
    {
        var animator = TwoClips();
        animator.Play("up");
        animator.Speed = 2;
        animator.Step(0.3f);
        Assert.Equal(0.6f, animator.Time, 3);
        animator.Speed = -1;
        animator.Step(0.7f);
        // 0.6 minus 0.7 gives -0.1, which wraps around the one-second clip to 0.9.
        Assert.Equal(0.9f, animator.Time, 3);

        var rig = new FigureRig("chain", [
            new FigureBone("a", -1, 10, 1, 0, BoneShape.Limb, Color.White),
            new FigureBone("b", 0, 10, 1, 90, BoneShape.Limb, Color.White)]);
        var joints = new (Vector2, Vector2, float)[2];
        // Bone a points up to (0, -10), as y grows downwards. Bone b starts at that tip and adds
        // its 90 degrees to its parent's direction, ending at (10, -10).
        rig.Solve([0f, 0f], joints);
        Assert.Equal(new Vector2(0, -10), joints[0].Item2);
        Assert.Equal(10, joints[1].Item2.X, 3);
        Assert.Equal(-10, joints[1].Item2.Y, 3);
        // The bone names its own index as parent, a cycle that the constructor must reject.
        Assert.Throws<ArgumentException>(() => new FigureRig("bad", [new FigureBone("a", 0, 1, 1, 0, BoneShape.Limb, Color.White)]));
    }
}
