namespace Sixfold.Game;

/// <summary>One item position as the preference store holds it: a definition's name, a level and a quality's name.</summary>
internal readonly record struct StoredItem(string Name, int Level, string Quality)
{
    public static StoredItem Empty => new("", PrefKeys.NoItemLevel, PrefKeys.NoItemQuality);

    public bool IsEmpty => Name == "" || Quality == PrefKeys.NoItemQuality;

    /// <summary>
    /// A quality that another version named and this one lacks, which makes the item one that this version does not know.
    /// Without a name, a quality reads as worn.
    /// </summary>
    public bool IsOfUnknownQuality => Quality is not ("" or PrefKeys.NoItemQuality) && Grade(Quality) < 0;

    /// <summary>How the player is told of the item, when this version does not know it.</summary>
    public string Shown => IsOfUnknownQuality ? $"{Quality} {Name}" : Name;

    public static StoredItem Of(InvGameItem? item) =>
        item?.baseItem is { } definition ? new(definition.name, item.itemLevel, item.quality.ToString()) : Empty;

    public static StoredItem Read(ItemKeys keys) =>
        new(Preferences.GetString(keys.BaseItemID), Preferences.GetInt(keys.ItemLevel), Preferences.GetString(keys.Quality));

    /// <summary>A new item with the quality and level stored under the two keys. An unknown quality reads as worn.</summary>
    public static InvGameItem Rebuild(int id, InvBaseItem? definition, string qualityKey, string levelKey)
    {
        var grade = Grade(Preferences.GetString(qualityKey));
        return new InvGameItem(id, definition)
        {
            quality = grade >= 0 ? (InvGameItem.Quality)grade : InvGameItem.Quality.Worn,
            itemLevel = Preferences.GetInt(levelKey),
        };
    }

    /// <summary>The grade that the quality names; -1 when this version has none of that name.</summary>
    private static int Grade(string quality) =>
        Array.IndexOf(Enum.GetNames<InvGameItem.Quality>(), quality) is var grade && grade < ItemDraw.QualityCount ? grade : -1;

    public void Write(ItemKeys keys)
    {
        Preferences.SetString(keys.BaseItemID, Name);
        Preferences.SetInt(keys.ItemLevel, Level);
        Preferences.SetString(keys.Quality, Quality);
    }
}
