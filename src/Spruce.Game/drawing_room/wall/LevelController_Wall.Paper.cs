namespace Spruce.Game;

public sealed partial class LevelController_Wall
{
    /// <summary>The corner eases after the finger and never quite stops: less than this many pixels a step is standing still.</summary>
    const float LeastPeel = 0.5f;

    /// <summary>The first has to come off before the others can.</summary>
    public required Book[] allbooks;

    public required Node paperParent;
    public required AudioClip paperClip, paperBackwardClip, paperEndClip;

    AudioSource? pageAudSource;

    public void Step_RemovePaper()
    {
        allbooks.ForEach(book => (book.OnDragging, book.interactable) = (null, false));
        allbooks[0].OnMouseDragRightPageAuto();
        allbooks[0].interactable = true;
        Book.OnFlipPage = OnProgress_RemovePaper;
        Book.OnDragStart = OnPageTaken;
        BeginStep(2);
    }

    /// <summary>One loop follows the direction of the peel, and is silent while the corner rests.</summary>
    public void OnDragging(bool isDragging, float progress)
    {
        allbooks[0].isAutoAnimated = false;
        var clip = progress > 0 ? paperClip : paperBackwardClip;
        if (!isDragging || Math.Abs(progress) < LeastPeel)
            pageAudSource?.Clip = null;
        else if (pageAudSource?.Clip != clip)
            SoundManager_Jev.Instance.PlayClipInLoop(clip, out pageAudSource);
    }

    public void OnProgress_RemovePaper(Book page)
    {
        var wasLast = CountOne(2, allbooks.Length);
        if (removeCount == 1)
            allbooks.Skip(1).ForEach(book => book.interactable = true);
        SoundManager_Jev.Instance.PlayClip(paperEndClip);
        pageAudSource?.Clip = null;
        pageAudSource = null;
        page.interactable = false;
        page.preparedAnimation?.Invoke();
        if (!wasLast)
            return;
        allbooks.ForEach(book => Tween.Kill(book.Node));
        paperParent.Hide();
        EndStep(2, "Wall_RemovePaper_End", "Wall_ClearDust_Start");
    }

    void OnPageTaken(Book page)
    {
        allbooks[0].OnMouseReleaseAuto();
        foreach (var book in allbooks)
        {
            book.outlineImage.Node.Hide();

            // A sheet that was let fall back reports "not held" every step, which would cut off the sound of the one in hand.
            book.OnDragging = book == page ? OnDragging : null;
        }
    }
}
