/*
 * Builds the card that describes the focused unit, with a description on one face and statistics
 * and skills on the other. Build creates the UILumoUnitSelectInfo first, and the helper methods
 * store each label they make in its fields while they return the panels. The component is added to
 * the finished panel last, so it joins a card whose parts are in place. The texts that depend on
 * the unit are left empty for it to fill.
 */
namespace Sixfold.Scenes;

/// <summary>The setup screen's card for the focused unit.</summary>
public static class UnitCard
{
    private const float Inner = 318;
    private const int AbilityCount = 6;

    public static UILumoUnitSelectInfo Build()
    {
        var card = new UILumoUnitSelectInfo();
        // The button's own caption is kept as statBioLbl, so the card can change the word when it
        // turns.
        var turn = Theme.Button("Stats", onClick: card.OnSwitchButton).Named("Turn card").Sized(120, 32);
        (card.buttonSwitch, card.statBioLbl) = (new LumoButton { rootObj = turn.Object }, turn.Caption!);
        // The description is the face shown first; the other starts hidden. OnSwitchButton is what
        // turns them.
        card.detailLessObject = (card.lbDesp = Theme.Paragraph("", Inner)).Object;
        card.detailMoreObject = Theme.Column(10, Details(card), Abilities(card)).Hidden().Object;

        return Theme.Panel().AsColumn(10, 16)
            .With(Head(card), Theme.Divider(Inner), card.detailLessObject, card.detailMoreObject, turn).Object.Add(card);
    }

    /// <summary>
    /// The portrait takes 78 and a gap of 14 follows, so the texts begin at 92 and the name has 318
    /// - 92 = 226 left.
    /// </summary>
    private static Panel Head(UILumoUnitSelectInfo card) => Theme.Space(Inner, 78).With(
        card.spIcon = Theme.Portrait("", 78).At(Anchor.Left),
        card.lbName = Theme.Heading().Sized(Inner - 92, 28).Aligned(Anchor.Left).At(Anchor.TopLeft, 92, 2),
        Theme.Icon(Icons.Life, 19).Tinted(Palette.Life).At(Anchor.TopLeft, 92, -32),
        Theme.Icon(Icons.ActionPoints, 19).Tinted(Palette.ActionPoints).At(Anchor.TopLeft, 92, -55),
        Theme.Caption("Life\nAction points").OfSize(19).Aligned(Anchor.Left).At(Anchor.TopLeft, 118, -30),
        card.lbHPAP = Theme.Strong().Aligned(Anchor.Right).At(Anchor.TopRight, 0, -30));

    /// <summary>
    /// The table and the tooltip share one space 264 high. The tooltip is stretched over the table
    /// and starts hidden, so showing it does not move the rest of the card.
    /// </summary>
    private static Panel Details(UILumoUnitSelectInfo card)
    {
        card.nonAbilityStatObject = Theme.Column(0,
            card.lbDamageVal = NamedByCard(Icons.Damage, out card.lbDamage),
            card.lbHitVal = NamedByCard(Icons.Attack, out card.lbHit),
            card.lbCritVal = NamedByCard(Icons.Critical, out card.lbCrit),
            card.lbAttackNum = Theme.Stat("Attacks:", Inner, Icons.Time),
            card.lbRange = Theme.Stat("Range:", Inner, Icons.Ranged),
            card.lbArmor = Theme.Stat("Armour:", Inner, Icons.Armour),
            card.lbDodge = Theme.Stat("Dodge:", Inner, Icons.Dodge),
            card.lbCritImmune = Theme.Stat("Critical Immunity:", Inner, Icons.Defence),
            card.lbMobility = Theme.Stat("Movement:", Inner, Icons.Move),
            card.lbSpeed = Theme.Stat("Morale:", Inner, Icons.Morale),
            card.intimidationLbl = Theme.Stat("Intimidation:", Inner, Icons.Skull)).Object;
        card.abilityTooltipObject = Theme.Inset().Stretched().Hidden().With(
            card.abilNameLbl = Theme.Heading().OfSize(19).Sized(Inner - 24, 28).At(Anchor.Top, 0, -10),
            card.lbAbilityTooltip = Theme.Text().Stretched(new Insets(14, 46, 14, 10)).Aligned(Anchor.TopLeft)).Object;
        return Theme.Space(Inner, 264).With(card.nonAbilityStatObject, card.abilityTooltipObject);
    }

    /// <summary>A line of the table whose name the card rewrites for melee, ranged and hybrid units.</summary>
    private static Label NamedByCard(string icon, out Label name)
    {
        // The line is made with no name, and its name label is then searched for below the value.
        // The search can return the value's own label too, so that one is passed over. First
        // throws if the line has no other label.
        var value = Theme.Stat("", Inner, icon);
        name = value.GetAllInChildren<Label>().First(label => label != value);
        return value;
    }

    private static Panel Abilities(UILumoUnitSelectInfo card)
    {
        // The items are stored as a finished collection, so the row below shows the very objects
        // the card holds. A lazy query would build new portraits each time it was read.
        card.abilityItems =
            [.. Enumerable.Range(0, AbilityCount).Select(_ => new EffectItem { rootObj = Theme.Portrait("", 46).Object })];
        return Theme.Column(4,
            Theme.Row(card.abilityItems.Select(item => item.rootObj)),
            Theme.Caption("Hold a skill to read about it").OfSize(15));
    }
}
