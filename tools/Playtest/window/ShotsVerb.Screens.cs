using System.IO.Enumeration;

namespace Sixfold.Playtest;

// The screens outside the battles.
internal sealed partial class ShotsVerb
{
    /// <summary>Marks a click that only leads on, and needs no picture.</summary>
    private const char Unseen = '~';
    private const int MostStrayClicks = 50;
    private const float TypingSeconds = 5;

    /// <summary>The controls to click on a screen, in order, to see its panels.</summary>
    private static readonly (string Scenes, string[] Clicks)[] Tours =
    [
        ("*SaveMenu", ["Slot 1"]),
        ("*LoadMenu", ["Slot 1"]),
        ("Options", ["Graphics", "Quality", "~Balanced", "Skills", "Morale", "Gameplay", "Delete All Data"]),
        ("Manual", ["Controls"]),
        ("*ChooseWarband", ["A Free Company"]),
        ("ClassSelection", ["~Knight", "~Archer", "Minotaur"]),
        ("*TeamSelectorFinal", ["~Switch", "Turn card", "Favours"]),
        ("*CampSite", ["Make Camp", "Manual", "~Close", "Menu"]),
        ("*Tavern", ["Very Well"]),
        ("*Temple", ["Very Well", "Donate"]),
        ("*Vendor", ["Popup", "~Rings", "Confirm"]),
        (Muster.SceneName, ["~Select", "More Details", "Perk"]),
    ];

    private void VisitScreen(string scene)
    {
        if (Explorer.IsLoadingScreen(scene) || scene == SceneNames.Startup)
        {
            // These are gone before they have faded in.
            Stage.Find("Fade in")?.SetActive(false);
            Take(scene, afterSeconds: 0);
            return;
        }

        if (Stage.Find<StoryTextManager>() is { } story)
        {
            for (var page = 1; page <= story.storyTexts.Count; page++)
            {
                Take($"{scene} {page}", TypingSeconds);
                hands.Click("Next page");
            }

            return;
        }

        if (Stage.Find<ShopManager>() is { } shop)
        {
            PointAtAnItem(shop.vendorBackPack[VendorCategories.All[0]]);
        }

        Take(scene, afterSeconds: 1.5f);
        var clicks = Tours.Where(tour => FileSystemName.MatchesSimpleExpression(tour.Scenes, scene)).SelectMany(t => t.Clicks);
        foreach (var (index, click) in clicks.Index())
        {
            hands.Click(click.TrimStart(Unseen));
            if (click[0] != Unseen)
            {
                Take($"{scene} {index + 1} {click}");
            }
        }

        // A stray click among the options would change the size or the look of all later pictures.
        if (!scene.EndsWith(SceneNames.Options, StringComparison.Ordinal))
        {
            ClickAbout(scene);
        }
    }

    private void PointAtAnItem(UIItemStorage grid) =>
        game.MoveMouse(hands.WaitFor(cell => cell.Object?.Transform.IsWithin(grid.Transform) == true, "with an item").Centre);

    /// <summary>Reads what else the screen can show, such as the other classes or the other goods.</summary>
    private void ClickAbout(string scene)
    {
        var explorer = new Explorer(game, seed);
        for (var click = 0; click < MostStrayClicks && explorer.Repeats < 4; click++)
        {
            if (Stage.SceneName != scene)
            {
                Open(scene, progress);
                game.RunSeconds(0.5f);
            }

            explorer.ClickNext();
            if (Stage.SceneName == scene)
            {
                ReadTexts();
            }
        }
    }
}
