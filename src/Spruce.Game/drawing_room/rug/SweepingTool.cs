namespace Spruce.Game;

/// <summary>A rubbing tool whose effect shows while it touches the work area, held or not.</summary>
public abstract class SweepingTool : RubbingTool, IContactListener
{
    public void OnContactBegin(Collider other) => Touch(other, true);

    public void OnContactEnd(Collider other) => Touch(other, false);

    protected virtual void SetOverWorkArea(bool isOver) => effectOb?.SetActive(isOver);

    void Touch(Collider other, bool isOver)
    {
        if (other.Node.Tag == "Player")
            SetOverWorkArea(isOver);
    }
}
