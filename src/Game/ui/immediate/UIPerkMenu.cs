/*
 * Shows the perks as a grid of icons and describes the selected one beneath it, with a button to
 * unlock it when it is available. DrawPerkMenu does the whole pass: the frame and points first,
 * then the list, which may change selectedID, then the details for that index. The perks and the
 * points come from PerkManagerTB, while this class keeps just the selection, the scroll position
 * and the open flag.
 */
using static Sixfold.Game.Drawing;

namespace Sixfold.Game;

/// <summary>The perk window of the immediate-mode battle and setup screens.</summary>
public sealed class UIPerkMenu : Component
{
    private const int Columns = 8;

    private static readonly Color Unmet = new(1, 0.35f, 0.3f);
    private static readonly GuiStyle NameStyle = Style(17, Anchor.TopLeft) with { Bold = true };
    private static readonly GuiStyle CostStyle = NameStyle with { Align = Anchor.TopRight, Padding = new Insets(4, 0) };

    /// <summary>
    /// DrawPerkMenu does not look at this flag, so whoever draws the window has to check it. The
    /// setup screen draws by tab instead.
    /// </summary>
    public bool isOn;
    /// <summary>
    /// An index into the list from GetAllPerks, and also the value handed to UnlockPerk, so it has
    /// to mean the same perk in both places.
    /// </summary>
    public int selectedID;
    public Vector2 scrollPosition;

    private Memo<int> favourText;
    private Memo<int> perkPointText;
    private Memo<int> costText;
    private Memo<(string Name, string State)> nameText;
    private Memo<(PerkTB Perk, int Status)> requirementText;

    public void OnPerkmenu() => isOn = !isOn;

    public void DrawPerkMenu(bool preBattle = false)
    {
        var window = new Rect(MidX - 297, MidY - 235, 595, 470);
        DarkBox(window);
        Gui.Label(window.Moved(0, 10), "Perk Menu", Title, UI.colorH);
        var bought = perkPointText.Of(PerkManagerTB.perkPoint, static count => $"PerkPoint: {count}");
        Gui.Label(new Rect(MidX - 287, MidY - 215, 150, 25), bought, SmallLeft, UI.colorH);
        // Before a battle the window is a tab of the setup screen, so it has no close button, and
        // the favour line is left out too.
        if (!preBattle)
        {
            var favour = favourText.Of(PerkManagerTB.SpendableFavour, static points => $"Point: {points}");
            Gui.Label(new Rect(MidX - 287, MidY - 230, 150, 25), favour, SmallLeft, UI.colorH);
            if (Gui.Button(new Rect(MidX + 263, MidY - 230, 30, 30), "X", UI.buttonStyle))
            {
                OnPerkmenu();
            }
        }

        var perks = PerkManagerTB.GetAllPerks();
        DrawList(perks);
        // An empty perk list, or one shorter than the stored index, shows no details instead of
        // failing.
        if (selectedID < perks.Count)
        {
            DrawDetails(perks[selectedID]);
        }
    }

    public void OnUnlockPerkButton(PerkTB perk)
    {
        // The perk is used for the price and the log, but selectedID is what gets unlocked. The
        // caller must therefore pass the selected perk, as DrawDetails does.
        if (PerkManagerTB.SpendableFavour < perk.cost)
        {
            Log.Info("Insufficient Points!");
        }
        else if (PerkManagerTB.UnlockPerk(selectedID))
        {
            Log.Info(perk.name + " has been unlocked");
        }
    }

    /// <summary>
    /// Prerequisites are listed by name, so two of them called A and B give "Require: A, B". An id
    /// without a perk leaves a blank between the commas, and an available perk gives an empty text.
    /// </summary>
    private static string Requirement((PerkTB Perk, int Status) shown) => shown.Status switch
    {
        PerkTB.PrerequisiteLocked =>
            "Require: " + string.Join(", ", shown.Perk.prereq.Select(id => PerkManagerTB.FindPerk(id)?.name)),
        PerkTB.TooFewPerks => $"Require {shown.Perk.pointReq} perk points",
        PerkTB.NotEnoughFavour => $"Require {shown.Perk.cost}point",
        _ => "",
    };

    /// <summary>
    /// There are three pictures: one for a perk already unlocked, one for a perk that can be
    /// unlocked now, and one for a perk held back for whatever reason.
    /// </summary>
    private static string? IconOf(PerkTB perk)
    {
        if (perk.unlocked)
        {
            return perk.iconUnlocked;
        }

        return perk.IsAvailable() == PerkTB.Available ? perk.icon : perk.iconUnavailable;
    }

    private void DrawList(List<PerkTB> perks)
    {
        var view = new Rect(MidX - 287, MidY - 195, 575, 280);
        Gui.Box(view);
        // The content is 30 pixels narrower than the view, which leaves a strip free at its side.
        // Its height follows from the number of perks and the 8 columns.
        var content = view with { Width = 545, Height = GridHeight(perks.Count, Columns) };
        scrollPosition = Gui.BeginScroll(view, scrollPosition, content);
        for (var i = 0; i < perks.Count; i++)
        {
            if (IconButton(GridCell(view, i, Columns), IconOf(perks[i]), i == selectedID))
            {
                selectedID = i;
            }
        }

        Gui.EndScroll();
    }

    private void DrawDetails(PerkTB perk)
    {
        // What a perk already in force would cost or require is of no interest.
        var status = perk.unlocked ? PerkTB.Available : perk.IsAvailable();
        var state = perk.unlocked ? " (Unlocked)" : status != PerkTB.Available ? " (Unavailable)" : "";
        var line = new Rect(MidX - 282, MidY + 100, 565, 30);
        Gui.Box(new Rect(MidX - 287, MidY + 95, 575, 130));
        Gui.Label(line, nameText.Of((perk.name, state), static text => text.Name + text.State), NameStyle, UI.colorH);
        Gui.Label(line.Moved(0, 5), costText.Of(perk.cost, static cost => $"Cost: {cost}"), CostStyle, UI.colorH);
        Gui.Label(line.Moved(0, 30), perk.desp, Left, UI.colorN);
        Gui.Label(line.Moved(0, 105), requirementText.Of((perk, status), Requirement), SmallLeft, Unmet);
        // An empty state means both not yet unlocked and available, so this one test is enough to
        // offer the button.
        if (state == "" && Gui.Button(new Rect(MidX + 163, MidY + 190, 120, 30), "Unlock", UI.buttonStyle))
        {
            OnUnlockPerkButton(perk);
        }
    }
}
