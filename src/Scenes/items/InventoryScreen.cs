/*
 * Assembles the inventory window and connects it to the battle screen's managers. Build creates
 * the component and calls Compose, which makes the cells, the frame, the sliding hero pages with
 * their tabs, the information box and the rewards corner, and stores many of these widgets in
 * UILumo and the InventoryManager. Both of those, and the reward manager, must therefore be set on
 * the UILumo beforehand. After that OnUpdate polls for the window opening or closing and for a
 * pressed search area, while ShowParty brings tabs and pages in line with the bound units.
 */
namespace Sixfold.Scenes;

/// <summary>The inventory window: a tab and a page for each hero, the information box, and the rewards of a battle.</summary>
public sealed class InventoryScreen : Component
{
    internal const float Padding = 18;
    internal const float SideWidth = 220;
    /// <summary>
    /// 36 + 580 + 12 + 220 = 848.
    /// </summary>
    internal const float Width = 2 * Padding + HeroPage.Width + 12 + SideWidth;
    /// <summary>
    /// From the top: padding 18, tabs 56, a gap of 12, the page's 540 and padding 18 again.
    /// </summary>
    internal const float Height = 644;

    private const float TabWidth = 126;
    /// <summary>
    /// 620 from page to page. The view shows 8 beyond each side of a page, so the gap of 40 keeps
    /// the neighbours out of sight.
    /// </summary>
    private const float PagePitch = HeroPage.Width + 40;
    /// <summary>
    /// Together with the corner's 186 this fills 532 of the page's 540, which leaves a gap of 8
    /// between the two boxes.
    /// </summary>
    private const float InfoHeight = 346;

    private readonly List<HeroPage> pages = [];
    private readonly List<Button> tabs = [];
    private UILumo ui = null!;
    private LootScreen rewards = null!;
    /// <summary>
    /// The menu state seen at the last update; a difference from the current one marks an opening
    /// or a closing.
    /// </summary>
    private bool wasOpen;

    internal Sprite Frame { get; private set; } = null!;

    /// <summary>The room under the information box, which holds a battle's rewards.</summary>
    internal Panel Corner { get; } = Theme.Space(SideWidth, 186).At(Anchor.BottomRight, -Padding, Padding);

    internal ItemCells Cells { get; private set; } = null!;

    /// <summary>Builds the window into the battle screen and wires it to the screen's inventory and reward managers.</summary>
    internal static InventoryScreen Build(UILumo ui)
    {
        var root = Theme.Group().Named("Inventory").AtDepth(BattleDepth.Inventory).In(ui.Object);
        var screen = root.Object.Add(new InventoryScreen { ui = ui });
        screen.Compose(root);
        return screen;
    }

    protected override void OnUpdate()
    {
        // The isOn test keeps Show from being called again at each update while the rewards are
        // up.
        if (ui.searchAreaPressed && !rewards.isOn)
        {
            rewards.Show();
        }

        if (wasOpen != ui.uiInvMenu.isOn)
        {
            wasOpen = !wasOpen;
            if (wasOpen)
            {
                ShowParty();
            }
            else
            {
                // Closing hands back an item still held by the cursor, so that it does not stay in
                // hand without a window.
                ui.invManager.ReturnHeldItem();
            }
        }
    }

    private void Compose(Panel root)
    {
        var inventory = ui.invManager;
        // Made before the pages and the rewards, since both draw their slots and grids from it.
        Cells = new ItemCells(inventory, root.Object.Add<SoundSource>());
        var close = Theme.IconButton(Icons.Close, onClick: ui.OnInvenCloseButton, size: 34).Named("Close")
            .At(Anchor.TopRight, -16, -16).PressedBy(Key.Escape);
        Frame = Theme.OrnatePanel(Width, Height).At(0, 28);
        // Frame is assigned in the statement before because Pages, evaluated here as an argument,
        // already puts its view into it. Pages also runs before Tabs, which needs the slider it
        // returns.
        Frame.With(Tabs(Pages()), InfoBox(), Corner.With(Rewards(), Warning()), close);
        var cursor = Theme.Icon("", 46).Named("Cursor").Object.Add<UICursor>();
        root.With(Theme.Dimmer(ui.isShopScreen ? 0.25f : 0.6f), Frame, cursor);

        ui.uiInvMenu = root.Object.Add(new UILumoInvMenu
        {
            alTween = root.Fading(),
            closeButton = [close],
            closeButtonSprite = [close.Get<Sprite>()!],
            isShopScreen = ui.isShopScreen,
        });
        var flinch = Frame.Pulsing(0.97f);
        (flinch.Style, flinch.Ease) = (TweenStyle.Once, Ease.Flash);
        ui.invenTween = Frame.Object.Add(new TweenGroup { Tweens = [flinch] });
        // Copies the references to the gold labels, so it has to follow the building of the pages
        // that fill playerGold.
        ui.goldU = [.. inventory.playerGold];
        // Subscribed last, when tabs and pages are complete, because ShowParty indexes both up to
        // Party.Size.
        inventory.onPartyBoundE += ShowParty;
    }

    private TweenPositionUpdater Pages()
    {
        var strip = Theme.Space(HeroPage.Width, HeroPage.Height).Named("Pages");
        for (var hero = 0; hero < Party.Size; hero++)
        {
            pages.Add(new HeroPage(ui.invManager, hero, Cells));
            pages[hero].Root.At(hero * PagePitch, 0).In(strip);
        }

        // The view is 16 larger than a page and starts 8 further out, so the page itself still
        // lies at the padding while highlights at its edge have room before the clipping.
        var view = Theme.Space(HeroPage.Width + 16, HeroPage.Height + 16).At(Anchor.BottomLeft, Padding - 8, Padding - 8);
        view.With(strip).In(Frame).Clips = true;
        var slide = strip.Sliding(0, 0, 0.22f);
        slide.Ease = Ease.InOut;
        return strip.Object.Add(new TweenPositionUpdater { posUnit = slide });
    }

    private Panel Tabs(TweenPositionUpdater slider)
    {
        var inventory = ui.invManager;
        var row = Theme.Row(3).At(Anchor.TopLeft, Padding, -Padding);
        List<Sprite> marks = [];
        foreach (var hero in Enumerable.Range(0, Party.Size))
        {
            var tab = Theme.CardButton(TabWidth, 56).Named($"Hero {hero}").In(row);
            var mark = Theme.Image(Frames.ChosenTab, 0, 0).Stretched();
            // The strip starts at 0, where the first hero's page lies, so the first tab starts out
            // marked.
            mark.Enabled = hero == 0;
            var label = inventory.lbUUnitType[hero] = Theme.Text().OfSize(15).Stretched(new Insets(42, 2, 0, 2))
                .Aligned(Anchor.Left);
            (label.SmallestSize, label.Leading) = (14, 1);
            // Measured from the tab's centre: 21 - 63 = -42. The portrait thus spans 4 to 38 from
            // the left edge, and the label begins at 42.
            var portrait = inventory.portraitU[hero] = Theme.Portrait(size: 34).At(21 - TabWidth / 2, 0);
            var pulse = ui.itemUsableHighlight[hero] = portrait.Pulsing(1.1f);
            tab.With(mark, portrait, label).Object.Add(new UsableMark { Pulse = pulse, Glow = Theme.Highlight().In(portrait) });

            // The strip moves against the page's own offset: the page of hero 2 lies at 1240, so
            // the strip must go to -1240.
            var selecter = tab.Object.Add(new InventoryUnitSelecter { updater = slider, xCoord = -hero * PagePitch });
            tab.Clicked += () =>
            {
                marks.ForEach(other => other.Enabled = other == mark);
                // The slide is played backwards. Its far end takes the strip's present position
                // before the selecter runs, so the jump to progress 1 leaves the strip where it
                // stands, and reverse play carries it to the other end. A click during a slide
                // therefore starts from the point reached, without a leap.
                slider.posUnit.To = slider.posUnit.Value;
                selecter.OnClick();
                slider.posUnit.JumpTo(1);
                slider.posUnit.PlayReverse();
            };
            marks.Add(mark);
            tabs.Add(tab);
        }

        return row;
    }

    private Sprite InfoBox()
    {
        var inventory = ui.invManager;
        inventory.infoBoxIcon = Theme.Portrait(size: 52).At(Anchor.Top, 0, -10);
        inventory.infoBoxDesc = Theme.Text().OfSize(17).Stretched(new Insets(8, 68, 8, 6)).Aligned(Anchor.Top);
        (inventory.infoBoxDesc.SmallestSize, inventory.infoBoxDesc.Leading) = (14, 1.08f);
        // An opaque cover over the hint text: while the inventory shows the box, the hint is
        // hidden behind it, and hiding the box brings the hint back.
        var cover = Theme.Image(Frames.Solid, 0, 0).Tinted(Color.Hex(0x110F15)).Stretched(2);
        inventory.infoBox = cover.With(inventory.infoBoxIcon, inventory.infoBoxDesc).Hidden().Object;
        return Theme.Inset(SideWidth, InfoHeight).At(Anchor.BottomRight, -Padding, Padding + HeroPage.Height - InfoHeight).With(
            Theme.Icon(Icons.Search, 56).Tinted(Palette.Brass.WithAlpha(0.3f)).At(0, 70),
            Theme.Flavour("Point at an item\nto examine it.\n\nClick or drag to move it.").OfSize(17).Wide(SideWidth - 40)
                .At(0, -30),
            inventory.infoBox);
    }

    private SceneObject Rewards()
    {
        ui.rManager.backpack = Cells.Grid("Rewards", columns: 4, rows: 2, pitch: 50);
        ui.goldCollectedLbl = Theme.Text().OfSize(17).Tinted(Palette.Gold).Sized(SideWidth - 12, 58).At(Anchor.Top, 0, -4);
        (ui.goldCollectedLbl.Leading, ui.goldCollectedLbl.SmallestSize) = (1.05f, 14);
        var card = Theme.Card().Stretched().Hidden()
            .With(Theme.Highlight(), ui.goldCollectedLbl, ItemCells.BoxOf(ui.rManager.backpack).At(Anchor.Bottom, 0, 6))
            .With(Theme.Caption("Items left here are lost.").OfSize(15).At(Anchor.Top, 0, -60));
        rewards = card.Object.Add<LootScreen>();
        return card.Object;
    }

    /// <summary>
    /// A shop has no such notice: null goes both to the UILumo and into the corner. Elsewhere the
    /// card covers the same area as the rewards.
    /// </summary>
    private SceneObject? Warning() => ui.invenWarningLabel = ui.isShopScreen ? null : Theme.Card().Stretched().Hidden().With(
        Theme.Icon(Icons.Lock, 48).Tinted(Palette.Bad).At(0, 40),
        Theme.Text("Equipment cannot be changed while enemies remain.").OfSize(17).Wide(SideWidth - 30).At(0, -30)).Object;

    private void ShowParty()
    {
        for (var hero = 0; hero < Party.Size; hero++)
        {
            // A place without a unit loses its tab, so its page cannot be picked; Refresh returns
            // early for it.
            tabs[hero].Object.SetActive(ui.invManager.p1Units.ElementAtOrDefault(hero) is not null);
            pages[hero].Refresh();
        }
    }

    /// <summary>Lights a portrait while it pulses, and brings it to rest when it stops.</summary>
    private sealed class UsableMark : Component
    {
        public ScaleTween Pulse { get; init; } = null!;
        public Sprite Glow { get; init; } = null!;

        protected override void OnUpdate()
        {
            Glow.Enabled = Pulse.Enabled;
            // A pulse stopped midway would leave the portrait enlarged. The progress test spares a
            // pulse already at its start from being rewound at each update.
            if (!Pulse.Enabled && Pulse.Progress > 0)
            {
                Pulse.Rewind();
            }
        }
    }
}
