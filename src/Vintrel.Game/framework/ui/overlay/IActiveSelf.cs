namespace Vintrel.Game.Framework.UI;

/// <summary>A list cell or pooled widget that can be switched on and off.</summary>
public interface IActiveSelf
{
    bool activeSelf { get; }

    void SetActive(bool isActive);
}
