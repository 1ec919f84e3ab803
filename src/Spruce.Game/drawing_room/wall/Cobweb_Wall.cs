/*
 * Sweeps webs off the wall with a brush that is drawn just behind the web in hand.
 */
namespace Spruce.Game;

public sealed class Web_Wall : Cobweb
{
    public required Animator highlightAniamtor;
}

/// <summary>It reaches in behind each web.</summary>
public sealed class Cobweb_Wall : WebBrush<Web_Wall>
{
    protected override string TargetTag => "Stain";

    protected override void OnFirstFrame() => isActive = true;

    protected override Sequence WorkOn(Web_Wall web)
    {
        // Read before the change, so the call ending the sequence can put it back.
        var sortingOrder = _renderer.Node.Order;
        _renderer.Node.Order = web._renderer.Node.Order - 1;
        Sounds.PlayClip(web._audioClip);
        return base.WorkOn(web).Call(() => _renderer.Node.Order = sortingOrder);
    }
}
