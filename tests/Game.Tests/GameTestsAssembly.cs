// The game's shared state is static, as it is in the game; its tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
