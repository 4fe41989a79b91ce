namespace Sixfold.Scenes;

/// <summary>Gives an ability the icon, effects, sounds and projectile that go with its school and with what it does.</summary>
internal static class AbilityLooks
{
    /// <summary>Seconds from the start of the caster's gesture to its effect.</summary>
    private const float Gesture = 0.35f;

    public static void Dress(UnitAbility ability, AbilityRecord record)
    {
        var icon = $"{record.School}/{record.Icon}";
        ability.icon = ability.iconName =
            SpriteNames.Has(icon) ? icon : throw record.Error("icon", $"there is no icon \"{icon}\"");
        ability.iconUnavailable = ability.iconUnavailableName = SpriteNames.Crossed(icon);

        var surroundsUser = !record.IsTargeted && record.HasArea;
        ability.effectUse = Effects.Template(record.School + (surroundsUser ? "-wave" : "-cast"));
        if (record.Shot is { } shot)
        {
            ability.soundUse = Sounds.Get(record.School + "-cast");
            DressShot(ability, record, shot);
            return;
        }

        var (effect, sound) = Landing(record);
        ability.effectTarget = record.IsOnGround ? GroundEffect(record) : Effects.Template(effect);
        ability.delay = ability.effectTargetDelay = record.IsTargeted ? Gesture : 0;

        // The hit sound is played once for every tile, which is too much for an area.
        var hasOneTarget = record.IsTargeted && !record.HasArea;
        ability.soundUse = Sounds.Get(hasOneTarget ? record.School + "-cast" : sound);
        ability.soundHit = hasOneTarget ? Sounds.Get(sound) : null;
    }

    /// <summary>The target effects would show as the shot leaves, so a shot relies on its projectile's own.</summary>
    private static void DressShot(UnitAbility ability, AbilityRecord record, string shot)
    {
        var projectile = Projectiles.Has(shot)
            ? Projectiles.Template(shot)
            : throw record.Error("shot", $"there is no projectile \"{shot}\"");
        var bursts = record.HasArea && !record.Volley;
        var explodes = bursts && record.Radius > 0;
        projectile.hitEffect = Effects.Dropping(record.School + (explodes ? "-burst" : "-hit"));
        ability.shootObject = projectile.Object;
        ability.shootMode = bursts ? _AbilityShootMode.ShootToCenter : _AbilityShootMode.ShootToAll;
    }

    private static (string Effect, string Sound) Landing(AbilityRecord record) => record.Does[0].Type switch
    {
        _EffectAttrType.HPDamage => (record.School + "-hit", record.School + "-hit"),
        _EffectAttrType.HPGain => ("heal", "heal"),
        _EffectAttrType.Teleport => (record.School + "-arrival", "teleport"),
        _EffectAttrType.SpawnUnit or _EffectAttrType.SpawnCollectible => (record.School + "-arrival", "summon"),
        _EffectAttrType.Stun => ("stun", "debuff"),
        _ => record.IsHarmful ? (record.School + "-debuff", "debuff") : (record.School + "-buff", "buff"),
    };

    private static SceneObject GroundEffect(AbilityRecord record)
    {
        var effect = Effects.Template(record.School + "-ground");
        effect.Add(new SelfDestruct { mode = _DelayMode.Turn, turn = record.Rounds });
        return effect;
    }
}
