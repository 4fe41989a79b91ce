/*
 * Checks the text file in which FilePrefs keeps the battle snapshot: its round trip, its exact
 * format, its checksum and its tolerance of damaged records. FilePrefs works on the file in the
 * game's data folder, while KeepbookFormat turns a table into text and back and judges whether the
 * text is whole.
 */
namespace Sixfold.Tests;

/// <summary>The snapshot's file store.</summary>
public sealed class FilePrefsTests
{
    [Fact]
    public void ValuesSurviveARelaunch()
    {
        using var game = new HeadlessGame();
        // These texts contain the format's own separators, backslashes at the end and before
        // separators, and a non-ASCII letter; each must come back unchanged.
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

        // A record reads key : value : type, and a semicolon inside a value is escaped. The last
        // record holds the checksum of all the text before its separator. The active slot, 2, is
        // part of the tile's key.
        const string Records = @"Slot 2 Tile 0 Occupied Status : 1 : System.Int32 ; k : a\;b : System.String";
        Assert.Equal($"{Records} ; Keepbook Checksum : {SafeFile.Checksum(Records)} : System.String",
            File.ReadAllText(Path.Combine(game.DataFolder, "Keepbook.txt")));
    }

    [Theory]
    [InlineData("whole", KeepbookIntegrity.Whole)]
    [InlineData("without its checksum, as earlier versions wrote it", KeepbookIntegrity.Unchecked)]
    [InlineData("cut short", KeepbookIntegrity.Damaged)]
    [InlineData("with a changed value", KeepbookIntegrity.Damaged)]
    [InlineData("empty", KeepbookIntegrity.Damaged)]
    [InlineData("random bytes", KeepbookIntegrity.Damaged)]
    [InlineData("with Windows line endings", KeepbookIntegrity.Whole)]
    public void ATextTellsWhetherItIsWhole(string state, KeepbookIntegrity expected)
    {
        using var game = new HeadlessGame();
        var text = KeepbookFormat.Serialize(new() { ["a"] = 10, ["b"] = "x : y", ["c"] = 0.5f, ["d"] = "two\nlines" });
        // Cuts off the last record, the checksum, which leaves the unchecked form that the default
        // case uses.
        var records = text[..text.LastIndexOf(" ; ", StringComparison.Ordinal)];
        var damaged = state switch
        {
            "whole" => text,
            "empty" => "",
            "cut short" => text[..(text.Length / 2)],
            "with a changed value" => text.Replace("10", "90"),
            "random bytes" => string.Concat(Enumerable.Range(0, 300).Select(index => (char)(index * 7919 % 251))),
            "with Windows line endings" => (text + "\n").Replace("\n", "\r\n"),
            _ => records,
        };

        var table = KeepbookFormat.Deserialize(damaged, out var integrity);

        Assert.Equal(expected, integrity);
        Assert.False(table.ContainsKey(KeepbookFormat.ChecksumKey));
        // Line endings may change on the way without spoiling the checksum, and a line break
        // inside a value must return as a plain one.
        Assert.True(expected != KeepbookIntegrity.Whole || (string)table["d"] == "two\nlines");
    }

    /// <summary>
    /// The rows hold a record without a type, a number that cannot be parsed, a type that is not
    /// supported and a key given twice. In the last case neither value is used.
    /// </summary>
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
