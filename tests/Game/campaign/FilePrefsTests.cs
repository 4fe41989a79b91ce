namespace Sixfold.Tests;

/// <summary>The snapshot's file store.</summary>
public sealed class FilePrefsTests
{
    [Fact]
    public void ValuesSurviveARelaunch()
    {
        using var game = new HeadlessGame();
        string[] texts = ["", "a ; b : c", @"back\slash\", @"\; \: \\;", "Zoë"];
        Array.ForEach(texts, text => FilePrefs.SetString("key " + text, text));
        FilePrefs.SetInt("integer", -7);
        FilePrefs.SetFloat("real", 1f / 3);
        FilePrefs.Flush();

        game.Relaunch();

        Assert.Equal(texts, texts.Select(text => FilePrefs.GetString("key " + text)));
        Assert.Equal((-7, 1f / 3), (FilePrefs.GetInt("integer"), FilePrefs.GetFloat("real")));
        Assert.Null(FilePrefs.GetString("never written"));
    }

    [Fact]
    public void TheFileKeepsItsFormat()
    {
        using var game = new HeadlessGame();
        Preferences.SetInt(PrefKeys.ActiveSlot, 2);
        FilePrefs.SetInt(PrefKeys.Tile(0).OccupiedStatus, 1);
        FilePrefs.SetString("k", "a;b");
        FilePrefs.Flush();

        Assert.Equal(@"Slot 2 Tile 0 Occupied Status : 1 : System.Int32 ; k : a\;b : System.String",
            File.ReadAllText(Path.Combine(game.DataFolder, "Keepbook.txt")));
    }

    [Theory]
    [InlineData("bad : 1")]
    [InlineData("bad : one : System.Int32")]
    [InlineData("bad : 1 : System.Decimal")]
    [InlineData("bad : 1 : System.Int32 ; bad : 2 : System.Int32")]
    public void ADamagedRecordReadsAsMissingAndSparesTheRest(string record)
    {
        using var game = new HeadlessGame();
        File.WriteAllText(FilePrefs.FilePath, record + " ; good : 5 : System.Int32\r\n");

        Assert.False(FilePrefs.Has("bad"));
        Assert.Equal(5, FilePrefs.GetInt("good"));
    }
}
