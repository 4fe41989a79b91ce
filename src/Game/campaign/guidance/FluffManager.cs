namespace Sixfold.Game;

/// <summary>A button that shows a piece of background lore.</summary>
public sealed class FluffManager : Component
{
    public Label fluffTextLbl = null!;
    public Label fluffTitleLbl = null!;
    public string fluffText = "";
    public string fluffTitle = "";

    public void OnFluffButton()
    {
        fluffTextLbl.Text = fluffText;
        fluffTitleLbl.Text = fluffTitle;
    }
}
