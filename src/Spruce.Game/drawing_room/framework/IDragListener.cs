namespace Spruce.Game;

/// <summary>Hears all three events of a <see cref="DragController"/>.</summary>
public interface IDragListener
{
    void OnDraggingStart();

    void OnDragging(Vector2 pos);

    void OnDraggingEnd();
}
