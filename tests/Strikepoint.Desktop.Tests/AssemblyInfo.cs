// The engine's clock, random source and log are process-wide: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
