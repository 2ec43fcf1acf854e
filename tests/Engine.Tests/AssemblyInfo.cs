// The engine keeps process-wide state (scene, clocks, settings store), so tests of this assembly run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
