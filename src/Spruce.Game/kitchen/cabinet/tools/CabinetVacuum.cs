namespace Spruce.Game;

/// <summary>The motor, which runs for as long as the vacuum is held. Its <see cref="PaintDrag"/> does the cleaning.</summary>
public sealed class CabinetVacuum : Behaviour, IPressListener
{
    public Vector2 originalPosition;

    public void returnBackToOriginalPosition() => Node.Position = originalPosition;

    public void OnPress()
    {
        Sfx.Loop(s => s.Vacuum, 0.3f);
        Haptics.Loop();
    }

    public void OnRelease()
    {
        Sfx.StopLoops();
        Haptics.Stop();
    }
}
