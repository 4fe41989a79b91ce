// The engine runs one game per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
