/*
 * Finds item definitions by id or name across the active databases. The static lookups go through
 * list, a shared cache that is rebuilt at the first read after a database is enabled or disabled.
 */
namespace Sixfold.Game;

/// <summary>A catalogue of item definitions. An item id holds the database's id above the item's own 16 bits.</summary>
public sealed class InvDatabase : Component
{
    private const int ItemBits = 16;
    private const int ItemMask = (1 << ItemBits) - 1;

    private static InvDatabase[] mList = [];
    private static bool mIsDirty = true;

    public int databaseID;
    public List<InvBaseItem> items = [];

    /// <summary>The scene's active databases.</summary>
    public static InvDatabase[] list
    {
        get
        {
            if (mIsDirty)
            {
                mIsDirty = false;
                mList = [.. Stage.FindAll<InvDatabase>().Where(database => database.Enabled)];
            }

            return mList;
        }
    }

    public static InvDatabase? GetDatabase(int dbID) => Array.Find(list, database => database.databaseID == dbID);

    /// <summary>
    /// Database 2 and item 5 make 2 * 65536 + 5 = 131077; the shift gives back 2 and the mask 5.
    /// </summary>
    public static InvBaseItem? FindByID(int id32) => GetDatabase(id32 >> ItemBits)?.GetItem(id32 & ItemMask);

    /// <summary>
    /// Case matters, and the first match in database order wins when names repeat.
    /// </summary>
    public static InvBaseItem? FindByName(string exact) =>
        list.SelectMany(database => database.items).FirstOrDefault(item => item.name == exact);

    /// <summary>
    /// An id16 must lie within 0 to 65535, or its higher bits would mix with the database's id. An
    /// item in no active database gives -1.
    /// </summary>
    public static int FindItemID(InvBaseItem item) =>
        Array.Find(list, database => database.items.Contains(item)) is { } owner
            ? (owner.databaseID << ItemBits) | item.id16 : -1;

    public InvBaseItem? GetItem(int id16) => items.Find(item => item.id16 == id16);

    protected override void OnEnable() => mIsDirty = true;

    protected override void OnDisable() => mIsDirty = true;
}
