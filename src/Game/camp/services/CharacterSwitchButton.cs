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

    public void OnClickCharButton()
    {
        if (!MoveWeaponToBackPack())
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
    /// The next class may not be able to hold them. Moves nothing and returns false when there is too little room.
    /// </summary>
    public bool MoveWeaponToBackPack()
    {
        ItemKeys[] hands = [PrefKeys.EquippedItem(charNum, EquipStem.Shield), PrefKeys.EquippedItem(charNum, EquipStem.Weapon)];

        // A two-handed item is stored under both hands and moves once.
        var held = hands.Select(StoredItem.Read).Where(item => !item.IsEmpty).DistinctBy(item => item.Name).ToList();
        if (held.Count == 0)
        {
            return true;
        }

        var quantity = Preferences.GetInt(PrefKeys.BackPackItemQuantity(charNum));
        Log.Info("Backpack quantity:" + quantity);
        var freeCells = Enumerable.Range(0, Math.Clamp(quantity, 0, BackpackCells))
            .Select(cell => PrefKeys.BackPackItem(charNum, cell))
            .Where(keys => StoredItem.Read(keys).IsEmpty)
            .ToList();
        if (freeCells.Count < held.Count)
        {
            return false;
        }

        foreach (var (item, cell) in held.Zip(freeCells))
        {
            item.Write(cell);
        }

        Array.ForEach(hands, StoredItem.Empty.Write);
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
}
