using System.Diagnostics;
using Yunzhou.ArtGen;
using Yunzhou.ArtGen.Core;

// Regenerates every picture and sound of the game into assets/ (same bytes on every run),
// then checks that every path the tables and the code ask for exists.
//   dotnet run --project tools/ArtGen            regenerate, write the contact sheet, verify
//   dotnet run --project tools/ArtGen -- --verify   only list missing paths (exit 1 if any)
//   dotnet run --project tools/ArtGen -- --contrast only measure effects against the grounds (exit 1 if any is faint)
string repo = RepoRoot.Find();
string assets = Path.Combine(repo, "assets");
string toolDir = Path.Combine(repo, "tools", "ArtGen");
var tables = new GameTables(assets);
foreach (string t in tables.Missing) Console.WriteLine($"warning: assets/ResConfig/{t}.json not found; no pictures are made for its names");

if (args.Contains("--verify")) return Verifier.Run(assets, tables);
if (args.Contains("--contrast")) return ContrastCheck.Run(assets, Path.Combine(toolDir, "contact", "contrast.txt")) == 0 ? 0 : 1;

var clock = Stopwatch.StartNew();
var store = new AssetStore(assets);
var ctx = new GenContext(store, tables);
string[] only = args.SkipWhile(a => a != "--only").Skip(1).Take(1).SelectMany(a => a.Split(',')).ToArray();
var painters = PainterList.All().Where(p => only.Length == 0 || only.Contains(p.Name)).ToList();
Parallel.ForEach(painters, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, p =>
{
    var t = Stopwatch.StartNew();
    p.Paint(ctx);
    Console.WriteLine($"  {p.Name,-12} {t.ElapsedMilliseconds,6} ms");
});
// The packing stage reads what the painters wrote; a partial run (--only) leaves the atlases as they are.
int atlasPages = only.Length == 0 ? Yunzhou.ArtGen.Atlas.AtlasStage.Write(assets, store) : 0;
// Without every table, files named by the missing ones would look stale: keep them then.
int removed = only.Length == 0 && tables.Missing.Count == 0 ? store.RemoveStale() : 0;
int pages = ContactSheet.Write(assets, store.SheetEntries, Path.Combine(toolDir, "contact"));
KitPreview.Write(assets, Path.Combine(toolDir, "contact"));
ScenePreview.Write(assets, Path.Combine(toolDir, "contact"));
Console.WriteLine($"generated {store.SheetEntries.Count} pictures, {store.Changed} files changed, {removed} stale removed, {atlasPages} atlas pages, {pages} contact pages, {clock.ElapsedMilliseconds} ms");
if (only.Length > 0) return 0;
int faint = ContrastCheck.Run(assets, Path.Combine(toolDir, "contact", "contrast.txt"));
Console.WriteLine(faint == 0 ? $"contrast: every effect reads on every ground ({ContrastCheck.MinPixels} px at {ContrastCheck.Threshold:0.0}:1)" : $"contrast: {faint} effect-on-ground pairs too faint (see contact/contrast.txt)");
int soundFaults = AudioReport.Run(assets, Path.Combine(toolDir, "contact", "loudness.txt"));
Console.WriteLine(soundFaults == 0 ? $"sounds: the action sounds within {AudioReport.Spread:0} dB, every music loop seamless" : $"sounds: {soundFaults} faults (see contact/loudness.txt)");
return Math.Max(Verifier.Run(assets, tables), soundFaults + faint == 0 ? 0 : 1);
