namespace Sixfold.Engine;

/// <summary>All running sequences, stepped in the order in which they were started.</summary>
internal static class Sequences
{
    private static readonly List<Sequence> Running = [];

    public static Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps.GetEnumerator());
        if (!owner.Exists() || !owner.Object.IsActiveInScene)
        {
            Log.Warning($"A sequence cannot start on the inactive {owner}.");
            sequence.Stop();
            return sequence;
        }

        Running.Add(sequence);
        sequence.Step();
        return sequence;
    }

    public static void Advance()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue)
            {
                Running[i].Step();
            }
        }

        Running.RemoveAll(static sequence => sequence.IsDone);
    }

    /// <summary>Stops the sequences of one component, or of all components of one object.</summary>
    public static void StopAll(Entity owner)
    {
        foreach (var sequence in Running)
        {
            if (sequence.Owner == owner || sequence.Owner.Object == owner)
            {
                sequence.Stop();
            }
        }
    }
}
