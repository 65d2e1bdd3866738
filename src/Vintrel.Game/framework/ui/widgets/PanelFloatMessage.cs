/*
 * Passes text to its message item, and does nothing when none is assigned.
 */
using Vintrel.Engine;

namespace Vintrel.Game.Framework.UI;

/// <summary>The overlay's one floating message.</summary>
public sealed class PanelFloatMessage : Component
{
    public ItemFloatMessage? itemFloatMessage;

    public void ShowMessageFloat(string text) => itemFloatMessage?.SetTextMessage(text);
}
