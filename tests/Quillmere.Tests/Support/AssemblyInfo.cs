// The new-life settings are process-wide, so games under test must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
