using Yunzhou.Bench;

// Run in Release: dotnet run -c Release --project bench/Yunzhou.Bench [physics|ui|home|spawn|battle|mutation]
if (args.Length == 0 || args.Contains("physics")) PhysicsBench.Run();
if (args.Length == 0 || args.Contains("ui")) UiBench.Run();
if (args.Length == 0 || args.Contains("home")) HomeBench.Run();
if (args.Length == 0 || args.Contains("spawn")) SpawnBench.Run();
if (args.Length == 0 || args.Contains("battle")) BattleBench.Run();
if (args.Contains("mutation")) MutationBench.Run();
