namespace Spruce.Game;

/// <summary>What every drawing-room scene gives its level alike. A tool waits at the centre to be picked up, and leaves past the edges.</summary>
public sealed record LevelFittings(CameraResize Edges, Node Centre, AudioClip PickClip, AudioClip DropClip, Button Next, Button Home);
