namespace Sixfold.Game;

/// <summary>Shows one warband's name and story when its button is clicked. The first warband is shown to begin with.</summary>
public sealed class WarbandStoryUpdater : Component
{
    public int warbandNum;
    public string name = "";
    public string story = "";
    public Label warbandName = null!;
    public Label storyLbl = null!;

    public void OnClick()
    {
        warbandName.Text = name;
        storyLbl.Text = story;
    }

    protected override void OnStart()
    {
        PointerEvents.On(Object).Clicked += _ => OnClick();
        if (warbandNum == 0)
        {
            OnClick();
        }
    }
}
