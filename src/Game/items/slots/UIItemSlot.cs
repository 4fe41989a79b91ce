namespace Sixfold.Game;

/// <summary>A widget that shows one item and lets the player pick it up or put another down.</summary>
public abstract partial class UIItemSlot : Component
{
    private const float EmptyFrameAlpha = 0.35f;

    public Sprite? icon;
    public Widget? background;
    public Label? label;
    public Sound? grabSound;
    public Sound? placeSound;
    public Sound? errorSound;
    public SoundSource? audioSrc;
    public bool hasItem;
    public InventoryManager? iManager;
    public bool equipSlot;
    public string slotname = "";
    public int owningUnitNum;
    public bool isVendorSlot;
    public ShopManager? sManager;
    public SceneObject? highlight;
    public AlphaTween? expenseTween;

    private InvGameItem? mItem;
    private string mText = "";
    private int shownValue;
    private bool isShaded;

    /// <summary>The slot's item. It is read from the model, so it is right while the widget is hidden too.</summary>
    public InvGameItem? gameItem => observedItem;

    protected abstract InvGameItem? observedItem { get; }

    public void MouseHoverOver(SceneObject obj, bool state)
    {
        Log.Info("ON Mouse Enter Called");
        if (state)
        {
            Log.Info(gameItem is null ? "Mitem is Null" : "MiTEM is not null");
        }

        if (mDraggedItem is not null)
        {
            return;
        }

        if (state)
        {
            iManager?.UpdateInfoBox(gameItem);
        }
        else
        {
            iManager?.ClearInfoBox();
        }
    }

    /// <summary>Shades a vendor's item that the party could not pay for.</summary>
    public void AssignExpenseShade()
    {
        if (!isVendorSlot || !sManager.Exists())
        {
            return;
        }

        var tooDear = mItem is not null && shownValue > sManager.playerCash + sManager.soldAmt - sManager.spendAmt;
        if (tooDear == isShaded)
        {
            return;
        }

        isShaded = tooDear;
        if (tooDear)
        {
            expenseTween?.PlayForward();
        }
        else
        {
            expenseTween?.PlayReverse();
        }
    }

    /// <summary>Puts an item into the model. Returns what was there, or the item itself when it is refused.</summary>
    protected abstract InvGameItem? Replace(InvGameItem? item);

    protected override void OnStart()
    {
        if (isVendorSlot)
        {
            sManager ??= Stage.FindTagged(ShopManager.Tag)?.Get<ShopManager>();
        }

        iManager ??= Stage.FindTagged(InventoryManager.Tag)?.Get<InventoryManager>();

        ShowItem(gameItem);

        var events = PointerEvents.On(Object);
        events.Hovered += MouseHoverOver;
        events.Clicked += _ => OnClick();
        events.Pressed += (_, _) => dragged = Vector2.Zero;
        events.Dragged += (_, delta) => OnDrag(delta);
        events.Dropped += (_, _) => OnDrop();
    }

    protected override void OnUpdate()
    {
        if (gameItem != mItem)
        {
            ShowItem(gameItem);
        }

        AssignExpenseShade();
    }

    /// <summary>Sets the text that the label shows while the slot is empty.</summary>
    protected void SetCaption(string caption)
    {
        mText = caption;
        label?.Text = mItem?.name ?? caption;
    }

    private void ShowItem(InvGameItem? item)
    {
        mItem = item;
        shownValue = isVendorSlot ? iManager?.CalculateValue(item) ?? 0 : 0;
        if (label.Exists())
        {
            SetCaption(mText == "" ? label.Text : mText);
        }

        if (icon.Exists())
        {
            icon.SpriteName = item?.baseItem?.iconName ?? "";
            icon.Enabled = icon.SpriteName != "";
            if (background.Exists())
            {
                icon.Width = background.Width;
                icon.Height = background.Height;
                icon.Depth = background.Depth - 1;
            }
        }

        background?.Color = item?.color ?? Color.White;
        background?.Alpha = item is null ? EmptyFrameAlpha : 1;
    }
}
