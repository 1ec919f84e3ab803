namespace Spruce.Game;

/// <summary>A cobweb. Its node is where the brush stands to take it; its collider is on a child.</summary>
public abstract class Cobweb : Behaviour
{
    public required SpriteRenderer _renderer;

    /// <summary>Winds the web up; on only while the brush holds it.</summary>
    public required Animator _animator;

    public required Node _particlesOb;
    public required AudioClip _audioClip;
    public float animationTime = 1;
}

/// <summary>A brush that flies to a web and winds it up. The webs stay on it, faded out.</summary>
public abstract class WebBrush<TWeb> : FlyingTool<TWeb> where TWeb : Cobweb
{
    /// <summary>Gets "Clear" when a web is begun and again when it is done.</summary>
    public required Animator _cobWebAnimator;

    public required SpriteRenderer _renderer;
    public float moveTime = 0.5f;

    // On its way to the web that the player points at, the brush's head passes over others.
    protected override bool WaitsForTheHand => true;

    protected override bool TakesWhatTheFingerIsOn => true;

    protected override void OnPickedUp() => HideHint?.Invoke();

    protected override Sequence WorkOn(TWeb web)
    {
        _cobWebAnimator.SetTrigger("Clear");
        return Tween.Sequence(this)
            .Append(Node.MoveTo(web.Node.Position, moveTime, Ease.Linear))
            .Call(() => Take(web))
            .Wait(web.animationTime)
            .Append(web._renderer.FadeTo(0, 0.2f, Ease.Linear))
            .Call(() =>
            {
                web._particlesOb.Hide();
                web._animator.Enabled = false;
                _cobWebAnimator.SetTrigger("Clear");
            });
    }

    protected virtual void Take(TWeb web)
    {
        web._particlesOb.Show();
        web.Node.SetParent(Node);
        web._animator.Enabled = true;
    }
}
