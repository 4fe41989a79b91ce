/*
 * Builds the row of ability buttons, the tip and the info box, and stores their parts in a
 * UILumoAbilityButtons. Pointing at a button passes its index to OnHoverStandalone and fades the
 * tip in. The Close button, Escape and a click outside lead to Close, which leaves target
 * selection before it shuts the box; Activate does the same and then starts the ability. The tip
 * is built before the buttons, since their handlers need its fade.
 */
using Sixfold.Game;
using static Sixfold.Scenes.BattleScreen;

namespace Sixfold.Scenes;

/// <summary>The abilities at the bottom centre. Pointing at one describes it; a click opens the box that activates it.</summary>
internal static class AbilityBar
{
    private const int Buttons = 9;
    /// <summary>
    /// Buttons 1 to 6 show their digit and 7 to 9 show none. These are labels; no key is bound to
    /// them here.
    /// </summary>
    private const int ButtonsWithKeys = 6;
    private const float ButtonSize = 60;
    private const float BoxWidth = 360;
    /// <summary>
    /// Leaves 12 above the buttons. Build also uses it as the distance that the row slides down,
    /// which takes the buttons below the screen's edge.
    /// </summary>
    private const float BoxBottom = Edge + ButtonSize + 12;

    public static SceneObject Build(UILumo ui)
    {
        var bar = ui.uiAbilityButtons = Theme.Group().Named("Abilities").Object.Add<UILumoAbilityButtons>();
        var (standalone, standaloneFade) = Standalone(bar);
        var buttons = Enumerable.Range(0, Buttons).Select(index => Button(bar, index, standaloneFade)).ToList();
        var highlight = Theme.Highlight(ButtonSize + 4);
        bar.selectedHightlight = highlight.Transform;

        // The highlight goes through the same respacing as the buttons, so that it keeps in step
        // with them.
        var row = BattlePieces.Respaced(UILumoAbilityButtons.ButtonSpacing, ButtonSize + 6, [.. buttons, highlight])
            .At(Anchor.Bottom, 0, Edge + ButtonSize / 2);
        bar.abilButtonPosTween = row.Sliding(0, -BoxBottom, 0.2f);
        bar.infoBoxScreenColl = Theme.Clickable(Theme.Group().Named("Outside").Stretched(), () => Close(bar)).Box();
        // Starts switched off because it covers the whole screen and would take clicks while no
        // box is open.
        bar.infoBoxScreenColl.Enabled = false;
        bar.With(bar.infoBoxScreenColl, row, standalone, InfoBox(bar));

        // Two nested groups: abilityHUD and abilityButtonsGO share the inner one, and AbilityObj
        // is the outer, so either can be switched without changing the other's own state.
        ui.abilityHUD = ui.abilityButtonsGO = Theme.Group(bar).Object;
        return ui.AbilityObj = Theme.Group(ui.abilityButtonsGO).Object;
    }

    private static Button Button(UILumoAbilityButtons bar, int index, AlphaTween standaloneFade)
    {
        var button = Theme.PlateButton("", onClick: Conceal, size: ButtonSize).Named($"Ability {index + 1}")
            .With(index < ButtonsWithKeys ? Theme.Outlined($"{index + 1}").OfSize(15).At(Anchor.TopLeft, 6, -2) : null)
            .OnHover(Describe, Conceal);
        // Buttons are made in order of index, so a button's place in buttonList matches the index
        // that its handlers use.
        bar.buttonList.Add(new LumoButton { rootObj = button.Object });
        return button;

        // Describing an ability also makes it the one that the info box activates, so not while that box is open.
        void Describe()
        {
            if (bar.selectedUnit.Exists() && !bar.IsInfoBoxOpen)
            {
                bar.OnHoverStandalone(index);
                standaloneFade.PlayForward();
            }
        }

        void Conceal()
        {
            bar.standaloneTween.PlayReverse();
            standaloneFade.PlayReverse();
        }
    }

    private static (Sprite Box, AlphaTween Fade) Standalone(UILumoAbilityButtons bar)
    {
        var box = Box().Named("Ability tip").Passive();
        (bar.lbStandaloneName, bar.lbStandaloneAPCost, bar.lbStandaloneDesc, bar.lbStandaloneDuration, bar.lbStandaloneUseLimit) =
            Description(box);
        bar.standaloneTween = box.Sliding(0, -10, 0.12f);
        // The bar keeps the slide, but the fade is handed back for the buttons' handlers.
        return (box, box.Fading(0.12f));
    }

    private static Sprite InfoBox(UILumoAbilityButtons bar)
    {
        var box = Box().Named("Ability info");
        (bar.lbAbilityName, bar.lbAbilityCost, bar.lbAbilityDesp, bar.lbCoolDown, bar.lbUseNumber) = Description(box);
        bar.InfoBoxObj = box.Object;
        bar.InfoBoxAlphaTween = box.Fading(0.12f);
        bar.InfoBoxPosTween = box.Sliding(0, -10, 0.12f);
        // The buttons fill the box's width: 120, the gap, and 360 - 120 less the gap.
        return box.With(Theme.Row(
            Theme.Button("Close", onClick: () => Close(bar)).Sized(120, 42).PressedBy(Key.Escape),
            Theme.PrimaryButton("Activate", onClick: () => Activate(bar)).Sized(BoxWidth - 120 - Theme.Gap, 42)));
    }

    /// <summary>
    /// Tip and info box take the same place, so they should not show together. Describe holds the
    /// tip back while the info box is open.
    /// </summary>
    private static Sprite Box() => Theme.Panel().AsColumn(8, new Insets(18, 14)).At(Anchor.Bottom, 0, BoxBottom);

    /// <summary>
    /// Callers unpack the result by position, and all five are labels, so a changed order would
    /// still compile but put texts in the wrong places.
    /// </summary>
    private static (Label Name, Label Cost, Label Text, Label Cooldown, Label Uses) Description(Sprite box)
    {
        var name = Theme.Heading().Sized(BoxWidth - 70, 28).Aligned(Anchor.Left).At(Anchor.Left);
        var cost = Theme.Strong().OfSize(21).Tinted(Color.Lerp(Palette.ActionPoints, Color.White, 0.35f)).At(Anchor.Right);
        var text = Theme.Paragraph("", BoxWidth).OfSize(18);
        var cooldown = Theme.Caption().At(Anchor.Left);
        var uses = Theme.Caption().At(Anchor.Right);
        box.With(Theme.Space(BoxWidth, 28).With(name, cost), text, Theme.Space(BoxWidth, 20).With(cooldown, uses));
        return (name, cost, text, cooldown, uses);
    }

    private static void Activate(UILumoAbilityButtons bar)
    {
        // Closing comes first because Close also ends target selection; done afterwards, it would
        // cancel one that the activation had begun.
        Close(bar);
        bar.OnVornAbilityButtonActivate();
    }

    private static void Close(UILumoAbilityButtons bar)
    {
        if (GridManager.IsInTargetTileSelectMode())
        {
            bar.ExitUnitAbilityTargetSelect();
        }

        bar.VornCloseAbilityScreen();
    }
}
