namespace Sixfold.Game;

/// <summary>A lever that opens a door when a hero stands by it at the start of a round.</summary>
public sealed class LeverManager : Component
{
    private const float DoorDelay = 0.5f;

    public List<Tile> openTiles = [];

    /// <summary>Inactive while the door is closed.</summary>
    public Tile? doorTile;

    /// <summary>Unset in a level without a lever.</summary>
    public ClipPlayer? doorAnimation;
    public ClipPlayer? leverAnimation;
    public bool doorOpened;

    public void CheckLeverStatus()
    {
        foreach (var tile in openTiles)
        {
            if (tile.unit.Exists() && tile.unit.factionID == Faction.PartyID)
            {
                leverAnimation?.Play("leverPull");
                Run(OpenDoor());
            }
        }
    }

    public IEnumerable<Wait> OpenDoor()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(DoorDelay);
        OpenAtOnce();
    }

    public void OpenAtOnce()
    {
        doorTile?.Object.SetActive(true);
        doorTile?.SetToDefault();
        doorAnimation?.Play("open");
        doorOpened = true;
        UnitControl.RefreshSelection();
    }

    public IEnumerable<Wait> CloseDoor()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(DoorDelay);
        doorTile?.SetToUnwalkable(true);
        doorAnimation?.Play("close");
        doorAnimation?.CrossFadeQueued("idle", 0);
        doorOpened = false;
    }
}
