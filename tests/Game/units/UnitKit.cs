namespace Sixfold.Tests;

/// <summary>Loaded dice and home-made abilities for the tests of units.</summary>
internal static class UnitKit
{
    /// <summary>A seed whose first dozen draws are all middling.</summary>
    private static readonly int SteadySeed = Enumerable.Range(0, int.MaxValue).First(seed =>
    {
        var rng = new Rng(seed);
        return Enumerable.Range(0, 12).All(_ => rng.Value is > 0.2f and < 0.8f);
    });

    /// <summary>The next few attacks hit if they are as sure as can be, and miss if they are hopeless.</summary>
    public static void SteadyDice() => Rng.Seed(SteadySeed);

    public static EffectAttr Attr(_EffectAttrType type, float value = 0, int rounds = 0) =>
        new() { type = type, value = value, valueAlt = value, duration = rounds };

    public static UnitAbility Debuff(params EffectAttr[] attrs) =>
        new() { effectType = _EffectType.Debuff, effectAttrs = [.. attrs] };

    /// <summary>Gives a unit one ability of the catalogue in place of its own.</summary>
    public static UnitAbility Learn(this UnitTB unit, string name) => unit.Learn(Abilities.IdOf(name));

    public static UnitAbility Learn(this UnitTB unit, int id)
    {
        unit.abilityIDList = [id];
        unit.unitAbilityList.Clear();
        unit.abilityInitialized = false;
        unit.InitAbility();
        unit.AP = unit.fullAP = 30;
        return unit.unitAbilityList[0];
    }

    /// <summary>Uses the hero's first ability as the player would, and waits until it has taken effect.</summary>
    public static void Cast(this TestGame game, Tile? target = null)
    {
        game.Hero.SimulateClickOnCharacter();
        Assert.Equal(AbilityStatus.Available, game.Hero.ActivateAbility(0));
        if (target is not null)
        {
            GridManager.OnHoverEnter(target);
            GridManager.Select(target);
        }

        game.RunUntilIdle();
    }

    /// <summary>Collects the floating texts from now on.</summary>
    public static List<string> FloatingTexts()
    {
        List<string> texts = [];
        EffectOverlay.onEffectOverlayE += overlay => texts.Add(overlay.msg);
        return texts;
    }
}
