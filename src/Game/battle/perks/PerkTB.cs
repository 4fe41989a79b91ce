namespace Sixfold.Game;

/// <summary>The state in which a perk begins a battle.</summary>
public enum _StartingState
{
    Default,
    Locked,
    Unlocked,
}

/// <summary>A boon for the party, bought with favour, that lasts one battle.</summary>
public sealed class PerkTB
{
    public const int Available = 0;
    public const int NotEnoughFavour = 1;
    public const int TooFewPerks = 2;
    public const int PrerequisiteLocked = 3;

    public int ID = -1;
    public string name = "";
    public string desp = "";
    public string? icon;
    public string? iconUnavailable;
    public string? iconUnlocked;
    public string iconName = "";
    public string iconUnavailableName = "";
    public string iconUnlockedName = "";
    public SceneObject? specialEffect;

    public int cost;

    /// <summary>How many perks must have been unlocked before this one.</summary>
    public int pointReq;
    public List<int> prereq = [];
    public List<int> reqby = [];

    public List<PerkEffectTB> effects = [];
    public bool applyToAllUnit = true;
    public List<UnitTB> unitPrefab = [];
    public List<int> unitPrefabID = [];

    public bool unlocked;
    public bool evoked;
    public bool availableInScene = true;
    public _StartingState startingState;

    public PerkTB Clone()
    {
        var copy = (PerkTB)MemberwiseClone();
        copy.effects = effects.ConvertAll(effect => effect.Clone());
        copy.unitPrefabID = [];
        return copy;
    }

    /// <summary><see cref="Available"/>, or the first reason why the perk cannot be bought.</summary>
    public int IsAvailable()
    {
        if (PerkManagerTB.GetPoint() < cost)
        {
            return NotEnoughFavour;
        }

        if (PerkManagerTB.GetPerkPoint() < pointReq)
        {
            return TooFewPerks;
        }

        foreach (var id in prereq)
        {
            if (PerkManagerTB.FindPerk(id) is not { unlocked: true })
            {
                return PrerequisiteLocked;
            }
        }

        return Available;
    }
}

/// <summary>The resource that holds the catalogue of perks.</summary>
public sealed class PerkTBListPrefab : Component
{
    public const string ResourcePath = "PrefabList/PerkTBListPrefab";

    public List<PerkTB> perkTBList = [];
}
