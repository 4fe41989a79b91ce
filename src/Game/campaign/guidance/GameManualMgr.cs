/*
 * Copies this button's topic into the title and text labels on activation, and blanks both on
 * deactivation.
 */
namespace Sixfold.Game;

/// <summary>A topic button of the manual.</summary>
public sealed class GameManualMgr : Component
{
    public Label titleLbl = null!;
    public Label textLbl = null!;
    public string myTitle = "";
    public string myText = "";

    public void OnButtonActivate() => Show(myTitle, myText);

    public void OnButtonDeactivate() => Show("", "");

    private void Show(string title, string text)
    {
        // Both labels must exist before either is written, so a title is not changed without its
        // text.
        if (!titleLbl.Exists() || !textLbl.Exists())
        {
            Log.Error("Error - Game Manual Button not assigned");
            return;
        }

        titleLbl.Text = title;
        textLbl.Text = text;
    }
}
