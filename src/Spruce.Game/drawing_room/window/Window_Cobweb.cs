/*
 * Sweeps up webs, sounding each web's own clip before the inherited Take deals with it.
 */
namespace Spruce.Game;

public sealed class Window_Web : Cobweb;

public sealed class Window_Cobweb : WebBrush<Window_Web>
{
    protected override string TargetTag => "web";

    protected override void Take(Window_Web web)
    {
        Sounds.PlayClip(web._audioClip);
        base.Take(web);
    }
}
