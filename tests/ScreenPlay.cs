namespace Sixfold.Tests;

/// <summary>Plays the screens with the pointer, and gives test heroes abilities that no balancing changes.</summary>
internal static class ScreenPlay
{
    public const int AbilityDamage = 3;

    public static bool CanClick(string control) => WidgetSurvey.Clickables().Exists(each => each.IsCalled(control));

    /// <summary>Waits for a control that may be long in coming, and clicks it.</summary>
    public static void UseWhenShown(this HeadlessHost game, string control)
    {
        game.RunUntil(() => Time.Frame % 10 == 0 && CanClick(control), what: control);
        game.Use(control);
    }

    /// <summary>Clicks the one control with that caption or name, once it has come into reach.</summary>
    public static void Use(this HeadlessHost game, string control)
    {
        game.RunSeconds(0.35f);
        game.Click(Assert.Single(WidgetSurvey.Clickables(), each => each.IsCalled(control)).Centre);
        game.RunSeconds(0.35f);
    }

    public static void ClickOn(this TestGame game, Tile tile, MouseButton button = MouseButton.Left)
    {
        game.RunUntil(() => !CameraControl.instance.isLerping && !CameraControl.instance.performInitialZoomOut);
        game.Click(game.PointOf(tile), button);
        game.RunSeconds(0.35f);
    }

    public static void ClickTwiceOn(this TestGame game, Tile tile)
    {
        game.ClickOn(tile);
        game.ClickOn(tile);
    }

    /// <summary>The text is on the screen, and no text there is cut off.</summary>
    public static void AssertShown(string text)
    {
        Assert.Contains(WidgetSurvey.Texts(), shown => shown.Contains(text));
        Assert.Empty(WidgetSurvey.ClippedLabels().Select(label => label.Text));
    }

    public static UnitAbility Blast(string name, _TargetArea area = _TargetArea.Default) => new()
    {
        name = name,
        desp = $"{name} hurts.",
        icon = "fire/fireball",
        iconName = "fire/fireball",
        iconUnavailableName = "grey/fire/fireball",
        effectType = _EffectType.DirectNegative,
        targetType = _AbilityTargetType.Hostile,
        targetArea = area,
        enableAOE = true,
        range = 4,
        cost = 1,
        totalCost = 1,
        effectAttrs = [new() { type = _EffectAttrType.HPDamage, value = AbilityDamage, valueAlt = AbilityDamage }],
    };

    /// <summary>Makes these the only abilities of the game, all known to the unit.</summary>
    public static void Teach(UnitTB unit, params UnitAbility[] abilities)
    {
        foreach (var (id, ability) in abilities.Index())
        {
            ability.ID = id;
            unit.abilityIDList.Add(id);
        }

        var catalogue = new SceneObject("Abilities").Add(new UnitAbilityListPrefab { unitAbilityList = [.. abilities] });
        Catalogue.AddResource(UnitAbilityListPrefab.ResourcePath, () => catalogue.Object);
    }
}
