namespace Sixfold.Game;

/// <summary>Sends the hero of one party slot away, so that the player can choose another.</summary>
public sealed class CharacterSwitchButton : Component
{
    private const float LeaveSeconds = 1.5f;
    private const int BackpackCells = 15;

    public int charNum;
    public TavernVendor tavVendor = null!;
    public bool charSwitchInitiated;
    public SceneObject? fadeOutScreen;
    public bool isZQ;

    /// <summary>
    /// Opens the choice of a newcomer, when the hero's backpack has room for what his hands hold. They stay in his hands
    /// until the newcomer is chosen (<see cref="MoveWeaponToBackPack"/>), so that a hero who is kept has them still.
    /// </summary>
    public void OnClickCharButton()
    {
        if (HandItemsStowed(charNum) is null)
        {
            tavVendor.DisplayMessage("Move Hand Items to Backback First");
        }
        else if (!charSwitchInitiated)
        {
            charSwitchInitiated = true;
            Preferences.SetInt(PrefKeys.CharacterToChange, charNum);
            Run(WaitSomeTimeAndLoadLevel(LeaveSeconds));
        }
    }

    /// <summary>
    /// Packs the hands' items of the hero who leaves the party, since the next class may not be able to hold them. Moves
    /// nothing and returns false when there is too little room.
    /// </summary>
    public static bool MoveWeaponToBackPack(int hero)
    {
        if (HandItemsStowed(hero) is not { } moves)
        {
            return false;
        }

        Log.Info("Backpack quantity:" + Preferences.GetInt(PrefKeys.BackPackItemQuantity(hero)));
        foreach (var (item, cell) in moves)
        {
            item.Write(cell);
        }

        Array.ForEach(Hands(hero), StoredItem.Empty.Write);
        return true;
    }

    public IEnumerable<Wait> WaitSomeTimeAndLoadLevel(float time)
    {
        fadeOutScreen?.SetActive(true);
        if (tavVendor.moneyClip is { } clip)
        {
            tavVendor.PlaySound(clip);
            yield return Wait.Seconds(clip.Length);
        }

        yield return Wait.Seconds(time);
        SceneFlow.GoTo(this, SceneNames.InSet(SceneNames.TeamReselector, isZQ));
    }

    private static ItemKeys[] Hands(int hero) =>
        [PrefKeys.EquippedItem(hero, EquipStem.Shield), PrefKeys.EquippedItem(hero, EquipStem.Weapon)];

    /// <summary>Which free cell of the backpack each item in the hero's hands would go to; null when they do not fit.</summary>
    private static List<(StoredItem Item, ItemKeys Cell)>? HandItemsStowed(int hero)
    {
        // A two-handed item is stored under both hands and moves once.
        var held = Hands(hero).Select(StoredItem.Read).Where(item => !item.IsEmpty).DistinctBy(item => item.Name).ToList();
        var freeCells = Enumerable.Range(0, Math.Clamp(Preferences.GetInt(PrefKeys.BackPackItemQuantity(hero)), 0, BackpackCells))
            .Select(cell => PrefKeys.BackPackItem(hero, cell))
            .Where(keys => StoredItem.Read(keys).IsEmpty)
            .ToList();
        return freeCells.Count < held.Count ? null : [.. held.Zip(freeCells)];
    }
}
