/*
 * Switches an options screen between its panels. Each button carries its own thisTab, and
 * selectTab walks a table of name, toggle and panel, turning on the matching row and turning off
 * the rest.
 */
namespace Sixfold.Game;

/// <summary>A tab button: shows the panel named by <see cref="thisTab"/> and hides the others.</summary>
public sealed class OptionToggle : Component
{
    public Toggle audioTab = null!;
    public Toggle graphicsTab = null!;
    public Toggle gameplayTab = null!;
    public Toggle? skillTab;
    public Toggle? moraleTab;

    /// <summary>"audio", "graphics", "gameplay", "skills" or "morale".</summary>
    public string thisTab = "";

    public SceneObject audioSettings = null!;
    public SceneObject graphicsSettings = null!;
    public SceneObject gameplaySettings = null!;
    public SceneObject? skillSettings;
    public SceneObject? moraleSettings;

    public void selectTab()
    {
        List<(string Name, Toggle Toggle, SceneObject? Panel)> tabs =
        [
            ("audio", audioTab, audioSettings),
            ("graphics", graphicsTab, graphicsSettings),
            ("gameplay", gameplayTab, gameplaySettings),
        ];
        // These two tabs join only as a pair; with either toggle missing, both names count as
        // unknown below.
        if (skillTab.Exists() && moraleTab.Exists())
        {
            tabs.Add(("skills", skillTab, skillSettings));
            tabs.Add(("morale", moraleTab, moraleSettings));
        }

        // Leaves the screen as it is for an unknown name, which would otherwise match no row and
        // hide every panel.
        if (!tabs.Exists(tab => tab.Name == thisTab))
        {
            return;
        }

        foreach ((var name, var toggle, var panel) in tabs)
        {
            toggle.Value = name == thisTab;
            panel?.SetActive(name == thisTab);
        }
    }
}
