// The game keeps its state in statics, so one process plays one game at a time. ./test runs a process for each folder.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
