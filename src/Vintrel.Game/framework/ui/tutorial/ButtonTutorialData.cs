using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>The highlighted button: its id, its image (position, size and pivot), whether it sits on an overlay, and its click.</summary>
internal sealed class ButtonTutorialData
{
    public ButtonTutorialID buttonTutorialID = ButtonTutorialID.Non;
    public Component? imageButton;
    public bool isOverlay;
    public Action? callback;

    public void SetData(ButtonTutorialID id, Component? image, bool overlay, Action? click)
    {
        buttonTutorialID = id;
        imageButton = image;
        isOverlay = overlay;
        callback = click;
    }
}
