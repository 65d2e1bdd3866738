using Vintrel.Engine;
using Vintrel.Engine.Raylib.Text;
using Vintrel.Engine.Raylib.UI;

namespace Vintrel.Desktop.Demos.Ui;

/// <summary>Swaps the window's regular-only text measurer for one that measures bold and italic runs too.</summary>
internal sealed class StyledMeasurerInstaller : Component
{
    FontSet? m_Fonts;

    protected override void OnFirstFrame()
    {
        if (Engine.TextMeasurer is not RaylibTextMeasurer) return;
        m_Fonts = new FontSet();
        Engine.TextMeasurer = new StyledTextMeasurer(m_Fonts);
    }

    protected override void OnDestroyed() => m_Fonts?.Dispose();
}
