/*
 * Keeps an overlay over each unit on the board. Battle start runs a coroutine that waits a frame
 * and then fills unitOverlays through InitUnitOverlay: the first entry is bound to the first unit
 * and the others are cloned from it. Units that appear later get a clone too, and the overlay of a
 * destroyed unit is removed. OnLateUpdate places and refreshes the overlays each frame, and
 * selecting a unit marks its hostiles with the cover they have against it. An empty list means
 * that no overlays are made, since there is nothing to clone.
 */
namespace Sixfold.Game;

/// <summary>The widgets that follow the board: unit overlays, the target box, the move cost and floating texts.</summary>
public partial class UILumoOverlay : ScreenPanel
{
    private static readonly Vector3 OffScreen = new(0, 5000, 0);
    /// <summary>
    /// Too small to see, yet above zero on each axis. A shrunk overlay stays in unitOverlays and is
    /// still placed and refreshed; Dress gives the size back.
    /// </summary>
    private static readonly Vector3 Vanished = new(1e-16f, 1e-14f, 1e-13f);

    /// <summary>
    /// Stops only the placing and refreshing in OnLateUpdate. Overlays already on the screen stay
    /// where they were.
    /// </summary>
    public bool showUnitOverlay = true;
    public bool tempOverlaySetting;
    public Vector3 uoOffset = new(0, -15, 0);

    /// <summary>One overlay for each unit. The first is also the template of the others.</summary>
    public List<UnitOverlay> unitOverlays = [];

    /// <summary>
    /// Read from the template in OnCreate, so that Dress can restore the size after
    /// VornRemoveUnitOverlay has shrunk it. Stays at one if the list starts empty.
    /// </summary>
    private Vector3 overlayScale = Vector3.One;

    protected override void OnCreate()
    {
        Transform.LocalPosition = Vector3.Zero;
        if (unitOverlays.Count > 0)
        {
            overlayScale = unitOverlays[0].rootT.LocalScale;
        }
    }

    protected override void OnEnable()
    {
        GameControlTB.onBattleStartE += OnBattleStart;
        UnitTB.onUnitSelectedE += OnUnitSelected;
        UnitTB.onUnitDeselectedE += OnUnitDeselected;
        UnitTB.onUnitDestroyedE += OnUnitDestroyed;
        GridManager.onHoverTileEnterE += OnHoverTileEnter;
        GridManager.onHoverTileExitE += OnHoverTileExit;
        UnitControl.onNewUnitInRuntimeE += OnNewUnit;
        UnitControl.onUnitFactionChangedE += OnUnitFactionChanged;
        EffectOverlay.onEffectOverlayE += OnEffectOverlay;
    }

    /// <summary>
    /// The events are static and outlive this panel, so each handler added in OnEnable is taken off
    /// here. OnUnitSelected may have removed itself already; removing it again does nothing.
    /// </summary>
    protected override void OnDisable()
    {
        GameControlTB.onBattleStartE -= OnBattleStart;
        UnitTB.onUnitSelectedE -= OnUnitSelected;
        UnitTB.onUnitDeselectedE -= OnUnitDeselected;
        UnitTB.onUnitDestroyedE -= OnUnitDestroyed;
        GridManager.onHoverTileEnterE -= OnHoverTileEnter;
        GridManager.onHoverTileExitE -= OnHoverTileExit;
        UnitControl.onNewUnitInRuntimeE -= OnNewUnit;
        UnitControl.onUnitFactionChangedE -= OnUnitFactionChanged;
        EffectOverlay.onEffectOverlayE -= OnEffectOverlay;
    }

    protected override void OnStart()
    {
        hoverBG.AddRange(hoverObject.Backgrounds());
        OnHoverTileExit();
        dmgOverlayObject.SetActive(false);
        if (unitOverlays.Count > 0)
        {
            // With no unit bound yet, OnLateUpdate skips the template, so it stays out of view
            // until a battle gives it one.
            unitOverlays[0].rootT.LocalPosition = OffScreen;
        }
    }

    // After the camera and the units have moved, so that the bars do not trail a frame behind them.
    protected override void OnLateUpdate()
    {
        if (!showUnitOverlay)
        {
            return;
        }

        foreach (var overlay in unitOverlays)
        {
            var unit = overlay.unit;
            if (!unit.Exists())
            {
                continue;
            }

            // Fog switches the whole overlay object, but the position and the bars are still
            // updated below, so they are current when the unit comes into view again.
            if (GameControlTB.instance.enableFogOfWar)
            {
                overlay.rootObj.SetActive(unit.IsVisibleToPlayer());
            }

            overlay.rootT.PlaceOver(unit.Transform.Position, Camera.Main, uoOffset);
            overlay.Refresh(unit);
        }
    }

    public void OnBattleStart() => Run(StartBattle());

    public void VornInitiateUnitOverlays() => Run(StartBattle());

    public void VornRemoveUnitOverlay() => unitOverlays.ForEach(overlay => overlay.rootT.LocalScale = Vanished);

    /// <summary>
    /// Can run more than once, through OnBattleStart and VornInitiateUnitOverlays, so it cuts the
    /// list back to the template before filling it. With three units the template takes units[0]
    /// and the clones are named UnitOverlay2 and UnitOverlay3. Without units it returns early and
    /// leaves the old overlays alone.
    /// </summary>
    public void InitUnitOverlay()
    {
        var units = UnitControl.GetAllUnit();
        if (unitOverlays.Count == 0 || units.Count == 0)
        {
            return;
        }

        // A shrunk leftover of an earlier set would become the template when the first unit dies.
        while (unitOverlays.Count > 1)
        {
            Remove(unitOverlays[^1]);
        }

        unitOverlays[0].Init(units[0]);
        Dress(unitOverlays[0], units[0]);
        for (var i = 1; i < units.Count; i++)
        {
            AddOverlay($"UnitOverlay{i + 1}", units[i]);
        }
    }

    public void OnNewUnit(UnitTB unit)
    {
        if (unitOverlays.Count > 0)
        {
            AddOverlay("UnitOverlayN", unit);
        }
    }

    /// <summary>
    /// When the first overlay goes, the next in the list becomes the template. After the last one
    /// has gone, OnNewUnit has nothing to clone and adds no overlay.
    /// </summary>
    public void OnUnitDestroyed(UnitTB unit)
    {
        if (OverlayOf(unit) is { } overlay)
        {
            Remove(overlay);
        }
    }

    public void OnUnitFactionChanged(UnitTB unit) => OverlayOf(unit)?.ShowFaction(unit.factionID);

    public void OnUnitSelected(UnitTB sUnit)
    {
        if (GameControlTB.EnableCover())
        {
            ShowCover(UnitControl.GetAllHostile(sUnit.factionID));
        }
        else
        {
            // With cover off there is nothing to show, so the handler drops out until the next
            // OnEnable.
            UnitTB.onUnitSelectedE -= OnUnitSelected;
        }
    }

    public void OnUnitDeselected() => unitOverlays.ForEach(overlay => overlay.HideCover());

    public void ShowCover(List<UnitTB> units) => Run(_ShowCover(units));

    private IEnumerable<Wait> _ShowCover(List<UnitTB> units)
    {
        yield return Wait.Frame;
        // Read after the wait, so this is the unit selected by now, which need not be the one that
        // raised the event. If it is gone or stands on no tile, no marks are set.
        var viewer = UnitControl.selectedUnit;
        if (!viewer.Exists() || !viewer.occupiedTile.Exists())
        {
            yield break;
        }

        foreach (var unit in units)
        {
            // A unit without a tile counts as having no cover. Its mark is left as it is here;
            // OnUnitDeselected is what clears the marks.
            var cover = unit.occupiedTile.Exists() ? unit.occupiedTile.GetCoverType(viewer.occupiedTile.pos) : _CoverType.None;
            if (cover != _CoverType.None)
            {
                OverlayOf(unit)?.ShowCover(cover == _CoverType.BlockFull ? "Shield_Full" : "Shield_Half");
            }
        }
    }

    /// <summary>
    /// InitUnitOverlay runs a frame after the anchors are switched on and takes the units that
    /// exist by then.
    /// </summary>
    private IEnumerable<Wait> StartBattle()
    {
        thisObj.EnableAnchors();
        dmgOverlayObject.Transform.Parent?.Object.Get<Anchored>()?.Enabled = true;
        yield return Wait.Frame;
        InitUnitOverlay();
    }

    private UnitOverlay? OverlayOf(UnitTB unit) => unitOverlays.Find(overlay => overlay.unit == unit);

    /// <summary>
    /// Needs a template at index 0, so both callers check that the list is not empty first.
    /// </summary>
    private void AddOverlay(string name, UnitTB unit)
    {
        var overlay = unitOverlays[0].CloneItem(name, unit);
        unitOverlays.Add(overlay);
        Dress(overlay, unit);
    }

    /// <summary>
    /// A clone starts with the look its template has at that moment, which may be shrunk or carry a
    /// cover mark, so scale, faction and cover are all set afresh.
    /// </summary>
    private void Dress(UnitOverlay overlay, UnitTB unit)
    {
        overlay.rootT.LocalScale = overlayScale;
        overlay.ShowFaction(unit.factionID);
        overlay.HideCover();
    }

    /// <summary>
    /// The object and its list entry go together, so that OnLateUpdate never meets a destroyed
    /// overlay. The loop in InitUnitOverlay also relies on the list getting shorter.
    /// </summary>
    private void Remove(UnitOverlay overlay)
    {
        overlay.rootObj.Destroy();
        unitOverlays.Remove(overlay);
    }
}
