/*
 * Dresses a bonus battle button at start and names its battle on a click. SetUpBonusButton derives
 * number, lock and completion mark from bonusNum and stored progress; ChooseQuickBattle leaves a
 * scene name in BonusLevelToLoad, after which OnClick opens the bonus loading scene. Training
 * battles go by letter instead of number.
 */
namespace Sixfold.Game;

// The bonus battles' buttons, with their locks and completion marks.
public sealed partial class LoadSpecifiedLevel
{
    public const string CompletionMarkName = "Sprite - Completion";

    /// <summary>The four training battles come first, so a button shows its number plus four.</summary>
    private const int NumberOffset = 4;

    private const int LastOpenQuickBattle = 15;

    public bool isLoadToBonus;
    public bool isLoadToNewBonus;
    public bool isLoadToNewBonusZQ;
    public bool isZQQuickBattle1;
    public bool isZQQuickBattle2;

    /// <summary>1 and up for bonus levels; -3 to 0 for the training battles A to D.</summary>
    public int bonusNum;

    public Label? bonusLbl;
    public Sprite? bonusLockSprite;
    public Sprite? completionSprite;
    public Button? bonusNumCollider;

    /// <summary>
    /// -3 gives 'A', three before 'D', and 0 gives 'D'; a number outside that range gives null.
    /// </summary>
    private char? TrainingLetter => bonusNum is > -NumberOffset and <= 0 ? (char)('D' + bonusNum) : null;

    private void SetUpBonusButton()
    {
        if (isLoadToNewBonus)
        {
            if (bonusNum >= 1)
            {
                ShowNumber($"{bonusNum + NumberOffset}");
                levelName = SceneNames.Bonus(bonusNum + NumberOffset);
            }

            var limit = BonusBattles.FirstLockedButton();
            // With a limit of 5, button 4 is open and 5 is locked. A null limit makes the
            // comparison false, so nothing is locked.
            SetLocked(bonusNum >= limit);
            if (limit is null)
            {
                ShowNumber("");
            }
        }

        completionSprite ??= GetAllInChildren<Sprite>(true).FirstOrDefault(sprite => sprite.Object.Name == CompletionMarkName);
        MarkCompletion(bonusNum + NumberOffset, secondSet: false);

        if (isLoadToNewBonusZQ)
        {
            // The second set names its scenes by bonusNum itself: button 3 shows 7 but looks up
            // the mark of ZQ-Bonus3.
            MarkCompletion(bonusNum, secondSet: true);
            ShowNumber($"{bonusNum + NumberOffset}");
            var levelsAvailable = Preferences.GetInt(PrefKeys.CampaignLevelsAvailable);
            // Numbers up to 15 are open at any progress; 16 and up need at least 16 available
            // levels. This follows ShowNumber because locking blanks the number.
            SetLocked(bonusNum > LastOpenQuickBattle && levelsAvailable <= LastOpenQuickBattle);
        }
    }

    private void MarkCompletion(int sceneNumber, bool secondSet)
    {
        if (completionSprite.Exists() && bonusNum > -NumberOffset)
        {
            var scene = TrainingLetter is char letter ? SceneNames.Training(letter) : SceneNames.Bonus(sceneNumber);
            completionSprite.Enabled = PrefFlag.IsTrue(PrefKeys.SceneComplete(SceneNames.InSet(scene, secondSet)));
        }
    }

    private void SetLocked(bool locked)
    {
        bonusNumCollider = Get<Button>();
        bonusNumCollider?.Interactable = !locked;
        bonusLockSprite?.Enabled = locked;
        if (locked)
        {
            ShowNumber("");
        }
    }

    private void ShowNumber(string text) => bonusLbl?.Text = text;

    private void ChooseQuickBattle()
    {
        var scene = SceneNames.Bonus(bonusNum);
        if (isZQQuickBattle1 && TrainingLetter is char letter)
        {
            // Recorded at the click, before the battle is loaded, so it does not tell whether the
            // battle was finished.
            PrefFlag.Set(PrefKeys.TrainingLevelPlayed(letter), true);
            scene = isZQQuickBattle2 ? scene : SceneNames.Training(letter);
        }

        if (isZQQuickBattle1 || isZQQuickBattle2)
        {
            Preferences.SetString(PrefKeys.BonusLevelToLoad, SceneNames.InSet(scene, true));
        }
    }
}
