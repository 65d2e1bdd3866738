using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Social;
using Vintrel.Game.User;

namespace Vintrel.Game.Screens.Clans;

/// <summary>
/// One amount of the donation screen, gold or Soul Stones: a slider, a whole-number field and step
/// buttons. Each time it is shown it starts again from its starting amount and posts the experience
/// of its amount, so the screen's preview follows what is shown.
/// </summary>
internal sealed class InputFieldAmount : Component
{
    public const string EMPTY = "";
    public const string SUBSTRACT = "-";
    public const string ONE = "1";
    public const int START_GOLD = 25;
    public const int START_GEM = 1;
    public const int USABLE_FROM_GOLD = 51;
    public const int USABLE_FROM_GEM = 3;
    public const float EXP_PER_GOLD = GameConfig.EXCHANCE_GOLD_TO_EXP;
    public const float EXP_PER_GEM = GameConfig.EXCHANGE_SOULSTONE_TO_EXP;

    public Image? expBarWithDonate;
    public InputField? inputField;
    public Slider? slider;
    public BaseButtonControl[] buttonAction = [];
    public bool isSoulStone;

    private int amount = 1;
    private ClanModel? clanShown;
    private float expOfAmount;

    public int numberChanged
    {
        get => amount;
        set
        {
            amount = value;
            slider?.SetWithoutNotify(value);
        }
    }

    public float expAdd => expOfAmount;

    private int StartAmount => isSoulStone ? START_GEM : START_GOLD;

    private RewardType Currency => isSoulStone ? RewardType.Gem : RewardType.Gold;

    private int SliderMax => slider is null ? 0 : (int)slider.MaxValue;

    protected override void OnEnable()
    {
        clanShown = ClanController.s_Instance?.clanCurrent;
        if (clanShown is null || clanShown.CheckMaxLevelClan()) return;
        SetUpSlider();
        SetTextInput();
    }

    public void SetUpSlider()
    {
        SetActiveButton(true);
        slider?.SetWithoutNotify(0);
        numberChanged = StartAmount;
        int held = UserManager.s_Instance?.userData.userInfo.GetAmountByRewardType(Currency) ?? 0;
        if (held >= (isSoulStone ? USABLE_FROM_GEM : USABLE_FROM_GOLD))
        {
            if (slider != null)
            {
                slider.MaxValue = held;
                slider.MinValue = StartAmount;
                slider.SetWithoutNotify(amount);
            }
            return;
        }
        SetActiveButton(false);
        if (slider != null) slider.MinValue = slider.MaxValue = 0;
        numberChanged = 0;
    }

    public void SetTextInput()
    {
        expBarWithDonate?.SceneObject.SetActive(true);
        if (inputField != null) inputField.Text = amount.ToString(CultureInfo.InvariantCulture);
        SetExpWithDonate();
    }

    public void SetActiveButton(bool isActive)
    {
        if (slider != null) slider.Interactable = isActive;
        if (inputField != null) inputField.Interactable = isActive;
        foreach (var button in buttonAction) button.Interactable = isActive;
    }

    /// <summary>Bound to the end of an edit; an emptied field or a lone "-" shows the amount again.</summary>
    public void OnChangedTextField()
    {
        string text = inputField?.Text ?? EMPTY;
        if (text != SUBSTRACT && text != EMPTY) Excute(text);
        else if (inputField != null) inputField.Text = ONE;
        SetTextInput();
    }

    /// <summary>A whole number held between 0 and the slider's maximum; other text keeps the amount.</summary>
    public void Excute(string input) => numberChanged = DonationAmount.Read(input, amount, SliderMax);

    public void SetExpWithDonate()
    {
        expOfAmount = amount * (isSoulStone ? EXP_PER_GEM : EXP_PER_GOLD);
        this.PostEvent(isSoulStone ? EventID.DonateEXPBySoulStone : EventID.DonateEXPByGold, expOfAmount);
    }

    public void ChangeValueSlider()
    {
        if (slider == null) return;
        amount = (int)slider.Value;
        SetTextInput();
    }

    /// <summary>A step of one Soul Stone or 25 gold per delta, held between 0 and the slider's maximum.</summary>
    public void ChangeValueButton(int delta)
    {
        long next = (long)amount + (long)delta * (isSoulStone ? 1 : START_GOLD);
        numberChanged = (int)Math.Clamp(next, 0, SliderMax);
        SetTextInput();
    }
}
