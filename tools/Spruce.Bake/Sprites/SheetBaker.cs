/*
 * Turns a folder of SVG sheets into one zip archive per sheet. BakeAll parses the sheets and the
 * shared library, has Rasterise draw the sprites of all sheets in parallel, and only then packs
 * the sheets, again in parallel. The finished dictionary of rasters links the two stages: its keys
 * are the groups' XElement instances, so both stages must walk the same parsed sheets.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text.Json;
using System.Xml.Linq;

namespace Spruce.Bake.Sprites;

/// <summary>Packs each sheet into an archive: a PNG for every sprite, coverage for scratch layers, and "sheet.json".</summary>
public static class SheetBaker
{
    const int CoverageCell = 4;

    public static void BakeAll(string content, string output)
    {
        var library = SvgFile.LoadLibrary(content);
        // The list is made once because it is walked three times: parsing again would give new
        // XElement instances, which Pack could not find among the rasters.
        var sheets = Directory.GetFiles(Path.Combine(content, "sheets"), "*.svg").Select(path => new SheetSource(path, library)).ToList();
        var rasters = Rasterise(sheets.SelectMany(sheet => sheet.Groups.Select(group => (sheet, group))));
        Parallel.ForEach(sheets, sheet => BakeCache.WriteIfChanged(Path.Combine(output, sheet.Name + ".zip"), Pack(sheet, rasters)));
        BakeCache.KeepOnly(output, sheets.Select(sheet => sheet.Name + ".zip"));
    }

    /// <summary>
    /// NoBuffering hands out one sprite at a time, so that a slow sprite does not hold back others
    /// already dealt to the same worker.
    /// </summary>
    public static Dictionary<XElement, Raster> Rasterise(IEnumerable<(SheetSource Sheet, XElement Group)> sprites) =>
        Partitioner.Create(sprites, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .Select(sprite => (sprite.Group, Raster.Of(sprite.Group, sprite.Sheet)))
            .ToDictionary();

    static byte[] Pack(SheetSource sheet, Dictionary<XElement, Raster> rasters)
    {
        using var buffer = new MemoryStream();
        // Disposing the archive writes its central directory, so the buffer is read only after
        // this block.
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            var sprites = new List<object>();
            foreach (var group in sheet.Groups)
            {
                var (name, raster) = (group.Attribute("id")!.Value, rasters[group]);
                // The attribute's presence decides; its value is not read.
                var scratchable = group.Attribute("data-scratch") != null;
                Add(archive, name + ".png", raster.Png);
                // The key holds the cell size and the isolated text, so a change in either makes
                // new coverage.
                if (scratchable)
                    Add(archive, name + ".coverage", BakeCache.GetOrMake($"coverage {CoverageCell} {sheet.Isolate(group)}", () => raster.Coverage(CoverageCell)));
                sprites.Add(new
                {
                    name,
                    place = new[] { raster.Place.Left, raster.Place.Top, raster.Place.Width, raster.Place.Height },
                    border = SvgFile.Number(group, "data-border"),
                    coverageCell = scratchable ? CoverageCell : 0,
                    markers = Markers.Of([group], sheet),
                });
            }

            // A group without an id is not a sprite, so its markers land here.
            var loose = Markers.Of(sheet.Root.Elements().Except(sheet.Groups), sheet);
            Add(archive, "sheet.json", JsonSerializer.SerializeToUtf8Bytes(new { sprites, markers = loose }, JsonSerializerOptions.Web));
        }

        return buffer.ToArray();
    }

    static void Add(ZipArchive archive, string name, byte[] bytes)
    {
        var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
        // A fixed time lets equal content give equal bytes. It has to be set before the entry is
        // opened for writing.
        entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}
