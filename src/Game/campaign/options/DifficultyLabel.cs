/*
 * Turns slider positions into label text, with the flags choosing which kind of slider the
 * component serves. UpdateLabel runs at the start and again whenever it is called. For difficulty
 * it also keeps several sliders level, and for the party size it stores the limit and passes it to
 * the unit selector.
 */
namespace Sixfold.Game;

/// <summary>Names a slider's position: a difficulty, a camera speed, the save frequency or the party size.</summary>
public sealed class DifficultyLabel : Component
{
    public List<Slider> diffSlider = [];
    public List<Label> diffLabel = [];

    /// <summary>Which of the difficulty sliders the others follow.</summary>
    public int diffSliderNum;

    public bool isZoomLabel;
    public bool isPanLabel;
    public bool isSaveLabel;
    public bool isPartySizeLabel;
    public UILumoUnitSelection? unitSelector;

    public void UpdateLabel()
    {
        if (isZoomLabel || isPanLabel)
        {
            ShowPosition(SliderOption.ZoomSpeed, 0);
        }
        else if (isSaveLabel)
        {
            ShowPosition(SliderOption.SaveFrequency, 0);
        }
        else if (isPartySizeLabel)
        {
            UpdatePartySize();
        }
        else
        {
            // Read before the loop, since the loop overwrites the sliders, the leading one
            // included.
            var difficulty = diffSlider[diffSliderNum].Value;
            for (var index = 0; index < diffSlider.Count; index++)
            {
                diffSlider[index].Value = difficulty;
                ShowPosition(SliderOption.Difficulty, index);
            }
        }
    }

    protected override void OnStart()
    {
        UpdateLabel();
        if (isPartySizeLabel)
        {
            LimitParty(Party.Size);
        }
    }

    /// <summary>
    /// A position without a name leaves the label's text as it was.
    /// </summary>
    private void ShowPosition(SliderOption option, int index) =>
        diffLabel[index].Text = option.NameOf(diffSlider[index].Value) ?? diffLabel[index].Text;

    private void UpdatePartySize()
    {
        // Positions count from 0, so position 2 means three heroes. No position gives 0.
        var size = (SliderOption.PositionOf(diffSlider[0].Value, Party.Size) + 1) ?? 0;
        if (unitSelector.Exists() && unitSelector.selectedUnitList.Count > size)
        {
            UILumoSetup.DisplayMessage("Remove Selected Units");
            // Puts the slider back at the limit still in force: with a full party of 5 and a limit
            // of 3, at 2 / 4 = 0.5. Returning here leaves the stored limit untouched.
            diffSlider[0].Value = (unitSelector.maxSelectedUnitCount - 1f) / (Party.Size - 1);
            return;
        }

        if (size > 0)
        {
            diffLabel[0].Text = $"Party Size: {size}";
            LimitParty(size);
        }

        unitSelector?.NextButton.SetActive(unitSelector.selectedUnitList.Count == size);
    }

    private void LimitParty(int size)
    {
        Preferences.SetInt(PrefKeys.MaxPartySize, size);
        unitSelector?.maxSelectedUnitCount = size;
    }
}
