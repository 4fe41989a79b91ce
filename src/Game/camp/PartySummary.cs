/*
 * Each update fetches the hero of one slot anew from the experience manager's list and redraws the
 * panel from it, so a hero that dies or is replaced needs no notice. A living hero plays the tween
 * forward and refreshes the panel; a missing or dead one clears the markers and plays it back. A
 * click passes on the hero fetched last.
 */
namespace Sixfold.Game;

/// <summary>One hero at a glance: portrait, life, and what it can still do this turn. A click selects it.</summary>
public sealed class PartySummary : Component
{
    public int unitNum;
    public ProgressBar unitHPSlider = null!;
    public Sprite unitPortrait = null!;
    public SceneObject attackObj = null!;
    public SceneObject moveObj = null!;
    public SceneObject abilObj = null!;
    public SceneObject? selectedObj;
    public PositionTween? thisTween;
    public bool abilityAvailable;

    public UnitTB? thisUnit { get; private set; }

    public void OnButtonClick()
    {
        // A hero without a tile cannot be selected, nor can one while units are being placed.
        if (thisUnit.Exists() && thisUnit is { HP: >= 1, occupiedTile: not null } && !GameControlTB.IsUnitPlacementState())
        {
            UILumo.instance.VornSelectThisHero(thisUnit);
        }
    }

    protected override void OnUpdate()
    {
        if (!Party.IsSlot(unitNum))
        {
            return;
        }

        thisUnit = UILumo.instance.xpManager.playerUnits[unitNum];
        if (thisUnit.Exists() && thisUnit.HP >= 1)
        {
            Show(thisUnit);
            return;
        }

        // The portrait and the life bar keep their last values here.
        ShowMarkers(attack: false, move: false, ability: false);
        if (thisTween is { Progress: > 0 })
        {
            thisTween.PlayReverse();
        }
    }

    private void Show(UnitTB hero)
    {
        // This runs on every update, so a tween that is already moving is left alone.
        if (thisTween is { Enabled: false, Progress: < 1 })
        {
            thisTween.PlayForward();
        }

        selectedObj?.SetActive(hero == UnitControl.selectedUnit);
        unitPortrait.SpriteName = hero.iconName;
        unitHPSlider.Value = (float)hero.GetUnitHP() / hero.GetUnitFullHP();
        abilityAvailable = false;
        // An answer of 0 means usable. The search stops at the first such ability, and an empty
        // list leaves the marker off.
        for (var index = 0; index < hero.unitAbilityList.Count && !abilityAvailable; index++)
        {
            abilityAvailable = hero.IsAbilityAvailable(index) == 0;
        }

        ShowMarkers(
            attack: hero.attackRemain > 0 && !hero.IsStunned() && hero.GetAttackDisabled() == 0,
            move: hero.CanStillMove(),
            ability: abilityAvailable);
    }

    private void ShowMarkers(bool attack, bool move, bool ability)
    {
        Utility.SetActive(attackObj, attack);
        Utility.SetActive(moveObj, move);
        Utility.SetActive(abilObj, ability);
    }
}
