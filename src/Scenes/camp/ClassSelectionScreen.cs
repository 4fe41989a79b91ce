/*
 * Builds the screen on which a party is founded by picking classes from the first set. One
 * TeamSelectManager holds the selection, and both the class buttons and the CompleteTeamSelect
 * behind the forward arrow refer to it. Each class button carries its own ClassSelecterButton, and
 * all of them write to the same description and instruction labels.
 */
namespace Sixfold.Scenes;

/// <summary>The quick way to found a party: tick six classes.</summary>
public static class ClassSelectionScreen
{
    public static void Build()
    {
        MenuMusic.Play(MenuMusic.Menu);
        var screen = MenuPieces.Screen("road", SceneSet.First);
        var selection = screen.Add<TeamSelectManager>();
        var founder = screen.Add(new CompleteTeamSelect { tSelect = selection });
        var instruction = Theme.Outlined("Choose 6 classes and click on the forward arrow.").Sized(740, 48)
            .At(Anchor.Bottom, 60, 16);
        var description = Theme.Text("Click a class to read about it and take it along. Click it again to leave it behind.")
            .Sized(1040, 60);

        // Makes the button for one class. The labels and the selection are captured from Build,
        // while the highlight is new for each button and starts hidden.
        Button ClassButton(UnitTB unit)
        {
            var choice = new ClassSelecterButton
            {
                unitClass = unit.unitName,
                classDescription = unit.desp,
                classDescriptionLabel = description,
                instructionText = instruction,
                tSelect = selection,
                spotLight = Theme.Highlight().Hidden().Object,
            };
            // The choice is added to the card's own object, which is why Get can find the Button
            // from it. On a child object the lookup would miss it.
            return Theme.CardButton(101, 128, onClick: choice.OnPlayerInput).Named(unit.unitName).With(
                Theme.Portrait(unit.iconName, 76).At(Anchor.Top, 0, -8),
                Theme.Text(unit.unitName).OfSize(15).Sized(97, 40).At(Anchor.Bottom, 0, 2),
                choice.spotLight).Object.Add(choice).Get<Button>()!;
        }

        screen.With(
            Theme.Header("Quick Muster"),
            Theme.Panel().AsColumn(10, 16).With(
                Theme.Grid(10, 6, SceneSet.Templates(HeroClasses.FirstSet).Select(ClassButton)),
                description),
            instruction,
            MenuPieces.BackButton().LeadsTo(SceneNames.CreateNewParty),
            Theme.IconButton(Icons.Right, Anchor.BottomRight, founder.OnNextButton, 56).Named("Forward"));
    }
}
