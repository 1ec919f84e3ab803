namespace Spruce.Game;

/// <summary>Turns a book's pages by itself: all of them from the start, or one on request.</summary>
public sealed class AutoFlip : Behaviour
{
    /// <summary>The corner's arc keeps this far within the book.</summary>
    const float Reach = 0.9f;

    /// <summary>The one on its own node when unset.</summary>
    public Book? ControledBook;

    public FlipMode Mode;
    public float PageFlipTime = 1, TimeBetweenPages = 1, DelayBeforeStarting;
    public bool AutoStartFlip = true;
    public int AnimationFramesCount = 40;

    bool isFlipping;

    public void StartFlipping()
    {
        if (ControledBook is { } book)
            Run(FlipToEnd(book));
    }

    public void FlipRightPage() => FlipOnRequest(FlipMode.RightToLeft);

    public void FlipLeftPage() => FlipOnRequest(FlipMode.LeftToRight);

    public void PageFlipped() => isFlipping = false;

    protected override void OnFirstFrame()
    {
        ControledBook ??= Node.Get<Book>();
        ControledBook?.OnFlip += PageFlipped;
        if (AutoStartFlip)
            StartFlipping();
    }

    void FlipOnRequest(FlipMode direction)
    {
        if (isFlipping || ControledBook is not { } book || !book.HasPageToTurn(direction))
            return;
        isFlipping = true;
        Run(FlipOne(book, direction));
    }

    IEnumerator<Wait> FlipToEnd(Book book)
    {
        yield return Wait.Seconds(DelayBeforeStarting);
        while (book.HasPageToTurn(Mode))
        {
            // A turn takes a little longer than its nominal time, and the next must not snatch the page before it lands.
            FlipOnRequest(Mode);
            yield return Wait.Seconds(TimeBetweenPages);
            yield return Wait.Until(() => !isFlipping);
        }
    }

    IEnumerator<Wait> FlipOne(Book book, FlipMode direction)
    {
        var forwards = direction == FlipMode.RightToLeft;
        var corner = (forwards ? book.EndBottomRight : book.EndBottomLeft) * Reach;
        Action<Vector2> take = forwards ? book.DragRightPageToPoint : book.DragLeftPageToPoint;
        Action<Vector2> curl = forwards ? book.UpdateBookRTLToPoint : book.UpdateBookLTRToPoint;

        // While it takes input, a book pulls a held corner towards the pointer.
        var wasInteractable = book.interactable;
        book.interactable = false;
        take(corner);
        for (var frame = 0; frame < AnimationFramesCount; frame++)
        {
            var x = 1 - 2f * frame / AnimationFramesCount;
            curl(corner * new Vector2(x, x * x));
            yield return Wait.Seconds(PageFlipTime / AnimationFramesCount);
        }

        book.ReleasePage();
        book.interactable = wasInteractable;
    }
}
