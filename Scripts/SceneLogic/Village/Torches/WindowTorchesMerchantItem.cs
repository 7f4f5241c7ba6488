/*
 * Frames one league's torch cells in its colour, with a banner above and the league's rating on a
 * floating counter. The cells are made by the caller, which keeps them to refresh and select.
 */
namespace Vantorel.Deepward;

/// <summary>A league's shelf of torches, under its banner and the rating that reaches it.</summary>
public sealed class WindowTorchesMerchantItem(int league, IReadOnlyList<WindowTorchesMerchantTorch> torches) : View
{
    private const int TorchesPerRow = 4;

    protected override Widget Layout()
    {
        // Leagues are numbered from 1 but their data and colours are indexed from 0.
        var index = league - 1;
        // Four to a row, with a short last row centred: six torches make a row of four and two in
        // the middle below.
        var shelf = Ui.Grid(TorchesPerRow, [.. torches]);
        (shelf.CenterLastRow, shelf.Spacing) = (true, new Vector2(Theme.SmallGap));
        var rating = Ui.Amount().TextSized(Theme.BodySize).Showing($"{Game.StaticData.Leagues[index].Rating}+");
        return Ui.Box(
                BoxStyle.Slate with
                {
                    Tone = Tone.Of(Colors.LeagueBackGroundColors[index]),
                },
                new PvpHeaderPanel().Also(header => header.Initialize(index, $"league_{league}".Localized())),
                shelf,
                Ui.Counter(Ui.Icon(Icons.Trophy, 40), rating).At(Anchor.TopLeft, 18, -14).Floating()
            )
            .Spaced(Theme.SmallGap)
            .Padded(12, 8, 12, Theme.Gap);
    }
}
