namespace Sixfold.Game;

/// <summary>The ways in which a shot reaches its target.</summary>
public enum _ShootObjectType
{
    Projectile,
    Missile,
    Beam,
    Effect,
}

/// <summary>
/// A shot: it is aimed, flies, and at its arrival applies its ability or hands its attack back to the shooter. A shot without an
/// attack record is only for show.
/// </summary>
public sealed partial class ShootObjectTB : Component
{
    /// <summary>A missile needs more tiles than this to curve back on to its target.</summary>
    private const int LongestStraightShot = 5;

    public _ShootObjectType type;
    public Tile? abilityTargetTile;
    public List<Tile> targetTileList = [];
    public UnitTB? targetUnit;
    public Tile? targetTile;
    public Vector3 targetPos;
    public Vector3 offsetPos;
    public AttackInstance? attInstance;
    public bool attMissed;
    public bool showHitEffectWhenMissed;
    public SceneObject? shootEffect;
    public SceneObject? hitEffect;

    public Transform thisT => Transform;

    public void SetAbilityTargetTile(Tile? tile) => abilityTargetTile = tile;

    public void Shoot(UnitTB? tgt, AttackInstance? aInstance, bool missed = false)
    {
        attMissed = missed;
        offsetPos = Scatter(GridManager.GetTileSize() / (missed ? 2 : 8));
        targetUnit = tgt;
        if (tgt.Exists())
        {
            targetPos = tgt.GetTargetT().Position + offsetPos;
            targetTile = tgt.occupiedTile;
        }

        Shoot(aInstance);
    }

    public void Shoot(Tile tgt, AttackInstance? aInstance)
    {
        (targetUnit, targetTile) = (tgt.unit, tgt);
        ShootAround(tgt.pos, aInstance);
    }

    public void Shoot(Vector3 pos, List<Tile> allTgt, AttackInstance? aInstance)
    {
        (targetUnit, targetTile, targetTileList) = (null, null, allTgt);
        ShootAround(pos, aInstance);
    }

    /// <summary>Launches the shot with its aim already set.</summary>
    public void Shoot(AttackInstance? aInstance)
    {
        attInstance = aInstance;
        if (type == _ShootObjectType.Missile && (IsClose(aInstance?.targetUnit?.occupiedTile) || IsClose(targetTile)))
        {
            type = _ShootObjectType.Projectile;
        }

        if (shootEffect.Exists())
        {
            Stage.Instantiate(shootEffect, thisT.Position, thisT.Rotation);
        }

        Run(type switch
        {
            _ShootObjectType.Projectile => FlyAsProjectile(),
            _ShootObjectType.Missile => FlyAsMissile(),
            _ShootObjectType.Beam => ShineAsBeam(),
            _ => HitAfter(effectDuration),
        });
    }

    protected override void OnStart() => AskCameraToFollow();

    private static Vector3 Scatter(float reach) =>
        new(Rng.Decor.Range(-reach, reach), Rng.Decor.Range(0, reach / 2), Rng.Decor.Range(-reach, reach));

    private void ShootAround(Vector3 point, AttackInstance? aInstance)
    {
        offsetPos = Scatter(GridManager.GetTileSize() / 4);
        targetPos = point + offsetPos;
        Shoot(aInstance);
    }

    private bool IsClose(Tile? tile) =>
        tile.Exists() && attInstance?.srcUnit?.occupiedTile is { } origin
        && GridManager.Distance(tile, origin) <= LongestStraightShot;

    private void AskCameraToFollow()
    {
        if (CameraControl.instance.Exists() && !GameControlTB.IsPlayerTurn())
        {
            CameraControl.instance.LerpToTargetPoint(thisT);
        }
    }
}
