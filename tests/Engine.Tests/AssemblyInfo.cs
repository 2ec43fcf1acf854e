// The engine keeps process-wide state (time, input, the active scene), so tests run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
