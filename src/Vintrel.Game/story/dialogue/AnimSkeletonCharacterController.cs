using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Story;

/// <summary>
/// One speaker's portrait in the dialogue panel: a painted picture per expression ("animtion0",
/// "animtion0_angry", "animtion0_sad"), the sprite "portrait_&lt;speaker&gt;_&lt;expression&gt;". A click on it
/// plays a random expression, then waits 2 s before the next click counts.
/// </summary>
internal sealed class AnimSkeletonCharacterController : Component
{
    public static readonly string[] NAME_ANIMTION_SKELETONS = ["animtion0", "animtion0_angry", "animtion0_sad"];

    public const string SPRITE_KIND = "portrait";

    public DialogueCharacterType character;

    /// <summary>The picture that shows the expression and takes the tint.</summary>
    public Image? characterAnim;

    public float m_TimeDelay = 2f;

    private Routine? coolDown;

    public string m_NameAnim { get; private set; } = NAME_ANIMTION_SKELETONS[0];

    public bool m_CanClick { get; private set; } = true;

    /// <summary>Every speaker's expression sprites, named once: a portrait changing expression makes no text.</summary>
    private static readonly string[][] Sprites = Enumerable.Range(0, (int)DialogueCharacterType.Limit)
        .Select(character => Enumerable.Range(0, NAME_ANIMTION_SKELETONS.Length)
            .Select(index => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{SPRITE_KIND}_{character}_{index}")).ToArray())
        .ToArray();

    /// <summary>The sprite of a speaker's expression.</summary>
    public static string SpriteOf(DialogueCharacterType character, int index) => Sprites[(int)character][index];

    protected override void OnCreate() => characterAnim ??= GetComponentInChildren<Image>();

    protected override void OnEnable()
    {
        StopCoolDown();
        m_CanClick = true;
        SetAnimation(0);
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Shows the expression at <paramref name="index"/>; an index outside the three shows the first.</summary>
    public void SetAnimation(int index)
    {
        if (index < 0 || index >= NAME_ANIMTION_SKELETONS.Length) index = 0;
        m_NameAnim = NAME_ANIMTION_SKELETONS[index];
        if (characterAnim != null) characterAnim.Sprite = SpriteOf(character, index);
    }

    /// <summary>The click on the portrait: a random expression, then a cool-down.</summary>
    public void ChangeAnimation()
    {
        if (!m_CanClick) return;
        m_CanClick = false;
        SetAnimation(Engine.Random.Range(0, NAME_ANIMTION_SKELETONS.Length));
        StopCoolDown();
        coolDown = StartRoutine(CoolDown());
    }

    /// <summary>Puts the portrait back under <paramref name="parent"/>, hidden, at scale 1, in the speaking tint.</summary>
    public void Reset(Transform parent)
    {
        Transform.SetParent(parent, false);
        Transform.LocalScale = System.Numerics.Vector3.One;
        SceneObject.SetActive(false);
        Tint(true);
    }

    /// <summary>The speaking portrait is lit, the silent one dimmed.</summary>
    public void Tint(bool speaking)
    {
        UIConfig? style = UIConfig.s_Instance;
        if (characterAnim != null) characterAnim.Color = speaking ? style?.colorUnlockHero ?? Color.White : style?.colorSmallHeroLocked ?? Color.Gray;
    }

    private IEnumerator CoolDown()
    {
        yield return Wait.Seconds(m_TimeDelay);
        m_CanClick = true;
    }

    private void StopCoolDown()
    {
        if (coolDown != null) StopRoutine(coolDown);
        coolDown = null;
    }
}
