/*
 * Asks for one to five stars on a modal sheet and reports the count, or null for "Not now"; a tap
 * on a star runs Give, which stores the count that Send reports.
 */
namespace Spruce.Scenes;

public sealed class ReviewCard(Action<int?> answered) : ServiceCard<ReviewCard>
{
    const int MostStars = 5;
    const float Unlit = 0.3f;

    readonly List<Image> stars = [];
    int given;

    protected override void OnCreate()
    {
        base.OnCreate();
        var sheet = OpenSheet("Your review", new(940, 660));
        sheet.Text("How many stars for Spruce?", new(0, 150), 52);
        sheet.PillButton("Not now", new(-200, -190), () => Close(() => answered(null)), Tone.Blue, width: 370);
        var send = sheet.PillButton("Send", new(200, -190), () => Close(() => answered(given)), width: 370);
        for (var i = 0; i < MostStars; i++)
        {
            // A for loop shares one i among its closures, so each handler needs its own copy.
            var count = i + 1;
            stars.Add(sheet.Piece("rating-star", new((i - MostStars / 2) * 154, 10)));
            stars[i].Node.Add(new Button(() => Give(count, send)));
        }

        // Send starts disabled, so zero stars can't be reported.
        Give(0, send);
    }

    void Give(int count, Button send)
    {
        given = count;
        (send.Interactable, send.Node.Opacity) = (count > 0, count > 0 ? 1 : Unlit);
        for (var i = 0; i < MostStars; i++)
        {
            stars[i].Alpha = i < count ? 1 : Unlit;
            stars[i].Node.ScaleTo(i < count ? 1.08f : 0.9f, 0.25f, Ease.OutBack).Unscaled();
        }
    }
}
