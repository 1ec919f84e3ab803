namespace Spruce.Scenes;

static class InsectStep
{
    const int PointsPerInsect = 4;

    /// <summary>Fills a nest with cockroaches and makes a can spray them.</summary>
    /// <param name="nest">What they crawl on.</param>
    /// <param name="can">With a "nozzle".</param>
    /// <param name="art">Has "roach-0", "roach-1" and "roach-dead", and four "crawl" points for each insect.</param>
    public static BugsSpray Build(Node nest, KitchenTool can, Sheet art)
    {
        foreach (var path in art.Markers.Points("crawl").Chunk(PointsPerInsect))
        {
            var insect = Crawler.Build(nest, art.Series("roach"), path);
            insect.Node.Tagged(BugsSpray.BugTag).When(() => !insect._collider!.Enabled, () => insect.Node.Renderer.Sprite = art["roach-dead"]);
            Highlight.While(insect._collider!);
        }

        return can.Node.Add(new BugsSpray
        {
            sprayDrag = can.Dragged(),
            sprayParticleSystem = can.Mist(Color.Hex(0xd5f0a8, 0.8f)),
            sprayCollider = can.Reach(80),
            bugFlyOutSpeed = 7,
        });
    }
}
