namespace Sixfold.Playtest;

/// <summary>What a failed run leaves behind for whoever looks into it.</summary>
internal static class Evidence
{
    /// <summary>Saves a picture of the widgets on the screen, and says what went wrong and where the picture is.</summary>
    public static string Describe(Exception exception, string name)
    {
        var path = Path.Combine(Path.GetTempPath(), $"sixfold-{name}.png");
        WidgetPainter.SavePng(path);
        var isExpected = exception is DataException or StallException or BrokenRuleException;
        var account = isExpected ? exception.Message : exception.ToString();
        return $"{account}\nThe screen then: {path}";
    }
}
