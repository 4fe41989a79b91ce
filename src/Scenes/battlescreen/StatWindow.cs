/*
 * Builds the window with the details of one unit and hands each changing part to a UILumoUnitInfo.
 * Build creates that object first, because the helpers store their labels, gauges and slots in its
 * fields and bind its methods to hover and click events. Identity and Effects form the left
 * column, the two tables and the skills stand to the right of it, and the tooltip lies below them.
 */
using Sixfold.Game;

namespace Sixfold.Scenes;

/// <summary>Everything about one unit: who it is, its figures, its abilities and the effects on it.</summary>
internal static class StatWindow
{
    private const int AbilitySlots = 9;
    private const float IdentityWidth = 200;
    private const float TableWidth = 320;
    /// <summary>
    /// The tables, skills and tooltip start to the right of the identity column: 200 + 28 = 228.
    /// </summary>
    private const float TableLeft = IdentityWidth + 28;
    private const float EffectSize = 42;

    public static UILumoUnitInfo Build(UILumo ui)
    {
        var info = ui.uiUnitInfo = new UILumoUnitInfo();
        var window = Theme.Window("", 950, 610, info.Hide).Named("Unit stats");
        window.Object.Add(info);
        // The window is created with an empty title, and its title label serves as the unit's
        // name.
        info.lbName = window.Title;
        info.alTween = window.FadeEndingIn(info.DisableUnitStatMenu);
        window.With(
            Identity(info).At(Anchor.TopLeft, 0, -4),
            Effects(info).At(Anchor.BottomLeft),
            Attack(info).At(Anchor.TopLeft, TableLeft),
            Defence(info).At(Anchor.TopRight),
            Abilities(info).At(Anchor.TopLeft, TableLeft, -236),
            ToolTip(info).At(Anchor.BottomRight));
        return info;
    }

    private static Panel Identity(UILumoUnitInfo info)
    {
        (var life, info.slUnitLife, info.lbUnitLife) = BattlePieces.Gauge(Icons.Life, Palette.Life, IdentityWidth, 20);
        (var points, info.slUnitAP, info.lbUnitAP) =
            BattlePieces.Gauge(Icons.ActionPoints, Palette.ActionPoints, IdentityWidth, 20);
        // Panic and berserk share one spot at the top of the portrait, so only one of them can be
        // read at a time.
        info.spIcon = Theme.Portrait(size: 140).With(
            info.lbLevel = Theme.Outlined().OfSize(17).At(Anchor.Bottom, 0, 4),
            info.lbPanic = Theme.Outlined().Tinted(Palette.Morale).At(Anchor.Top),
            info.lbBerserk = Theme.Outlined().Tinted(Palette.Bad).At(Anchor.Top));
        return Theme.Column(5, info.spIcon, info.heroNameLbl = Theme.Strong().Sized(IdentityWidth, 26), life, points);
    }

    private static Panel Attack(UILumoUnitInfo info)
    {
        // The first three lines get no name here. Their name labels are handed to info along with
        // the values, while the other three have fixed names.
        var table = Table(
            "Attack",
            info.lbDamageVal = Theme.Stat("", TableWidth, Icons.Damage),
            info.lbHitVal = Theme.Stat("", TableWidth, Icons.Attack),
            info.lbCritVal = Theme.Stat("", TableWidth, Icons.Critical),
            info.lbRange = Theme.Stat("Attack Range", TableWidth, Icons.Ranged),
            info.lbAttackNumMelee = Theme.Stat("Attacks Left", TableWidth, Icons.Time),
            info.lbCounterAttackNum = Theme.Stat("Counter Attacks Left", TableWidth, Icons.Undo));
        (info.lbDamage, info.lbHit, info.lbCrit) = (NameOf(info.lbDamageVal), NameOf(info.lbHitVal), NameOf(info.lbCritVal));
        return table;
    }

    /// <summary>
    /// The field names do not all match the lines: lbSpeed holds the one for morale, and lbMobility
    /// the one for movement.
    /// </summary>
    private static Panel Defence(UILumoUnitInfo info) => Table(
        "Defence",
        info.lbArmor = Theme.Stat("Armour", TableWidth, Icons.Armour),
        info.lbDodge = Theme.Stat("Dodge", TableWidth, Icons.Dodge),
        info.lbCritImmune = Theme.Stat("Critical Immunity", TableWidth, Icons.Defence),
        info.lbMobility = Theme.Stat("Movement", TableWidth, Icons.Move),
        info.lbSpeed = Theme.Stat("Morale", TableWidth, Icons.Morale),
        info.lbIntimidation = Theme.Stat("Intimidation", TableWidth, Icons.Skull));

    private static Panel Table(string heading, params IEnumerable<Label> lines) =>
        Theme.Column(7, [Theme.Heading(heading), .. lines]).Aligned(Anchor.Left);

    /// <summary>
    /// Relies on the order of labels inside a stat: the second one found is taken as its name. A
    /// change to how Theme.Stat nests its labels would make this pick the wrong one, or fail if
    /// there were fewer than two.
    /// </summary>
    private static Label NameOf(Label stat) => stat.GetAllInChildren<Label>()[1];

    private static Panel Abilities(UILumoUnitInfo info)
    {
        var row = Theme.Row();
        // All nine slots are made and wired here, and they enter abilityItems in the order in
        // which they stand in the row. The object names count from 1.
        for (var i = 0; i < AbilitySlots; i++)
        {
            var slot = Theme.Portrait(size: 60).Named($"Ability slot {i + 1}").In(row).Object;
            PointerEvents.On(slot).Hovered += info.OnHoverAbilityItem;
            info.abilityItems.Add(new EffectItem { rootObj = slot });
        }

        return Theme.Column(Theme.Heading("Skills"), row).Aligned(Anchor.Left);
    }

    private static Sprite Effects(UILumoUnitInfo info)
    {
        const float Spacing = EffectSize + 4;
        var slot = Theme.Icon("", EffectSize).Named("Icon1");
        PointerEvents.On(slot.Object).Hovered += info.OnHoverEffectItem;
        info.effectItems.Add(new EffectItem { rootObj = slot.Object });
        // The offset of -1.5 steps is the first of four columns centred on the box: with a step of
        // 46 they lie at -69, -23, 23 and 69. The top inset of 32 leaves room for the heading.
        var box = Theme.Image(Frames.Solid, 0, 0).Tinted(Palette.Ink).Stretched(new Insets(5, 32, 5, 5)).With(
            BattlePieces.Respaced(UILumoUnitInfo.EffectSpacing, Spacing, slot).At(Anchor.Top, -1.5f * Spacing, -Spacing / 2 - 2));
        info.effectBoxObj = box.Object;
        return Theme.Inset(IdentityWidth, 5 * Spacing + 42)
            .With(Theme.Heading("Effects").OfSize(18).At(Anchor.Top, 0, -7), Theme.Flavour("None"), box);
    }

    private static Sprite ToolTip(UILumoUnitInfo info)
    {
        // Two tables and a gap of 30 make 670, so the tooltip runs from TableLeft to 228 + 670 =
        // 898.
        const float Width = 2 * TableWidth + 30;
        var tip = Theme.Image(Frames.Solid, Width, 160).Tinted(Palette.Ink).With(
            Theme.Card().Stretched(),
            info.lbSkillNameTooltip = Theme.Heading().At(Anchor.TopLeft, 16, -12),
            info.lbTooltip = Theme.Text().Stretched(new Insets(16, 44, 16, 10)).Aligned(Anchor.TopLeft));
        // A click on the tooltip itself dismisses it. The hint in the inset is a separate child,
        // so it remains when tooltipObj is hidden.
        Theme.Clickable(tip, info.HideAbilityEffectToolTip);
        info.tooltipObj = tip.Object;
        return Theme.Inset(Width, 160).With(Theme.Flavour("Point at a skill or an effect to read about it."), tip);
    }
}
