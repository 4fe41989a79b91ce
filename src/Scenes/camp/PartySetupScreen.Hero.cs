/*
 * Puts the offered heroes on the stage, where the player can turn and rename them. StandModels
 * makes one hidden model per unit, in the order of grid.availableUnitList, and gives the grid its
 * viewer, animators and sounds in that same order. NamePlate builds the banner and the input below
 * it. Compose calls both, after the constructor has filled the list of units.
 */
namespace Sixfold.Scenes;

// The focused hero's model and name.
public sealed partial class PartySetupScreen
{
    private const float StageOffset = 35;

    /// <summary>The step of the camera that fits the tallest hero between the header and the buttons.</summary>
    private static readonly Vector3 ToFitTheHero = new(-0.25f, 0.2f, -1.2f);

    /// <summary>
    /// The press event reports true and then false, and hold passes that on to a flag, so the model
    /// turns for as long as the button is held.
    /// </summary>
    private static Button TurnButton(string icon, float x, Action<bool> hold)
    {
        var button = Theme.IconButton(icon, size: 38).At(Anchor.Bottom, StageOffset + x, 214);
        PointerEvents.On(button.Object).Pressed += (_, isDown) => hold(isDown);
        return button;
    }

    private void StandModels(Panel unitTab)
    {
        // The step is relative to where the backdrop left the camera, so a second call would move
        // it twice as far.
        backdrop.Camera.Transform.Translate(ToFitTheHero);
        // The models stand under one turntable, so a single Rotate serves whichever of them is
        // shown.
        var turntable = new SceneObject("Turntable", backdrop.Places[0].Object);
        var turner = turntable.Add(new Rotate { isCharScreen = true, rotateSpeed = 3 });
        var models = grid.availableUnitList.ConvertAll(unit => MenuPieces.Stand(unit.unitName, turntable.Transform).Hidden());
        grid.cViewer = screen.Add(new CharacterViewer
        {
            characters = [.. models],
            switchEffect = Effects.Template("holy-cast"),
            switchEffectPosition = turntable.Transform,
        });
        grid.selectionAnimators = models.ConvertAll(model =>
            model.Add(new SelectionAnimator { usesAnimator = true, stateAnimator = model.GetInChildren<StateAnimator>() }));
        grid.selectedSounds = [.. models.Select(_ => Sounds.Get("equip"))];
        grid.vornPlayer = screen.Add(new VornPlaySound { aSource = screen.Add<SoundSource>() });
        unitTab.With(
            TurnButton(Icons.Left, -112, isDown => turner.rotateLeft = isDown),
            TurnButton(Icons.Right, 112, isDown => turner.rotateRight = isDown));
    }

    private Panel NamePlate()
    {
        var input = Theme.Input(HeroNameManager.Prompt, 220).Named("Hero name");
        var names = screen.Add(new HeroNameManager { nameInput = input, teamSelecter = grid });
        input.MaxLength = Party.NameLength;
        input.Submitted += Rename;
        input.Refused += names.RefuseLetter;
        grid.currentHeroName = Theme.Banner(width: 340, height: 40);
        grid.currentHeroName.ReadsTags = false;

        // A mercenary's name is not stored, so it is not offered for change.
        var accept = Theme.IconButton(Icons.Check, null, Rename, Theme.FieldHeight).Named("Rename");
        grid.nameChangerObj = Theme.Row(input, accept).Object;
        var renaming = Theme.Group(grid.nameChangerObj).Sized(340, Theme.FieldHeight);
        // The flag is read once, here, so a builder must set isMercSelector before it calls
        // Compose.
        renaming.Object.SetActive(!saver.isMercSelector);
        return Theme.Column(6, grid.currentHeroName, renaming).At(Anchor.Bottom, StageOffset, 116);

        void Rename()
        {
            // SaveHeroName takes no argument and works from this same input, so the text is
            // trimmed in place before the call and cleared after it. "  Ann " is saved as "Ann",
            // while a name of blanks becomes empty and is not saved.
            input.Value = input.Value.Trim();
            if (input.Value != "")
            {
                names.SaveHeroName();
                input.Value = ""; // The placeholder shows the prompt, and need not be deleted before the next name.
            }
        }
    }
}
