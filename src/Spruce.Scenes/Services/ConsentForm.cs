/*
 * Asks whether play may be used to personalise advertisements, and passes on true for "Accept" and
 * false for "Refuse". Both buttons hand the callback to Close, and no third way out is built here.
 */
namespace Spruce.Scenes;

/// <summary>Its two answers look alike, so that neither is the easier one.</summary>
public sealed class ConsentForm(Action<bool> answered) : ServiceCard<ConsentForm>
{
    protected override void OnCreate()
    {
        base.OnCreate();
        var sheet = OpenSheet("Your privacy", new(960, 1020));
        // Plates 250 wide at a pitch of 272 leave gaps of 22. Subtracting 1 centres a row of
        // three: -272, 0 and 272.
        for (var i = 0; i < Product.All.Count; i++)
            sheet.Plate(new(250, 220), Product.All[i].Ground, new((i - 1) * 272, 270)).Node.Illustration(Product.All[i].Picture, new(0, 4), 0.27f);
        sheet.Text("Personalised advertisements?", new(0, 84), 50);
        sheet.Remark("Spruce shows advertisements. May the way you play be used to choose and measure them?", new(0, -46), 40, width: 800);
        sheet.Remark("The game is the same either way, and nothing leaves this computer.", new(0, -192), 40, width: 800);
        sheet.PillButton("Refuse", new(-206, -366), () => Close(() => answered(false)), Tone.Blue, width: 380);
        sheet.PillButton("Accept", new(206, -366), () => Close(() => answered(true)), Tone.Blue, width: 380);
    }
}
