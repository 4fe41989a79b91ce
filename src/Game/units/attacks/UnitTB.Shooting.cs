/*
 * Turns a unit to its target, fires and waits for the hits to come back. AttackRoutineRange aims
 * the turret, plays the wind-up and passes on to FireWeapon, which rolls each target before
 * shooting, or to FireAbility, which does no rolling. Arrivals come in through HitTarget, which
 * applies any weapon hit and calls FinishAttack. The shared actionQueued must match the number of
 * reports expected, or the action would end early or stay open.
 */
namespace Sixfold.Game;

// The ranged attack. Its projectiles hand their hits back, and the last of those ends the action.
public partial class UnitTB
{
    private const float LongestAim = 2;
    private const float VolleyGap = 0.05f;
    private const float Recoil = 0.15f;
    private const float PauseAfterHit = 0.1f;

    public SceneObject? shootObject;

    /// <summary>One projectile leaves from each, in order; only the last carries the attack.</summary>
    public List<Transform> shootPoints = [];
    public float shootPointDelay = 0.05f;

    public void InitShootPoint()
    {
        // The firing loops run once per shoot point and leave the report to the last, so an empty
        // list would keep the action open; the unit's own transform then serves as the point.
        shootPoints.RemoveAll(point => !point.Exists() || !point.Object.Exists());
        if (shootPoints.Count == 0)
        {
            shootPoints.Add(Transform);
        }
    }

    public IEnumerable<Wait> AttackRoutineRange(List<Tile> targetTileList, AttackInstance attInstance)
    {
        if (TakeActionFlag())
        {
            yield return Wait.Frame;
        }

        Log.Info("Got past action Commenced in Overwatch attack");
        FaceOff(targetTileList);
        Log.Info("Rotated to attacker from overwatch");
        var aimPoint = Tile.CentreOf(targetTileList);
        // One part for the first tile; FireWeapon and ShootToAll add one for each further tile, so
        // three tiles make 3.
        actionQueued++;
        foreach (var wait in AimTurret(aimPoint))
        {
            yield return wait;
        }

        var ability = attInstance.unitAbility;
        if (!HasDied)
        {
            var windUp = ability is null ? animationTB?.PlayRangeAttack() : animationTB?.PlayRangeAttack(ability.name);
            yield return Wait.Seconds(windUp ?? 0);
        }

        // The shooter may have died in the wind-up. Nothing is fired then, but the part counted
        // above still has to be finished.
        if (HasDied)
        {
            FinishAttack(attInstance);
        }
        else if (ability is null)
        {
            yield return Run(FireWeapon(targetTileList, attInstance));
        }
        else
        {
            yield return Run(FireAbility(targetTileList, aimPoint, attInstance, ability));
        }

        yield return Wait.Seconds(Recoil);
        // Firing is over by now, though projectiles may still be in flight; the action itself ends
        // with their hits.
        GameControlTB.overwatchAttackInProgress = false;
    }

    /// <summary>Called by this unit's projectile when it arrives; an ability's brings neither target nor record.</summary>
    public void HitTarget(UnitTB? target, AttackInstance? attInstance) => Run(_HitTarget(target, attInstance));

    public IEnumerable<Wait> _HitTarget(UnitTB? target, AttackInstance? attInstance)
    {
        // A target that died or vanished during the flight takes nothing, yet the part is still
        // finished.
        if (target.Exists() && !target.HasDied && attInstance is not null)
        {
            attInstance = target.ApplyHitEffect(attInstance);
        }

        yield return Wait.Seconds(PauseAfterHit);
        FinishAttack(attInstance);
    }

    private IEnumerable<Wait> AimTurret(Vector3 aimPoint)
    {
        Log.Info("Got to rotation part");
        // Height is dropped, so the turret turns on the level.
        var heading = Heading(Turret, (aimPoint - Turret.Position) with { Y = 0 });
        for (var time = Time.Delta; !TurnTowards(Turret, heading, TurretTurnSpeed); time += Time.Delta)
        {
            // After 2 seconds the turret is snapped to its heading, so a slow turn cannot hold up
            // the action.
            if (time >= LongestAim)
            {
                Log.Info("Stop waiting any longer for rotation and move on");
                Turret.Rotation = heading;
                yield break;
            }

            yield return Wait.Frame;
        }

        Log.Info("Breaks out of rotation lock");
    }

    private IEnumerable<Wait> FireWeapon(List<Tile> tiles, AttackInstance attack)
    {
        actionQueued += Math.Max(0, tiles.Count - 1);
        foreach (var tile in tiles)
        {
            var target = tile.unit;
            if (!target.Exists())
            {
                // An empty tile has its share in the count too, so it reports at once, without a
                // target.
                HitTarget(null, attack);
                continue;
            }

            // Hit and damage are settled here, before the projectiles leave, and applied on
            // landing.
            attack.Process(target);
            for (var i = 0; i < shootPoints.Count; i++)
            {
                HeardAudio?.PlayRangeAttack();
                // The record is rolled again for the next tile while this shot may still be
                // flying, so the shot takes its own copy.
                var carried = i == shootPoints.Count - 1 ? attack.Clone() : null;
                if (MakeProjectile(shootObject, shootPoints[i]) is { } projectile)
                {
                    projectile.Shoot(target, carried, attack.missed);
                }
                else if (carried is not null)
                {
                    HitTarget(target, carried);
                }

                yield return Wait.Seconds(shootPointDelay);
            }

            yield return Wait.Seconds(VolleyGap);
        }
    }

    private IEnumerable<Wait> FireAbility(List<Tile> tiles, Vector3 centre, AttackInstance attack, UnitAbility ability)
    {
        var template = ability.shootObject ?? shootObject;
        switch (ability.shootMode)
        {
            case _AbilityShootMode.ShootToAll:
                actionQueued += Math.Max(0, tiles.Count - 1);
                foreach (var tile in tiles)
                {
                    yield return Run(Volley(template, attack, (shot, carried) => AimAt(tile, shot, carried)));
                    yield return Wait.Seconds(VolleyGap);
                }

                break;
            case _AbilityShootMode.ShootToCenter:
                // One volley serves all the tiles, so the single part already counted is enough.
                yield return Run(Volley(template, attack, (shot, carried) => shot.Shoot(centre, tiles, carried)));
                break;
            default:
                Log.Warning("ability shoot mode error");
                // No shot will report back, so this finishes the part instead.
                HitTarget(null, null);
                break;
        }
    }

    private IEnumerable<Wait> Volley(SceneObject? template, AttackInstance attack, Action<ShootObjectTB, AttackInstance?> shoot)
    {
        for (var i = 0; i < shootPoints.Count; i++)
        {
            // The last shot brings the record and the ability's target tile. If it cannot be made,
            // the hit is reported directly, or the volley's part would stay open.
            var carriesAbility = i == shootPoints.Count - 1;
            if (MakeProjectile(template, shootPoints[i]) is { } projectile)
            {
                if (carriesAbility)
                {
                    projectile.SetAbilityTargetTile(abilityTargetTile);
                }

                shoot(projectile, carriesAbility ? attack : null);
            }
            else if (carriesAbility)
            {
                Log.Warning(unitName + " has no projectile to shoot an ability with");
                HitTarget(null, null);
            }

            yield return Wait.Seconds(VolleyGap);
        }
    }

    private static void AimAt(Tile tile, ShootObjectTB projectile, AttackInstance? carried)
    {
        // A tile without a unit is shot at as a tile, so each tile of ShootToAll gets its volley.
        if (tile.unit.Exists())
        {
            projectile.Shoot(tile.unit, carried);
        }
        else
        {
            projectile.Shoot(tile, carried);
        }
    }

    private static ShootObjectTB? MakeProjectile(SceneObject? template, Transform from) =>
        template.Exists() ? Stage.Instantiate(template, from.Position, from.Rotation).Get<ShootObjectTB>() : null;
}
