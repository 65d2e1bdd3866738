using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Drawing;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// The mage's shadow in the battle: hidden until the director's jump shows it; then it crouches for a
/// moment and hands over to the director's <see cref="TutorialManager.Jump"/>, which carries it away.
/// </summary>
internal sealed class MageShadow : Component
{
    public const string SPRITE = "tutorialshadow_mage";
    public const float CROUCH_SECONDS = 0.3f;
    public const float CROUCH_SCALE = 0.75f;
    public static readonly Vector2 Size = new(2.2f, 2.6f);

    private Transform? figure;
    private TweenHandle crouch;

    /// <summary>The hidden shadow, standing where the director brings the mage in, handed to the director.</summary>
    public static MageShadow Build(TutorialManager director)
    {
        var root = new SceneObject("Mage Shadow");
        root.Transform.Position = director.clericPosition;
        var figure = new SceneObject("Figure", root.Transform);
        figure.Transform.LocalPosition = new Vector3(0f, Size.Y / 2f, 0f);
        var sprite = figure.AddComponent<SpriteRenderer>();
        sprite.Sprite = SPRITE;
        sprite.Size = Size;
        var shadow = root.AddComponent<MageShadow>();
        shadow.figure = figure.Transform;
        root.SetActive(false);
        director.mageShadow = root;
        return shadow;
    }

    protected override void OnEnable()
    {
        if (figure == null) return;
        figure.LocalScale = Vector3.One;
        crouch.Kill();
        crouch = Engine.Tweens.ScaleY(figure, CROUCH_SCALE, CROUCH_SECONDS).OnComplete(Leap);
    }

    protected override void OnDisable() => crouch.Kill();

    private void Leap()
    {
        if (figure != null) figure.LocalScale = Vector3.One;
        TutorialManager.s_Instance?.Jump();
    }
}
