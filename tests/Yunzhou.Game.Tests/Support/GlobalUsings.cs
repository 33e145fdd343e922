global using NetWork;
global using Yunzhou.Engine;
global using Yunzhou.Game;

// Game code publishes static Instance singletons, so the game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
