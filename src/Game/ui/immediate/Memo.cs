namespace Sixfold.Game;

/// <summary>A text that is drawn in every frame, and put together again only when what it says has changed.</summary>
internal struct Memo<TKey>
{
    private TKey key;
    private string? text;

    public string Of(TKey current, Func<TKey, string> write)
    {
        if (text is null || !EqualityComparer<TKey>.Default.Equals(key, current))
        {
            (key, text) = (current, write(current));
        }

        return text;
    }
}
