namespace Spruce.Scenes;

/// <summary>The tool sound manager, which every scene with tools or settings switches must carry.</summary>
public static class ToolSounds
{
    const int PoolSize = 6;

    public static SoundManager_Jev AddTo(Node parent)
    {
        var node = new Node("tool sounds", parent);
        return node.Add(new SoundManager_Jev
        {
            allAudioSources = [.. Enumerable.Range(0, PoolSize).Select(_ => node.Add(new AudioSource()))],
            BG_audiosource = node.Add(new AudioSource { Loop = true, PlayOnEnable = true }),
            loopAudioSource = node.Add(new AudioSource()),
        });
    }
}
