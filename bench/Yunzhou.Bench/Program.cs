using Yunzhou.Bench;

// Run in Release: dotnet run -c Release --project bench/Yunzhou.Bench
PhysicsBench.Run();
