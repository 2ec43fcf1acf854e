// The engine keeps process-wide state (scene, input, time); tests must not run side by side.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
