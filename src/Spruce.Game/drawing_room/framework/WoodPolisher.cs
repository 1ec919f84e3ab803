namespace Spruce.Game;

/// <summary>A rubbing tool whose effect shows while it touches wood, rather than all the while that it is held.</summary>
public abstract class WoodPolisher : RubbingTool, IContactListener
{
    public virtual void OnContactBegin(Collider other)
    {
        if (IsWood(other))
            effectOb?.Show();
    }

    public void OnContactEnd(Collider other)
    {
        if (IsWood(other))
            effectOb?.Hide();
    }

    public override void Disable()
    {
        base.Disable();
        effectOb?.Hide();
    }

    protected abstract bool IsWood(Collider other);

    protected override void SetWorking(bool working) => cardManager?.InputEnabled = working;
}
