/*
 * Holds one requested scene index until Step, which World calls in its constructor and near the
 * end of each step, replaces the scene. Roots that outlive scenes stay; the others are destroyed
 * before the new scene is built.
 */
namespace Spruce.Engine;

sealed class SceneLoader(World world)
{
    int? requested;

    public int ActiveIndex { get; private set; }
    public int LoadCount { get; private set; }
    public Action? Loaded { get; set; }

    public int IndexOf(string name)
    {
        var index = world.Setup.Scenes.Select(scene => scene.Name).ToList().IndexOf(name);
        return index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".");
    }

    public void Request(int index) =>
        requested = index >= 0 && index < world.Setup.Scenes.Count ? index : throw new ArgumentException($"There is no scene {index}.");

    /// <summary>A scene that asks for another as it is created is passed over without being drawn.</summary>
    public void Step()
    {
        while (requested is { } index)
        {
            // Cleared first, so that a request made during teardown, Build or Loaded survives and
            // runs the loop again.
            requested = null;
            world.Life.DestroyRoots(world.RootList, static root => !root.OutlivesScenes);
            world.Sheets.LeaveScene();
            ActiveIndex = index;
            LoadCount++;
            // An exception in the scene's Build is logged, what it had made is still settled, and
            // Loaded follows.
            Guard.Run(world.Setup.Scenes[index].Build, world.Life.Build);
            world.Life.DestroyDoomed();
            Guard.Run(Loaded);
        }
    }
}
