namespace Spruce.Scenes;

/// <summary>Everything that outlives scenes. The first scene carries it.</summary>
static class Managers
{
    public static void Build()
    {
        if (SoundManager_Ostrel.Instance != null)
            return;
        MainSounds.AddTo(new Node("sounds"));
        new Node("haptics").Add(new MyVibrator());
        Overlay.Build();
        NoConnection.Watcher();
        ServiceManagers.Build();
    }
}
