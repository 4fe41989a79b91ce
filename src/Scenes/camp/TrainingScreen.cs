namespace Sixfold.Scenes;

/// <summary>The training ground: the guided battle and five short lessons.</summary>
public static class TrainingScreen
{
    private static readonly (char Letter, string Icon, string Title, string Text)[] Lessons =
    [
        ('A', Icons.Move, "Move and Strike", "Cross the field and land your first blows."),
        ('B', Icons.Defence, "Cover", "Shoot from behind something, and flank those who do."),
        ('C', Icons.ActionPoints, "Skills", "Save action points and spend them well."),
        ('D', Icons.Morale, "Morale", "Stand together, and break the enemy's nerve."),
        ('E', "lever", "Levers and Patrols", "Open the gate before reinforcements arrive."),
    ];

    public static void Build(SceneSet set)
    {
        const float Width = 420;
        MenuMusic.Play(MenuMusic.Camp);
        var choices = Theme.Grid(2, 12);
        if (!set.IsZQ)
        {
            choices.With(MenuPieces.Choice(Icons.Manual, "Guided Battle", "Start here: everything you need, page by page.", Width)
                .LeadsTo(SceneNames.LearnerBattle));
        }

        choices.With(Lessons.Select(lesson =>
            MenuPieces.Choice(lesson.Icon, lesson.Title, lesson.Text, Width)
                .LeadsTo(set[SceneNames.LearnerBattle + lesson.Letter])));
        MenuPieces.Screen("story").With(
            Theme.Window("Training Ground", 920, 400, modal: false).With(choices),
            MenuPieces.BackButton("Camp").LeadsTo(set.Camp));
    }
}
