using System.Diagnostics;
using Pelorin.ArtProof;
using Pelorin.Engine;
using SkiaSharp;

// Bakes every atlas of an art folder, reports how long a cold bake and a cached load take, and
// renders proof sheets and mock screens assembled from the baked sprites, to judge them by eye.
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: Pelorin.ArtProof <art folder> <output folder> [density]");
    return 2;
}
var artRoot = args[0];
var output = Directory.CreateDirectory(args[1]).FullName;
var density = args.Length > 2 ? float.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 1f;
var cache = Path.Combine(output, "cache");
if (Directory.Exists(cache))
    Directory.Delete(cache, recursive: true);

// Interface atlases sit at the top of the art folder; each stage's world art one level down in World/.
var world = Path.Combine(artRoot, "World");
var folders = Directory.GetDirectories(artRoot).Where(f => f != world)
    .Concat(Directory.Exists(world) ? Directory.GetDirectories(world) : [])
    .Order(StringComparer.Ordinal).ToArray();
var clock = Stopwatch.StartNew();
var atlases = folders.Select(f => AtlasBaker.LoadOrBake(f, density, cache)).ToDictionary(a => a.Name);
var cold = clock.Elapsed;
clock.Restart();
foreach (var f in folders)
    AtlasBaker.LoadOrBake(f, density, cache);
var warm = clock.Elapsed;
Console.WriteLine($"{atlases.Values.Sum(a => a.Sprites.Count)} sprites at density {density}: " +
    $"baked in {cold.TotalMilliseconds:0} ms, read from the cache in {warm.TotalMilliseconds:0} ms");

var colors = File.ReadAllLines(Path.Combine(artRoot, "colors.csv")).Skip(1).Where(l => l.Contains(','))
    .Select(l => l.Split(',')).ToDictionary(p => p[0], p => SKColor.Parse(p[1]));

foreach (var atlas in atlases.Values.Where(a => a.Sprites.Count > 0))
    Save(ProofSheet.Render(atlas), $"sheet-{atlas.Name}.png");
Save(MockScreens.Popup(atlases, colors), "mock-popup.png");
Save(MockMarket.Render(atlases, colors, MockGrocer.Market), "mock-stage.png");
Save(MockMarket.FarEnd(atlases, MockGrocer.Market), "mock-stage-far-end.png");
Save(MockMarket.Render(atlases, colors, MockBakery.Market), "mock-bakery.png");
Save(MockMarket.FarEnd(atlases, MockBakery.Market), "mock-bakery-far-end.png");
Save(MockScreens.Loading(atlases["UICommon"]), "mock-loading.png");
Save(MockScreens.AppIcons(atlases["UICommon"]), "app-icon.png");
return 0;

void Save(SKBitmap bitmap, string name)
{
    using (bitmap)
    using (var file = File.Create(Path.Combine(output, name)))
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    Console.WriteLine(Path.Combine(output, name));
}
