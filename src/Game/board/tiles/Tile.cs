namespace Sixfold.Game;

/// <summary>One cell of the board: what stands on it, whether it can be entered and how it is highlighted.</summary>
public partial class Tile : Component, IWalkCell
{
    public bool isExitTile;
    public bool isShowingExitParticle;
    public _TileType type = _TileType.Hex;
    public bool walkable = true;
    public UnitTB? unit;
    public _TileState state;
    public Obstacle? obstacle;
    public CollectibleTB? collectible;

    public Material? matNormal;
    public Material? matWalkable;
    public Material? matUnwalkable;
    public Material? matHostile;
    public Material? matAbilityRange;

    /// <summary>The tile's centre in the world. Every distance, bearing and ray of the board uses it.</summary>
    public Vector3 pos;

    public bool attackableToSelected;
    public bool walkableToSelected;
    public bool openForPlacement;

    /// <summary>The faction whose units may be placed here.</summary>
    public int placementID = -1;

    /// <summary>The computer opponent's scratch list of the units that can be attacked from here.</summary>
    public List<UnitTB> AIHostileList = [];

    private MeshRenderer? _rend;

    public Transform thisT => Transform;

    public MeshRenderer? rend => _rend ??= Get<MeshRenderer>();

    Vector3 IWalkCell.Centre => pos;

    bool IWalkCell.IsOpen => walkable;

    IReadOnlyList<IWalkCell> IWalkCell.Links => neighbours;

    protected override void OnCreate()
    {
        // Taken here as well as at start-up, because a tile that hides itself does not start.
        pos = Transform.Position;
        if (!walkable && !obstacle.Exists())
        {
            Object.SetActive(false);
        }
    }

    protected override void OnStart() => StartUp();

    protected override void OnEnable() => WalkArea.Add(this);

    protected override void OnDisable() => WalkArea.Remove(this);

    protected override void OnDestroy() => UnsubscribeEvent();

    /// <summary>Readies the tile for play. Board generation runs it again on a tile that it closes.</summary>
    public virtual void StartUp()
    {
        Object.Layer = LayerManager.GetLayerTile();
        pos = Transform.Position;
        if (walkable && GameControlTB.instance.Exists() && GameControlTB.EnableCover())
        {
            InitCover();
        }

        if (!walkable && rend.Exists() && matUnwalkable is not null)
        {
            rend.Material = matUnwalkable;
        }

        if (unit.Exists())
        {
            unit.occupiedTile = this;
        }

        if (state == _TileState.Default)
        {
            ShowRenderer(false);
        }
    }

    public static Vector3 CentreOf(List<Tile> tiles) =>
        tiles.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.pos) / Math.Max(1, tiles.Count);

    public void SetState(_TileState ts)
    {
        if (!walkable)
        {
            return;
        }

        state = ts;
        var material = ts switch
        {
            _TileState.Walkable => matWalkable,
            _TileState.Hostile => matHostile,
            _TileState.AbilityRange => matAbilityRange,
            _ => matNormal,
        };
        if (material is null)
        {
            return;
        }

        if (!rend.Exists())
        {
            Log.Warning($"Null Reference {(int)ts + 1} caught on Tile.SetState()");
            return;
        }

        rend.Material = material;
        ShowRenderer(ts != _TileState.Default);
    }

    public void SetToDefaultMat() => SetState(state);

    public void SetToDefault()
    {
        walkable = true;
        state = _TileState.Default;
        openForPlacement = false;
        ShowRenderer(true);
    }

    public void SetToWalkable()
    {
        walkable = true;
        state = _TileState.Walkable;
        openForPlacement = true;
        ShowRenderer(true);
    }

    /// <param name="flag">Whether the closed tile is drawn.</param>
    public void SetToUnwalkable(bool flag)
    {
        walkable = false;
        openForPlacement = false;
        if (rend.Exists() && matUnwalkable is not null)
        {
            rend.Material = matUnwalkable;
        }

        ShowRenderer(flag);
    }

    /// <summary>Stands a unit on the tile; it picks up what lies there.</summary>
    public void SetUnit(UnitTB newUnit)
    {
        unit = newUnit;
        if (collectible.Exists())
        {
            collectible.Trigger(newUnit);
        }
    }

    public void ClearUnit()
    {
        unit = null;
        SetState(_TileState.Default);
        if (attackableToSelected)
        {
            GridManager.ClearIndicatorH(this);
            attackableToSelected = false;
        }
    }

    private void ShowRenderer(bool shown)
    {
        if (rend.Exists())
        {
            rend.Enabled = shown;
        }
    }

    private float BearingTo(Vector3 position) => Utility.VectorToAngle(position - pos);
}
