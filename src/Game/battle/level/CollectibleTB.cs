/*
 * Turns a unit's step onto a pickup into gold, points, objective progress and effects, then
 * removes the pickup. Trigger runs the sequence: it marks the pickup as taken, credits the battle
 * controller, applies a copy of the effect to the receivers, plays the visuals and sounds, and
 * destroys the object. beenCollected guards both Trigger and RemoveCollectableAtTile, so a pickup
 * is used up only once. Potions roll their strength in OnStart, before they can be relied on for
 * an effect.
 */
namespace Sixfold.Game;

/// <summary>Gold, a potion or another pickup that lies on a tile until a unit comes to stand there.</summary>
public sealed class CollectibleTB : Component
{
    private const int GoldSpread = 100;
    private const int PotionFloorLimit = 25;
    private const float PotionCeiling = 100;
    private static readonly Vector3 TextOffset = new(0, 0.5f, 0);
    private static readonly Color TextColour = new(0.6f, 1, 0, 1);

    public int prefabID = -1;
    public string collectibleName = "collectible";
    public string? icon;
    public Tile? occupiedTile;
    public Sound? triggerAudio;
    public SceneObject? triggerEffect;
    public float value = 1;

    /// <summary>The effect goes to the units around the tile instead of the one on it.</summary>
    public bool enableAOE;
    public int aoeRange = 1;
    public Effect effect = new();

    public bool isMoney;
    public bool isKeyItem;
    public int moneyAmt;
    public bool autoTrigger;
    public bool isStunner;
    public bool isDamage;
    public bool beenCollected;
    public bool playPickupSound;
    public bool isAPPotion;
    public bool isLifePotion;

    public SceneObject thisObj => Object;

    public Transform thisT => Transform;

    private bool IsPotion => isAPPotion || isLifePotion;

    public void Init()
    {
    }

    public void Trigger(UnitTB unit)
    {
        if (beenCollected)
        {
            return;
        }

        // Set first: the effect may win the battle, and the victory sweeps up what still lies about.
        beenCollected = true;
        // The party's pickup sound is held back once victory is declared.
        if (unit.factionID == Faction.PartyID && !GameControlTB.instance.allHostilesDestroyed)
        {
            unit.audioTB?.PlayPickupSound();
        }

        // Credit comes before the effects: an effect may end the battle, and points added after
        // BattleEnded has paid out would miss the carried total.
        Credit(unit);
        foreach (var receiver in Receivers(unit))
        {
            receiver.ApplyCollectibleEffect(EffectCopy());
        }

        PlayPickup(unit);
        // Destroyed last, because the steps above still read the pickup's position and tile.
        Object.Destroy();
        Log.Info("Item picked up and undo move called");
        GameControlTB.BattleScreen?.HideUndoMoveButton();
    }

    /// <summary>A copy of the effect for one unit, with the pickup's icon, which a template has not lent it yet.</summary>
    public Effect EffectCopy()
    {
        var copy = effect.Clone();
        if (icon is not null)
        {
            (copy.icon, copy.iconName) = (icon, icon);
        }

        return copy;
    }

    /// <summary>Takes the pickup off the board without any effect.</summary>
    public void RemoveCollectableAtTile()
    {
        if (!beenCollected)
        {
            // Setting the flag also turns any later Trigger into a no-op, so a removed pickup
            // credits nobody.
            beenCollected = true;
            Object.Destroy();
        }
    }

    protected override void OnCreate()
    {
        if (icon is not null)
        {
            effect.icon = icon;
            effect.iconName = icon;
        }
    }

    protected override void OnStart()
    {
        // Only the first attribute is rolled, and a potion without attributes is left as it is.
        // The second roll starts from the first, so value never exceeds valueAlt: a first roll of
        // 10 puts valueAlt between 10 and 100.
        if (IsPotion && effect.effectAttrs is [var strength, ..])
        {
            strength.value = Rng.Rules.Range(1, PotionFloorLimit);
            strength.valueAlt = Rng.Rules.Range(strength.value, PotionCeiling);
        }
    }

    private void Credit(UnitTB unit)
    {
        var battle = GameControlTB.instance;
        if (isMoney)
        {
            // The fixed part grows with the picker's level, and the added 1 keeps it from
            // vanishing at level 0. With moneyAmt 20, levelNum 2 and a roll of 35, the unit finds
            // 20 * 3 + 35 = 95 gold.
            var gold = Rng.Rules.Range(0, GoldSpread) + (moneyAmt * (unit.levelNum + 1));
            battle.goldCollectedInPlay = Ceilings.Add(battle.goldCollectedInPlay, gold, Ceilings.Gold);
            Announce(unit, gold + " Gold", unit.ShownName + " picked up " + gold + " gold coins.");
        }
        else
        {
            // A potion passes null and so shows no floating text, but its pickup is still logged.
            Announce(unit, IsPotion ? null : collectibleName, unit.ShownName + " picked up a " + collectibleName + ".");
        }

        foreach (var attribute in effect.effectAttrs.Where(attribute => attribute.type == _EffectAttrType.PointGain))
        {
            // The cast drops the fraction, so a value of 2.7 earns 2 points.
            GameControlTB.GainPoint((int)attribute.value);
        }

        // The objective counts only this very object, taken by a player faction; another pickup of
        // the same kind does not meet it.
        if (GameControlTB.BattleScreen?.objectMgr?.itemToPickup == this && GameControlTB.IsPlayerFaction(unit.factionID))
        {
            battle.objectiveItemPickedUp = true;
        }
    }

    private void Announce(UnitTB picker, string? floatingText, string logLine)
    {
        // Text or a log line about a picker out of the player's view would give away where it
        // stands.
        if (Object.Layer == LayerManager.GetLayerUnitAIInvisible() || !picker.InPlayersView)
        {
            return;
        }

        if (floatingText is not null)
        {
            _ = new EffectOverlay(Transform.Position + TextOffset, floatingText, TextColour);
        }

        GameControlTB.BattleScreen?.AddLogMessage(logLine);
    }

    /// <summary>
    /// Tiles without a unit drop out through OfType. The list is complete before the first effect
    /// is applied, so a unit felled by one cannot disturb the loop over the rest. With no area, a
    /// range below 1 or no tile, the picker alone receives the effect.
    /// </summary>
    private List<UnitTB> Receivers(UnitTB picker) =>
        enableAOE && aoeRange >= 1 && occupiedTile.Exists()
            ? [.. GridManager.GetTilesWithinRange(occupiedTile, aoeRange).Select(tile => tile.unit).OfType<UnitTB>()]
            : [picker];

    private void PlayPickup(UnitTB picker)
    {
        // What a unit in the fog steps on goes off unseen and unheard.
        if (triggerEffect.Exists() && picker.InPlayersView)
        {
            Stage.Instantiate(triggerEffect, occupiedTile?.pos ?? Transform.Position, Quaternion.Identity);
        }

        if (triggerAudio is not null && playPickupSound && picker.InPlayersView)
        {
            AudioManager.PlaySound(triggerAudio, Transform.Position);
        }

        // The effect has already been applied by now and may have destroyed the picker, which then
        // plays no hit animation.
        if (isDamage && !picker.IsDestroyed())
        {
            picker.animationTB?.PlayHit();
        }
    }
}
