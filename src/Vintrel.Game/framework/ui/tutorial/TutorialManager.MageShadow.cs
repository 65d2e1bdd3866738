using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>The director's scene pieces a script borrows: the overlay's darkening image and the mage's shadow that leaps into the battle.</summary>
internal sealed partial class TutorialManager
{
    public const float JUMP_SECONDS = 0.45f;

    /// <summary>The overlay's darkening image; the overlay hands over its own when it starts.</summary>
    public Image? imageShadow;

    /// <summary>The mage's shadow in the battle; hidden until a jump shows it.</summary>
    public SceneObject? mageShadow;

    private Vector3 jumpPosition;
    private Action? callbackJump;

    /// <summary>Shows the mage's shadow, whose own animation then calls <see cref="Jump"/>; without a shadow in the scene the callback runs at once.</summary>
    public void JumpMageShadow(Vector3 position, Action callback)
    {
        jumpPosition = position;
        callbackJump = callback;
        if (mageShadow == null || !Exists(mageShadow))
        {
            Jump();
            return;
        }
        mageShadow.SetActive(true);
    }

    /// <summary>The shadow moves to the stored position in 0.45 s, hides, and the stored callback runs.</summary>
    public void Jump()
    {
        if (mageShadow == null || !Exists(mageShadow))
        {
            Landed();
            return;
        }
        SceneObject shadow = mageShadow;
        Engine.Tweens.Move(shadow.Transform, jumpPosition, JUMP_SECONDS).OnComplete(() =>
        {
            if (Exists(shadow)) shadow.SetActive(false);
            Landed();
        });
    }

    private void Landed()
    {
        Action? callback = callbackJump;
        callbackJump = null;
        callback?.Invoke();
    }
}
