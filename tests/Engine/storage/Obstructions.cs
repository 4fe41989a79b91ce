namespace Sixfold.Tests;

/// <summary>What the game cannot read, where a save belongs, for the tests of each store.</summary>
internal static class Obstructions
{
    public static readonly TheoryData<string> Kinds = [.. Obstruction.Kinds];

    /// <summary>As the damage check does, and where the superuser runs the tests, with the opening made to fail.</summary>
    public static void Put(string path, string kind)
    {
        Obstruction.Put(path, kind);
        if (Environment.IsPrivilegedProcess && kind == Obstruction.Unreadable)
        {
            Obstruction.FailOpening(path);
        }
    }
}
