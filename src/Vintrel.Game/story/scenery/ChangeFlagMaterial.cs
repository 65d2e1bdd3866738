using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Story;

/// <summary>A flag whose picture changes when a flag event carries a picture name; every flag listening changes with it.</summary>
internal sealed class ChangeFlagMaterial : Component
{
    public Image? myRenderer;

    private Action<object?>? onFlag;

    protected override void OnFirstFrame()
    {
        myRenderer ??= GetComponent<Image>();
        this.RegisterListener(EventID.ChangeFlag, onFlag = OnChangeFlag);
    }

    protected override void OnDestroyed()
    {
        if (onFlag != null) this.RemoveListener(EventID.ChangeFlag, onFlag);
    }

    private void OnChangeFlag(object? picture)
    {
        if (myRenderer != null && picture is string sprite) myRenderer.Sprite = sprite;
    }
}
