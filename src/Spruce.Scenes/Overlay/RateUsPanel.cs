/*
 * Builds the rating dialogue on a modal, with one RateUs_Listener on its panel behind both ways
 * out. The stars are decoration: no press handler is attached to them.
 */
namespace Spruce.Scenes;

static class RateUsPanel
{
    public static Node Build(Node canvas)
    {
        var modal = new Modal(canvas, "Rate us", new(940, 740));
        var listener = modal.Panel.Add(new RateUs_Listener());
        Stars(modal.Sheet);
        modal.Sheet.Text("Enjoying Spruce?", new(0, -10), 62);
        modal.Sheet.Text("Tell us how you like it so far.", new(0, -86), 42).Bold = false;
        modal.Sheet.PillButton("Sure", new(0, -232), (Action)listener.OnClickSure + listener.OnClickClose, width: 420);
        modal.CloseButton(listener.OnClickClose);
        return modal.Panel;
    }

    /// <summary>An arch of five, through which a little hop runs.</summary>
    static void Stars(Node sheet)
    {
        var wave = new Clip().Lasting(2.4f).Looping();
        for (var i = -2; i <= 2; i++)
        {
            var star = sheet.Piece("rating-star", new(i * 158, 168 - i * i * 11)).Node;
            star.LocalRotation = -9 * i;
            // The middle star rests largest, and each starts 0.12 s after its left neighbour. The
            // leftmost (i = -2) hops from 0.46 s and the rightmost from 0.94 to 1.34 s, so the 2.4
            // s loop ends in about a second of stillness.
            var (rest, start) = (1.2f - 0.1f * Math.Abs(i), 0.7f + 0.12f * i);
            wave.Scale(star, (0, rest), (start, rest), (start + 0.18f, rest * 1.2f), (start + 0.4f, rest));
        }

        sheet.Add(new Animator(new AnimatorController(wave)));
    }
}
