namespace Sixfold.Scenes;

/// <summary>Whom an ability acts on. The first five happen around the user; the others ask for a tile.</summary>
internal enum Aim
{
    Self,
    Allies,
    Foes,

    /// <summary>Everyone nearby but the user.</summary>
    Others,

    /// <summary>The ground under and around the user.</summary>
    Underfoot,
    Ally,
    Foe,
    Anyone,
    Ground,

    /// <summary>A tile that nobody stands on.</summary>
    Free,
}

/// <summary>An entry of data/abilities.</summary>
internal sealed class AbilityRecord : DataRecord
{
    private static readonly Dictionary<string, string> SchoolDamage = new()
    {
        ["steel"] = "blade",
        ["blood"] = "blade",
        ["nature"] = "pierce",
        ["earth"] = "blunt",
    };

    public string Name { get; internal set; } = "";

    /// <summary>The number by which saved battles know the ability, from data/ids.yaml.</summary>
    public int Id { get; internal set; }

    /// <summary>Gives the icon's plate, the effects, the sounds and the usual damage type.</summary>
    public required string School { get; init; }
    public required string Icon { get; init; }
    public int Cost { get; init; }
    public int Cooldown { get; init; }
    public int Uses { get; init; }

    public required Aim At { get; init; }
    public int Range { get; init; }
    public int Radius { get; init; }
    public _TargetArea Shape { get; init; }

    /// <summary>The projectile that carries the ability; with <see cref="Volley"/>, one for each tile of the area.</summary>
    public string? Shot { get; init; }
    public bool Volley { get; init; }

    public required List<EffectWords> Does { get; init; }

    /// <summary>How long the effects or the summoned unit last.</summary>
    public int Rounds { get; init; }

    /// <summary>Damage, healing and summons do not grow with the user's level.</summary>
    public bool Flat { get; init; }

    /// <summary>Percent chance that the use comes to nothing.</summary>
    public int Fail { get; init; }

    /// <summary>Percent chance, on top of its dodge, that a target evades.</summary>
    public int? Miss { get; init; }
    public bool EndsAttacks { get; init; }

    /// <summary>Abilities that follow a successful use.</summary>
    public List<string> Then { get; init; } = [];

    /// <summary>Given only where the aim and the effects do not tell.</summary>
    public bool? Harmful { get; init; }

    public bool IsTargeted => At >= Aim.Ally;

    public bool IsOnGround => At is Aim.Ground or Aim.Underfoot;

    public bool IsLasting => Rounds > 0 && At != Aim.Free;

    public bool HasArea => Radius > 0 || Shape != _TargetArea.Default;

    public bool IsHarmful =>
        Harmful ?? (At is Aim.Foe or Aim.Foes or Aim.Others or Aim.Anyone || Does.TrueForAll(each => each.IsHarmful));

    public EffectWords? Summon => Find(_EffectAttrType.SpawnUnit);

    public EffectWords? Find(_EffectAttrType type) => Does.Find(effect => effect.Type == type);

    public string DamageTypeOf(EffectWords effect) => effect.Name ?? SchoolDamage.GetValueOrDefault(School, School);

    /// <summary>Refuses what the rules would accept but not carry out as it reads.</summary>
    public void Check()
    {
        foreach (var effect in Does)
        {
            if (FaultOf(effect) is { } fault)
            {
                throw effect.Source.Error(fault);
            }
        }

        Require(IsTargeted == (Range > 0), "range", "an ability has a range exactly when it asks for a tile");
        Require(IsTargeted || (Shot is null && Shape == _TargetArea.Default && !EndsAttacks), "at", "this must ask for a tile");
        Require(At != Aim.Free || (Shot is null && !HasArea), "at", "a free tile is reached without a shot or an area");
        Require(At is not (Aim.Allies or Aim.Foes or Aim.Others) || Radius > 0, "radius", "a radius is needed");
    }

    private string? FaultOf(EffectWords effect) => effect switch
    {
        _ when effect.NeedsFreeTile != (At == Aim.Free) => "only teleport, summon and place go with \"at: free\"",
        _ when IsOnGround && !effect.WorksOnGround => "this has no effect on the ground",
        _ when Rounds == 0 && (effect.StatText != "" || effect.IsWound || IsOnGround) => "this needs rounds to last for",
        { Type: _EffectAttrType.SpawnCollectible } when !Pickups.Has(effect.Name!) => $"there is no pickup \"{effect.Name}\"",
        { Type: _EffectAttrType.SpawnUnit } when !UnitTemplates.Has(effect.Name!) => $"there is no unit \"{effect.Name}\"",
        _ => null,
    };

    private void Require(bool condition, string field, string problem)
    {
        if (!condition)
        {
            throw Error(field, problem);
        }
    }
}
