/*
 * Takes a pressed dish away: Dish.OnPress hands its own node to the shared RemoveDishes, which
 * runs the movement and then counts the dish in the sink driver's removeDishesState.
 */
namespace Spruce.Game;

/// <summary>Lifts a dish out of the sink, slides it off and counts it. A mirrored dish goes to the left, any other to the right.</summary>
public sealed class RemoveDishes : Behaviour
{
    public float moveUpDistance = 0.5f, moveOutDistance = 2, animationDuration = 1;
    public Ease moveEase = Ease.InOutQuad;
    public Node? TutorialThumb;

    SinkState_RemoveDishes? sinkState;

    public void RemoveDish(Node? dish)
    {
        // Lets neither null nor an already destroyed dish through.
        if (dish is not { IsDestroyed: false })
            return;
        TutorialThumb.Live?.Destroy();
        // Stops further presses during the movement, which would count the dish twice.
        dish.Get<Collider>()?.Enabled = false;
        // The sign of the scale picks the side: a scale of -1 gives -2 by default, to the left.
        var aside = dish.LocalScale.X > 0 ? moveOutDistance : -moveOutDistance;
        // Each half takes 0.5 s by default. The sideways target is worked out now, which holds
        // because the lift leaves X unchanged.
        Tween.Sequence(this)
            .Append(dish.MoveBy(new Vector2(0, moveUpDistance), animationDuration / 2, moveEase))
            .Append(dish.MoveXTo(dish.Position.X + aside, animationDuration / 2, moveEase))
            .OnComplete(() =>
            {
                sinkState?.IncrementDishRemoveCount();
                dish.Destroy();
            });
    }

    protected override void OnFirstFrame() => sinkState = LevelController_Sink.Required.removeDishesState;
}

public sealed class Dish : Behaviour, IPressListener
{
    public required RemoveDishes removeDishRef;

    public void OnPress()
    {
        removeDishRef.RemoveDish(Node);
        Sfx.Play(s => s.DirtyDishes);
    }
}
