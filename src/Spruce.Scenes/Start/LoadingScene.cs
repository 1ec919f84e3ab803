namespace Spruce.Scenes;

static class LoadingScene
{
    public static void Build()
    {
        var root = new Stage().Root;
        root.Add(new LoadingScreenListener { DirtyState = root.Group("dirty"), GlowingState = root.Group("glowing"), CleanState = root.Group("clean"), Broom = root.Group("broom") });
    }
}
