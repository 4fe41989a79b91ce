namespace Sixfold.Game;

/// <summary>One item position as the preference store holds it: a definition's name, a level and a quality's name.</summary>
internal readonly record struct StoredItem(string Name, int Level, string Quality)
{
    public static StoredItem Empty => new("", PrefKeys.NoItemLevel, PrefKeys.NoItemQuality);

    public bool IsEmpty => Name == "" || Quality == PrefKeys.NoItemQuality;

    public static StoredItem Of(InvGameItem? item) =>
        item?.baseItem is { } definition ? new(definition.name, item.itemLevel, item.quality.ToString()) : Empty;

    public static StoredItem Read(ItemKeys keys) =>
        new(Preferences.GetString(keys.BaseItemID), Preferences.GetInt(keys.ItemLevel), Preferences.GetString(keys.Quality));

    /// <summary>A new item with the quality and level stored under the two keys. An unknown quality reads as worn.</summary>
    public static InvGameItem Rebuild(int id, InvBaseItem? definition, string qualityKey, string levelKey)
    {
        var grade = Array.IndexOf(Enum.GetNames<InvGameItem.Quality>(), Preferences.GetString(qualityKey));
        return new InvGameItem(id, definition)
        {
            quality = grade is >= 0 and < ItemDraw.QualityCount ? (InvGameItem.Quality)grade : InvGameItem.Quality.Worn,
            itemLevel = Preferences.GetInt(levelKey),
        };
    }

    public void Write(ItemKeys keys)
    {
        Preferences.SetString(keys.BaseItemID, Name);
        Preferences.SetInt(keys.ItemLevel, Level);
        Preferences.SetString(keys.Quality, Quality);
    }
}
