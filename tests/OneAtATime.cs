// The stage and the game's state are static, so one process runs one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
