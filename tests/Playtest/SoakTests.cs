/*
 * Checks the two readings that a long random run relies on. SoakVerb.Growth judges a series of
 * memory samples and gives null when it sees no lasting growth; LogTail returns the finished lines
 * added since its last Read, even when the log was moved aside in between.
 */
namespace Sixfold.Tests;

/// <summary>What random play in the real window reads of the program: its log as it grows, and its memory's course.</summary>
public class SoakTests
{
    /// <summary>
    /// The first course jumps from 200 to 900 but has only 20 samples, against 80 in the others.
    /// The launch climb reaches its ceiling of 420 at the seventh sample, while the late step holds
    /// 700 for the last 20.
    /// </summary>
    public static TheoryData<string, int[], bool> Courses => new()
    {
        { "too few samples to tell", [.. Enumerable.Repeat(200, 10), .. Enumerable.Repeat(900, 10)], false },
        { "level, with a battle's peak now and then", [.. Enumerable.Range(0, 80).Select(i => i % 9 == 0 ? 700 : 250)], false },
        { "a climb at launch that levels off", [.. Enumerable.Range(0, 80).Select(i => Math.Min(200 + (i * 40), 420))], false },
        { "growing all the way", [.. Enumerable.Range(0, 80).Select(i => 200 + (i * 10))], true },
        { "a step up late in the run that stays", [.. Enumerable.Repeat(250, 60), .. Enumerable.Repeat(700, 20)], true },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void MemoryCountsAsGrowingOnlyWhenItKeepsWhatItGained(string course, int[] megabytes, bool grows)
    {
        Assert.True((SoakVerb.Growth(megabytes) is not null) == grows, course);
    }

    [Fact]
    public void TheLogIsReadLineByLineAcrossTheMomentItBeginsAnew()
    {
        var folder = Directory.CreateTempSubdirectory("sixfold-soak-test-").FullName;
        try
        {
            var path = Path.Combine(folder, "log.txt");
            var tail = new LogTail(path);
            // A log that doesn't exist yet reads as empty.
            Assert.Empty(tail.Read());

            File.WriteAllText(path, "one\ntw");
            // The unfinished "tw" is held back until its line break arrives.
            Assert.Equal(["one"], tail.Read());

            // The full log becomes the previous one, with its last line finished, and a new one begins.
            File.AppendAllText(path, "o\nthree\n");
            File.Move(path, Path.Combine(folder, "log.previous.txt"));
            File.WriteAllText(path, "four\n");
            Assert.Equal(["two", "three", "four"], tail.Read());

            File.AppendAllText(path, "five\n");
            Assert.Equal(["five"], tail.Read());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
