// Engine and game singletons are process-wide, so tests run one at a time in a process; scripts/run-tests
// shares them among several processes instead.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("Bramquill.TestSharing.SharingFramework", "Bramquill.TestSharing")]
