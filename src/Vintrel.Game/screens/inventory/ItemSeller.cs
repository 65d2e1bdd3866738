/*
 * Lets the player choose how many of the picked item to sell and hands that amount to the
 * inventory manager. Slider, step buttons, maximum button and text field all assign numberChanged,
 * whose setter bounds the value and refreshes the controls and the total. Opening resets the
 * amount to 1, then loads the item by the current tab.
 */
using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Cells;

namespace Vintrel.Game.Screens.Inventory;

/// <summary>
/// The sell dialog: the item, its total price and, for counted items, the amount by slider, step buttons,
/// the maximum button or the text field; a weapon or rune sells alone after a warning.
/// </summary>
internal sealed class ItemSeller : BasePanel
{
    public const string EMPTY = "";
    public const string SUBSTRACT = "-";
    public const string ONE = "1";
    public const string WARNING_TEXT = "Do you really want to sell this item?";
    public const string EQUIPPED_TEXT = "(It is equipped by a hero)";

    public Label? textWarning;
    public ItemBaseElement? itemSell;
    public SceneObject? inputPanel;
    public Label? textPrice;
    public InputField? inputField;
    public Slider? slider;
    public int m_NumerOwned = 10;
    public int m_NumberChanged = 1;
    public int m_Price = 5000;

    private readonly ItemTransfer shown = new();
    /// <summary>
    /// True while the code itself writes the field, so the change event that write may raise is not
    /// taken for typing and does not re-enter the setter.
    /// </summary>
    private bool writingField;

    private static InventoryManager? Manager => InventoryManager.s_Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (slider != null) slider.ValueChanged += ChangeValueSlider;
        if (inputField != null) inputField.ValueChanged += OnChangedTextField;
    }

    /// <summary>Every change is bounded to 1 … the count owned; the slider, the field and the total follow.</summary>
    public int numberChanged
    {
        get => m_NumberChanged;
        set
        {
            // With 5 owned, 9 becomes 5 and 0 becomes 1; even with 0 owned the result is 1.
            m_NumberChanged = SellAmount.Bound(value, m_NumerOwned);
            // Set silently, or the slider would call ChangeValueSlider and assign the amount
            // again.
            slider?.SetWithoutNotify(m_NumberChanged);
            SetTextInput();
            SetTextPrice();
        }
    }

    public override void Opening()
    {
        base.Opening();
        if (Manager is not { } m) return;
        if (slider != null) slider.Value = 1;
        // The count and price of the previous item are still loaded here, but 1 fits any count and
        // the loading below redraws the total.
        numberChanged = 1;
        if (m.currentType is InventoryType.Material or InventoryType.QuestItem) LoadMaterialData(m.GetItemmaterialData());
        else LoadData(m.GetItemData());
    }

    public void LoadData(ItemInventoryData data)
    {
        SetData(data, data.price, 1);
        SetActiveInput(false);
        if (textWarning != null) textWarning.Content = data.isUsing ? WARNING_TEXT + "\n" + EQUIPPED_TEXT : WARNING_TEXT;
    }

    public void LoadMaterialData(ItemMaterialData data)
    {
        data.CopyTo(shown);
        SetData(shown, data.price, data.amount);
        SetActiveInput(true);
    }

    public void SetData(ItemTransfer data, int price, int owned)
    {
        itemSell?.SetData(data);
        m_Price = price;
        m_NumerOwned = owned;
        if (slider != null)
        {
            slider.WholeNumbers = true;
            // A single item gets the range 0 to 1 so that minimum and maximum differ; a drag to 0
            // is bounded back to 1.
            slider.MinValue = owned == 1 ? 0 : 1;
            slider.MaxValue = owned;
        }
        // Assigning the amount to itself is deliberate: the setter bounds it to the new count and
        // redraws the total at the new price.
        numberChanged = m_NumberChanged;
    }

    /// <summary>The amount input for counted items, the warning for the rest.</summary>
    public void SetActiveInput(bool isActive)
    {
        inputPanel?.SetActive(isActive);
        textWarning?.SceneObject.SetActive(!isActive);
    }

    public void OnChangedTextField(string text)
    {
        if (writingField) return;
        // A lone minus or an emptied field counts as 1, and the setter writes "1" back at once.
        numberChanged = text is SUBSTRACT or EMPTY ? 1 : Excute(text);
    }

    /// <summary>
    /// With 20 owned, "35" gives 20 and "abc" gives 1.
    /// </summary>
    public int Excute(string text) => SellAmount.Read(text, m_NumerOwned);

    public void SetTextInput()
    {
        if (inputField == null) return;
        writingField = true;
        inputField.Text = m_NumberChanged.ToString(CultureInfo.InvariantCulture);
        writingField = false;
    }

    public void SetTextPrice()
    {
        // Multiplied as long, since 100000 items at 50000 make 5000000000, more than an int holds.
        if (textPrice != null) textPrice.Content = ((long)m_NumberChanged * m_Price).ToString(CultureInfo.InvariantCulture);
    }

    public void ChangeValueSlider(float value) => numberChanged = (int)MathF.Round(value);

    /// <summary>
    /// Added as long so a large step cannot wrap round; the setter then applies the real bounds.
    /// </summary>
    public void ChangeValueButton(int delta) => numberChanged = (int)Math.Clamp((long)m_NumberChanged + delta, int.MinValue, int.MaxValue);

    public void SetMaxValue() => numberChanged = m_NumerOwned;

    public void ClickOk()
    {
        Manager?.SellItem(m_NumberChanged);
        SetActivePanel(false);
    }
}
