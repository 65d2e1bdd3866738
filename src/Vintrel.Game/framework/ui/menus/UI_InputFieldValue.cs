using Vintrel.Engine;
using Vintrel.Engine.UI;

namespace Vintrel.Game.Framework.UI;

/// <summary>
/// The name input panel: the current name to edit, the price ("FREE" below 1, else the number with
/// its currency icon) and the save button, which is clickable only while the text differs from the
/// name it opened with and is not blank. Saving hands the text without surrounding blanks to the save
/// action once per opening and closes the panel.
/// </summary>
internal sealed class UI_InputFieldValue : PanelObject
{
    public const int MAX_LENGTH = 12;
    public const string FREE_TEXT = "FREE";

    public InputField? inputFieldValue;
    public Label? txtValue;
    public Image? imgPriceUnit;
    public BaseButtonControl? btnChangeName;

    private string m_valueold = "";
    private Action<string>? m_ActionSave;

    public void SetValue(string inputField, int valuePrice, string imgUnit, Action<string> myActionSave)
    {
        m_valueold = inputField ?? "";
        m_ActionSave = myActionSave;
        if (inputFieldValue is not null) inputFieldValue.Text = m_valueold;
        bool free = valuePrice < 1;
        if (txtValue is not null) txtValue.Content = free ? FREE_TEXT : valuePrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (imgPriceUnit is not null)
        {
            imgPriceUnit.SceneObject.SetActive(!free);
            if (!free) imgPriceUnit.Sprite = imgUnit;
        }
        SetSaveInteractable(false);
    }

    /// <summary>Bound to the input's change: a text over the limit is cut back to it.</summary>
    public void ValueChangeInputField()
    {
        if (inputFieldValue is null) return;
        if (inputFieldValue.Text.Length > MAX_LENGTH) inputFieldValue.Text = inputFieldValue.Text[..MAX_LENGTH];
        SetSaveInteractable(CanSave(inputFieldValue.Text));
    }

    public void ButtonSave()
    {
        string text = inputFieldValue?.Text ?? "";
        var save = m_ActionSave;
        if (CanSave(text))
        {
            m_ActionSave = null;
            save?.Invoke(text.Trim());
        }
        this.PostEventClosePanel(PanelID.PanelInputField, true, 1);
    }

    private bool CanSave(string text) => text != m_valueold && text.Trim().Length > 0;

    private void SetSaveInteractable(bool interactable)
    {
        if (btnChangeName is not null) btnChangeName.Interactable = interactable;
    }
}
