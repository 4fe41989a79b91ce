namespace Sixfold.Engine;

/// <summary>Shows the chosen one of a list of texts; a click opens the list.</summary>
public sealed class PopupList : Control
{
    private const int MostRows = 12;

    private readonly List<SceneObject> entries = [];

    /// <summary>Raised whenever the value becomes another, by the player's doing or the game's.</summary>
    public event Action? Changed;

    public List<string> Items { get; set; } = [];
    public Label? Label { get; set; }

    /// <summary>The inactive object that is shown while the list is open.</summary>
    public SceneObject? Menu { get; set; }

    /// <summary>The inactive button that is copied for each item. Its parent's layout lines up the copies.</summary>
    public Button? EntryTemplate { get; set; }

    /// <summary>The colour of the chosen item in the open list.</summary>
    public Color ChosenColor { get; set; } = Color.White;

    public string Value
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Changed?.Invoke();
            }
        }
    } = "";

    public void Close()
    {
        Menu?.SetActive(false);
        foreach (var entry in entries)
        {
            entry.SetActive(false);
            entry.Destroy();
        }

        entries.Clear();
    }

    internal override Tone Present(Widget widget, Tone tone)
    {
        Label?.Text = Value;
        return entries.Count > 0 ? tone : base.Present(widget, tone);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void Operate()
    {
        Close();
        if (Menu is null || EntryTemplate?.Transform.Parent is not { } list)
        {
            return;
        }

        list.Object.Get<Layout>()?.Columns = Math.Max(1, (Items.Count + MostRows - 1) / MostRows);
        foreach (var item in Items)
        {
            var entry = Stage.Instantiate(EntryTemplate, list);
            entry.Object.SetActive(true);
            entry.Caption?.Text = item == Value ? ColorTags.Wrap(item, ChosenColor) : item;
            entry.Clicked += () =>
            {
                Close();
                Value = item;
            };
            entries.Add(entry.Object);
        }

        Menu.SetActive(true);
    }
}
