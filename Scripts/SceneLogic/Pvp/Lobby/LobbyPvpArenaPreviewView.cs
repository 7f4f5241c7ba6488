namespace Vantorel.Deepward;

/// <summary>One league's arena in the lobby's carousel.</summary>
public sealed class LobbyPvpArenaPreviewView(int league, int ratingNeed, bool isLocked) : View
{
    private const float DimAlpha = 0.3f;

    // Only the picture dims, so that the name and the rating of any arena can be read.
    private readonly Image _picture = Ui.Picture(SpriteHelper.GetArenaPreview(league + 1)).Faded(DimAlpha);

    public void Fade(bool isLit, float seconds)
    {
        _picture.KillTweens();
        _picture.FadeTo(isLit ? 1 : DimAlpha, seconds).Unscaled();
    }

    protected override Widget Layout() =>
        Ui.Column(
                Ui.Heading().Showing($"{"arena".Localized()} {league + 1}").Colored(Theme.MutedText),
                Ui.Stack(
                    _picture,
                    Ui.Icon(Icons.Lock, 170).Also(padlock => padlock.Active = isLocked),
                    Ui.Sign(PvpHelper.GetArenaKey(league)).Pinned(Anchor.Bottom)
                ),
                Ui.Counter(Ui.Icon(Icons.Trophy), Ui.Amount().Showing(ratingNeed.Grouped())).Margins(top: 30)
            )
            .Spaced(Theme.SmallGap);
}
