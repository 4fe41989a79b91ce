/*
 * Shows the perks as a grid of buttons, describes the selected one and unlocks it against favour.
 * Button i stands for entry i of PerkManagerTB.GetAllPerks(), and selectedPerkID is that same
 * index, so both lists must keep the same order. OnStart has the grid built one frame later, and
 * Show relies on it being there. A click passes through GetButtonID to Select, and the unlock
 * button then acts on the perk selected last.
 */
namespace Sixfold.Game;

/// <summary>The window in which favour is spent on perks.</summary>
public class UILumoPerkMenu : ScreenPanel
{
    public const float ButtonSpacing = 100;

    private const int ButtonsPerRow = 7;

    public static UILumoPerkMenu instance = null!;

    public bool isOn;
    public AlphaTween? alTween;
    public SceneObject? box1;
    public bool showPlayerPoint = true;
    public Label lbPlayerPoint = null!;
    public Label lbPerkPoint = null!;

    /// <summary>The scene supplies the first button; the window copies it for every further perk.</summary>
    public List<LumoButton> perkButtons = [];
    public Transform selectedHighlight = null!;
    public Sprite? lbNameUnderline;
    public Label lbPerkName = null!;
    public Label lbPerkDesp = null!;
    public Label lbPerkCost = null!;
    public Label lbRequire = null!;
    public SceneObject buttonUnlock = null!;
    public PerkTB? selectedPerk;
    public int selectedPerkID;

    private static List<PerkTB> Perks => PerkManagerTB.GetAllPerks();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (PerkManagerTB.instance.Exists())
        {
            Run(DelayStart());
        }
    }

    /// <summary>
    /// Meant to run once: a second call would add another set of copies and subscribe the click
    /// handler again on the buttons already there.
    /// </summary>
    public void InitPerkButton()
    {
        perkButtons[0].Init();
        for (var i = 1; i < Perks.Count; i++)
        {
            // Columns run to the right and rows downwards, seven to a row. For i = 9 the column is
            // 9 % 7 = 2 and the row 9 / 7 = 1, which gives the offset (200, -100, 0) and the name
            // ButtonAbility10.
            var offset = new Vector3(i % ButtonsPerRow, -(i / ButtonsPerRow), 0) * ButtonSpacing;
            perkButtons.Add(perkButtons[0].CloneItem($"ButtonAbility{i + 1}", offset));
        }

        foreach (var button in perkButtons)
        {
            PointerEvents.On(button.rootObj).Clicked += OnPerkButton;
        }

        UpdateAllPerkButtons();
    }

    public void Show()
    {
        // With an empty perk list, Select(0) below would index past the end.
        if (!PerkManagerTB.instance.Exists() || Perks.Count == 0)
        {
            return;
        }

        isOn = true;
        UpdatePoint();
        // Each opening starts again at the first perk, whatever was selected before.
        Select(0);

        // Favour granted since the last visit may have made more perks available.
        UpdateAllPerkButtons();
        thisObj.SetActive(true);
        alTween?.FadeInFromClear();
        CameraControl.Disable();
    }

    public void Hide()
    {
        isOn = false;
        CameraControl.Enable();
        alTween.ReverseOrDeactivate(thisObj);
    }

    public void TogglePerkMenu()
    {
        alTween.DeactivateIfClear(thisObj);
        box1?.SetActive(false);
        box1?.SetActive(true);
    }

    /// <summary>
    /// FindIndex gives -1 for an object that is not one of the buttons; Math.Max turns that into 0,
    /// so the first perk is selected instead of an index failing.
    /// </summary>
    public int GetButtonID(SceneObject butObj) => Math.Max(0, perkButtons.FindIndex(button => button.rootObj == butObj));

    public void OnPerkButton(SceneObject butObj) => Select(GetButtonID(butObj));

    public int GetPlayerPoint() => UILumoSetup.IsSetupScene() ? UILumoSetup.playerPoint : PerkManagerTB.SpendableFavour;

    public void SetShowPlayerPoint(bool flag)
    {
        showPlayerPoint = flag;
        UpdatePoint();
    }

    public void OnUnlockPerkButton()
    {
        if (selectedPerk is not { } perk)
        {
            return;
        }

        // While this flag is set, a perk is unlocked without the favour check and without a
        // message. A perk costing 3 with 2 favour left is normally refused here, but in a battle
        // loaded from a save it goes on to UnlockPerk.
        var restoring = GameControlTB.instance.Exists() && GameControlTB.instance.battleLoadedFromSave;
        if (!restoring && GetPlayerPoint() < perk.cost)
        {
            UILumo.DisplayMessage("Insufficient Favour");
            UILumoSetup.DisplayMessage("Insufficient Favour");
            return;
        }

        // UnlockPerk can still refuse; the perk and the window then stay as they were.
        if (!PerkManagerTB.UnlockPerk(selectedPerkID))
        {
            return;
        }

        // Set before the icons are refreshed, because UpdateAllPerkButtons gives an evoked perk
        // its unlocked icon.
        perk.evoked = true;
        UpdatePerkInfo();
        UpdateAllPerkButtons();
        if (!restoring)
        {
            Announce(perk);
        }
    }

    public void UpdateAllPerkButtons()
    {
        // Zip pairs by position and stops at the shorter list, so perks that have no button yet
        // are passed over.
        foreach (var (perk, button) in Perks.Zip(perkButtons))
        {
            // The first match wins: an unlocked or evoked perk keeps its unlocked icon whatever
            // IsAvailable says about it now.
            button.spriteIcon?.SpriteName = perk.unlocked || perk.evoked ? perk.iconUnlockedName
                : perk.IsAvailable() == PerkTB.Available ? perk.iconName
                : perk.iconUnavailableName;
        }
    }

    public void UpdatePerkInfo()
    {
        if (selectedPerk is not { } perk)
        {
            return;
        }

        var state = perk.IsAvailable();
        // A perk that waits for another, or for more favours granted, says so on the line below, whatever favour is left.
        lbPerkName.Text = perk.name
            + (perk.unlocked ? " - Evoked" : state == PerkTB.NotEnoughFavour ? " - Insufficient Favour" : "");
        lbPerkDesp.Text = perk.desp;
        lbPerkCost.Text = $"Cost: {perk.cost}";
        // An evoked perk needs nothing more, even once the favour that bought it is spent.
        lbRequire.Text = perk.unlocked ? "" : state switch
        {
            PerkTB.PrerequisiteLocked =>
                "Requires: " + string.Join(", ", perk.prereq.Select(id => PerkManagerTB.FindPerk(id)?.name)),
            PerkTB.TooFewPerks => $"Requires {perk.pointReq} Favours Granted",
            PerkTB.NotEnoughFavour => $"Requires {perk.cost}",
            _ => "",
        };
        // A perk short of favour shows no button at all; the name line and lbRequire tell the
        // player why.
        buttonUnlock.SetActive(state == PerkTB.Available && !perk.unlocked);
    }

    public void UpdatePoint()
    {
        lbPlayerPoint.Text = showPlayerPoint ? $"Favour: {PerkManagerTB.SpendableFavour}" : "";
        lbPerkPoint.Text = $"Favours Granted: {PerkManagerTB.perkPoint}";
        var scene = Stage.SceneName;
        // The match is case-sensitive, and "elect" without its first letter finds both "Select"
        // and "select". In such scenes the number on the battle HUD is left alone.
        var choosingParty = scene.Contains("Team") || scene.Contains("elect") || scene.Contains("Ritual");
        if (!choosingParty && UILumo.instance.Exists())
        {
            UILumo.instance.perkPointNum?.Text = $"{PerkManagerTB.GetPoint()}";
        }
    }

    private IEnumerable<Wait> DelayStart()
    {
        yield return Wait.Frame;
        InitPerkButton();
        // The window is put away only after the grid has been built.
        PutAway();
    }

    /// <summary>
    /// The index must be valid for both the perks and the buttons. The selection is stored first
    /// because UpdatePerkInfo reads it from the field.
    /// </summary>
    private void Select(int index)
    {
        selectedPerkID = index;
        selectedPerk = Perks[index];
        selectedHighlight.LocalPosition = perkButtons[index].rootT.LocalPosition;
        UpdatePerkInfo();
    }

    private void Announce(PerkTB perk)
    {
        UpdatePoint();
        if (UILumoSetup.IsSetupScene())
        {
            // The setup scene keeps its own points, so the cost is passed as a negative change: a
            // perk costing 2 sends -2.
            UILumoSetup.UpdatePoints(-perk.cost);
            UILumoSetup.DisplayMessage($"{perk.name} Evoked");
        }
        else
        {
            UILumo.DisplayMessage($"{perk.name} Evoked");
        }

        if (UILumo.instance.Exists())
        {
            UILumo.instance.HideUndoMoveButton();
            if (UnitControl.selectedUnit.Exists())
            {
                // The hero summary changes only when it is written again, so it is redrawn here to
                // pick up anything the perk altered.
                UILumo.instance.RefreshPlayerUnitHUDSummary(UnitControl.selectedUnit);
            }
        }
    }
}
