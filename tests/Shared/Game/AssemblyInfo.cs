// The engine keeps process-wide state (time, input, the active scene), so each project runs its tests one at a
// time; the projects themselves run side by side.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
