namespace Sixfold.Game;

// The tap rule: a first tap on a tile previews it, a second tap on the same tile acts.
public partial class GameControlTB
{
    /// <summary>A touch that travels this many pixels is a drag of the camera.</summary>
    private const float DragDistance = 24;

    /// <summary>Raised after every tap on the board with the tile now previewed, if any.</summary>
    public static event Action<Tile?>? onUnitInfoE;

    public Camera? uiCam;

    private Tile? lastTileTouched;
    private Vector2? touchStart;
    private bool wasAiming;

    public static void SetUICam(Camera? cam) => instance.uiCam = cam;

    public static Tile? GetLastTileTouched() => instance.lastTileTouched;

    /// <summary>A tile is tapped once, to see the move, attack or ability that a second tap would carry out there.</summary>
    public static bool HasPreview =>
        instance.Exists() && instance.lastTileTouched is { } tile && tile.Exists() && tile.unit != UnitControl.selectedUnit;

    public static bool IsCursorOnUI(Vector2 point) => Pointer.IsOverWidgets(point);

    /// <summary>Whether a place in the world is hidden behind a widget.</summary>
    public static bool IsObjectOnUI(Vector3 pos) =>
        Camera.Main is { } camera && IsCursorOnUI(camera.WorldToScreen(pos).AsVector2());

    /// <summary>A tap that has landed on a tile, or beside the board.</summary>
    public static void Tap(Tile? tile)
    {
        if (tile.Exists() && tile == instance.lastTileTouched)
        {
            instance.lastTileTouched = null;
            tile.OnTouchMouseDown();
        }
        else
        {
            instance.Preview(tile);
            if (tile.Exists() && SelectsAtFirstTap(tile))
            {
                tile.OnTouchMouseDown();
            }
        }

        onUnitInfoE?.Invoke(instance.lastTileTouched);
    }

    /// <summary>Drops a preview that no longer holds, so that the next tap on its tile is a first tap again.</summary>
    public static void ClearPreview()
    {
        instance.Preview(null);
        GridManager.ParkCursor();
    }

    protected override void OnUpdate()
    {
        if (Input.Touches.Count == 1)
        {
            FollowTouch(Input.Touches[0]);
        }

        // A right click that cancels an ability does nothing else, whether the battle screen has seen it yet or not.
        if (Input.WasPressed(MouseButton.Right) && !wasAiming && !IsCursorOnUI(Input.MousePosition))
        {
            GridManager.TileAt(Input.MousePosition)?.OnRightClick();
        }

        wasAiming = GridManager.IsInTargetTileSelectMode();
    }

    /// <summary>A hero is selected at once, unless it is the target of an ability or of the other player's attack.</summary>
    private static bool SelectsAtFirstTap(Tile tile) =>
        tile.unit.Exists() && tile.unit.factionID == Faction.PartyID
        && !GridManager.IsInTargetTileSelectMode() && !(IsHotSeatMode() && tile.attackableToSelected);

    private void FollowTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            touchStart = null;
            if (Camera.Main.Exists() && !IsCursorOnUI(touch.Position))
            {
                touchStart = touch.Position;
                Tap(GridManager.TileAt(touch.Position));
            }
        }
        else if (touchStart is { } start && Vector2.Distance(start, touch.Position) > DragDistance)
        {
            // The board follows a drag, so the next one would begin on the same tile and count as its second tap.
            touchStart = null;
            Preview(null);
        }
    }

    private void Preview(Tile? tile)
    {
        if (lastTileTouched.Exists())
        {
            lastTileTouched.OnTouchMouseExit();
        }

        lastTileTouched = tile;
        tile?.OnTouchMouseEnter();
    }
}
