// The log, the static services and the game's stores are process-wide by design, and a world's end resets them:
// tests that ran side by side would reset each other's state, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
