// The static facades look at the one running engine, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
