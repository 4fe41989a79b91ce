/*
 * Builds the credits page from one table, with a heading and a text for each row, so a new
 * acknowledgement needs only a new row.
 */
namespace Sixfold.Scenes;

/// <summary>Who and what the game owes thanks to.</summary>
public static class CreditsScreen
{
    /// <summary>
    /// Rows appear from top to bottom as written. The licences ask for attribution, so keep each
    /// author and licence beside the work they cover.
    /// </summary>
    private static readonly (string Role, string Names)[] Credits =
    [
        ("Design, Code, Figures and Music", "The Sixfold authors"),
        ("Icons", "Lorc, Delapouite and the other artists of game-icons.net, recoloured for this game.\n"
            + "Creative Commons Attribution 3.0 (CC BY 3.0)"),
        ("Typefaces", "Cinzel by Natanael Gama. Alegreya Sans by Juan Pablo del Peral, Huerta Tipográfica.\n"
            + "SIL Open Font License 1.1"),
        ("Built With", ".NET, SDL, Silk.NET, SkiaSharp and YamlDotNet"),
    ];

    public static void Build(SceneSet set)
    {
        MenuMusic.Play(MenuMusic.Story);
        // The order of these calls is the order on the page: emblem, credits, thanks. The text
        // width of 720 leaves a margin inside the 820 window.
        var roll = Theme.Column(18, LaunchScreens.Emblem(96))
            .With(Credits.Select(credit =>
                Theme.Column(3, Theme.Heading(credit.Role).OfSize(19), Theme.Text(credit.Names).Wide(720))))
            .With(Theme.Flavour("Thank you for playing."));
        MenuPieces.Screen("road", set)
            .With(Theme.Window("Credits", 820, 590, modal: false).With(roll).At(0, 26), MenuPieces.BackToMainMenu(set));
    }
}
