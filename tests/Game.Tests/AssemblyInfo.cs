// The game's services are process-wide (singleton caches, the development start, the store's seams):
// its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
