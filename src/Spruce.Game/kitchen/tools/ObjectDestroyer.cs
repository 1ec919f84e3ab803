namespace Spruce.Game;

public sealed class ObjectDestroyer : Behaviour
{
    public float timerForDestory = 2;

    /// <summary>The timer starts on the first frame, without being asked.</summary>
    public bool isAllowToDestoryAtStart;

    public void DestroyThisObject(float timer) => Node.Destroy(timer);

    protected override void OnFirstFrame()
    {
        if (isAllowToDestoryAtStart)
            DestroyThisObject(timerForDestory);
    }
}
