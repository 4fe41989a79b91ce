/*
 * Lists the lessons as a column of choices and stands a hero and two dummies on the training
 * ground. Each row of the Lessons table becomes one choice, and its letter decides which scene the
 * choice loads. The guided battle comes on top, in the first set alone.
 */
namespace Sixfold.Scenes;

/// <summary>The training ground: the guided battle and five short lessons.</summary>
public static class TrainingScreen
{
    /// <summary>
    /// The letter is joined to the LearnerBattle name and looked up in the set, so a new row needs
    /// a scene with that ending.
    /// </summary>
    private static readonly (char Letter, string Icon, string Title, string Text)[] Lessons =
    [
        ('A', Icons.Move, "Move and Strike", "Cross the field and land your first blows."),
        ('B', Icons.Defence, "Cover", "Shoot from behind something, and flank those who do."),
        ('C', Icons.ActionPoints, "Skills", "Save action points and spend them well."),
        ('D', Icons.Morale, "Morale", "Stand together, and break the enemy's morale."),
        ('E', "lever", "Levers and Patrols", "Open the gate before reinforcements arrive."),
    ];

    public static void Build(SceneSet set)
    {
        const float Width = 480;
        const float Height = 76;
        MenuMusic.Play(MenuMusic.Camp);
        var choices = Theme.OrnatePanel().AsColumn(8, 22).At(-290, -6);
        if (!set.IsZQ)
        {
            choices.With(MenuPieces
                .Choice(Icons.Manual, "Guided Battle", "Start here: everything you need, page by page.", Width, Height)
                .LeadsTo(SceneNames.LearnerBattle));
        }

        choices.With(Lessons.Select(lesson =>
            MenuPieces.Choice(lesson.Icon, lesson.Title, lesson.Text, Width, Height)
                .LeadsTo(set[SceneNames.LearnerBattle + lesson.Letter])));
        MenuPieces.Screen("training", set, out var backdrop)
            .With(Theme.Header("Training Ground"), choices, MenuPieces.BackButton("Camp").LeadsTo(set.Camp));
        // Zip stops at the shorter list, so a backdrop with two places would show no Armoured
        // Dummy. The first figure needs the set to have at least one hero.
        foreach (var (figure, place) in ((string[])[set.Heroes[0], "Practice Dummy", "Armoured Dummy"]).Zip(backdrop.Places))
        {
            MenuPieces.Stand(figure, place);
        }
    }
}
