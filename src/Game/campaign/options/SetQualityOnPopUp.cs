namespace Sixfold.Game;

/// <summary>Applies the quality level chosen in a list.</summary>
public sealed class SetQualityOnPopUp : Component
{
    public PopupList? qualityPopUp;

    public void OnQualityPopChange()
    {
        if (qualityPopUp.Exists())
        {
            Quality.Level = qualityPopUp.Items.IndexOf(qualityPopUp.Value);
        }
    }
}
