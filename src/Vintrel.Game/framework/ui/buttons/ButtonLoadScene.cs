namespace Vintrel.Game.Framework.UI;

/// <summary>A button that loads a scene through the scene loader.</summary>
internal sealed class ButtonLoadScene : BaseButtonControl
{
    public SceneID sceneID;

    public override void ActionClick()
    {
        base.ActionClick();
        this.PostEventLoadScene(sceneID);
    }
}
