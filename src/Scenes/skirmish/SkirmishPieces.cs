/*
 * Adds the interface of a single battle to its scene, with a note of the level's title and
 * briefing. The fog setting and the perks wait for the WhenStarted callback, as they act on
 * running components such as PerkManagerTB.instance.
 */
namespace Sixfold.Scenes;

/// <summary>What a skirmish has in place of the campaigns' battle screen, equipment and snapshot.</summary>
public static class SkirmishPieces
{
    private const float NoteWidth = 300;

    public static void AddToBattle(SceneObject root, Level level)
    {
        var screen = new SceneObject("Immediate Screen", root);
        screen.Add<UIOverlay>();
        screen.Add<UI>();
        screen.Add<UIHUD>();
        screen.Add<UIAbilityButtons>();
        screen.Add<UIPerkMenu>();
        screen.Add<UIUnitPlacement>();
        screen.Add(new UIGameOver { iconVictory = Icons.Trophy, iconDefeat = Icons.Skull });

        Theme.Screen(parent: root).With(Theme.Vignette(), RulesNote(level), Theme.FadeIn());
        BattlePresentation.AddFootsteps(root);
        MenuPieces.WhenStarted(() =>
        {
            Atmosphere.Fog = PrefFlag.IsTrue(PrefKeys.EnableGlobalFog);
            GrantFavour();
        });
    }

    private static Sprite RulesNote(Level level) => Theme.Panel().AsColumn(2, new Insets(12, 8)).At(Anchor.TopLeft, 5, -5).With(
        Theme.Heading(level.Title).OfSize(18).Wide(NoteWidth).Aligned(Anchor.Left),
        Theme.Caption(level.Briefing.TrimEnd()).Wide(NoteWidth).Aligned(Anchor.TopLeft));

    /// <summary>
    /// Sets the same number of points that Muster hands out, then unlocks again what was bought
    /// there, in the order of GetAllPerks and not of purchase. Without a mustered party BoughtPerks
    /// is empty and nothing is unlocked.
    /// </summary>
    private static void GrantFavour()
    {
        PerkManagerTB.instance.point = NewGame.StartingFavour;
        foreach (var perk in PerkManagerTB.GetAllPerks().Where(perk => Muster.BoughtPerks.Contains(perk.ID)))
        {
            PerkManagerTB.UnlockPerk(perk);
        }
    }
}
